/*
 * Builds the popup's widget tree and fills the widget fields that the other half of the class
 * writes to. Layout stacks the portrait beside the text, level and attack rows, then the
 * offerings, then the select-all and upgrade row. Its helpers assign fields as a side effect of
 * building, so the tree must exist before Init or any drawing method touches them.
 */
namespace OrchardKeep.Screens;

public sealed partial class CardInfoPopup
{
    /// <summary>
    /// The icon's resting scale, shared with the upgrade animation, which has to end on the same
    /// value the layout starts from.
    /// </summary>
    const float HeroScale = 1.6f;

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(CardInfoPopup popup) =>
        Theme.WideDialog(popup, Theme.TallestDialog - 60, popup.cardNameTx = Theme.Title(),
            Theme.Row(
                Portrait(popup),
                Ui.Column(14,
                    popup.cardDesTx = Theme.Body(size: 36).Aligned(Align.Left).Height(190),
                    Level(popup),
                    Attack(popup)).Flex()).Height(380),
            Theme.Section(Theme.Heading("CARD_SACRIFICE_TITLE", 40)),
            OfferingList(popup),
            Ui.Row(16,
                popup.selectAllToggle = Theme.CheckBox(),
                Theme.Heading("CARD_SELECT_ALL", 40).Aligned(Align.Left).Flex(),
                popup.upgradeBt = Theme.Button("CARD_UPGRADE", "upgrade").Width(420)).Height(Theme.ButtonHeight));

    static SceneObject Portrait(CardInfoPopup popup) =>
        Ui.Box(
            popup.backdrop = Ui.Image("ui/cards/niche").Scaled(2),
            Ui.Image("ui/cards/arch").Scaled(2),
            popup.cardIcon = new PrefabIcon().Size(0).At(-4, -146).Scaled(HeroScale),
            popup.rarityTag = Theme.Tag(popup.rarityTx = Theme.Label(size: 36), Color.White, 220, 60).At(0, -182),
            popup.sparks = HeroLooks.Sparks(320)).Size(340, 380);

    /// <summary>
    /// The bar is built without its own caption because the gain label is stretched over it.
    /// </summary>
    static RowLayout Level(CardInfoPopup popup) =>
        Ui.Row(14,
            popup.levelTx = Theme.Label(size: 52),
            popup.levelBar = Theme.ProgressBar(Tone.Info, 52, hasCaption: false).Flex()
                .With(popup.gainTx = Theme.Label(size: 38).Tinted(Palette.Lime).Stretch())).Height(62);

    static RowLayout Attack(CardInfoPopup popup) =>
        Ui.Row(16,
            Theme.Icon("sword", 64),
            popup.curValueTx = Theme.Label(size: 48),
            Theme.Icon("arrow", 48),
            popup.nextValueTx = Theme.Label(size: 48).Tinted(Palette.Lime)).Height(92).On("well");

    static ScrollView OfferingList(CardInfoPopup popup)
    {
        // Cells take the card's size times its offering scale, so a change to either constant
        // carries through to the grid.
        const float Scale = CardUIItem.OfferingScale;
        var grid = Ui.Grid(4, CardUIItem.Width * Scale, CardUIItem.Height * Scale, 10).Padded(14, 14, 22, 14);
        var none = Theme.Note("CARD_SACRIFICE_NONE", 38).Stretch(90, 40);
        popup.sacrificeList = Theme.List<CardUIItem>(grid, CardUIItem.Offering).Named("Offerings");
        // The same note is placed in the scroll view below and given to the list as its empty
        // group.
        popup.sacrificeList.empltyGroup = none.Object;
        return Theme.Scroll(grid).On("well").With(none);
    }
}
