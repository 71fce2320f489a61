/*
 * Builds hero cards for three uses that share Face: Owned with equip buttons, Offering with a mark
 * for sacrifice, and Still for looking at. Each fills the fields its use needs and leaves the rest
 * null, which is why CardUIItem declares those nullable and checks them. A new use must fill the
 * fields Face sets, as SetData draws into the picture, frame and name without a check.
 */
namespace OrchardKeep.Screens;

public sealed partial class CardUIItem
{
    /// <summary>
    /// HeightWithButton adds 46 to the height of 300 to make room for the button; the inventory's
    /// grid uses the same value for its cells.
    /// </summary>
    public const float Width = 236, Height = 300, HeightWithButton = 346;

    /// <summary>Four offerings fit across a wide dialog at this scale.</summary>
    public const float OfferingScale = 0.88f;

    /// <summary>A card of the inventory, with its button.</summary>
    public static Button Owned(CardUIItem card) =>
        card.mainBt = Theme.Pressable(
            Ui.Box().Size(Width, HeightWithButton),
            card.selectIcon = Theme.Frame("rounded").Stretch(-10, 0, -10, 40)
                .With(Theme.Glow(470, Palette.Gold)).Inactive().Object,
            Face(card).Anchor(Align.Top),
            card.equipTx = Theme.Icon("ui/buttons/round_confirm", 58).With(Theme.Icon("check", 36).At(0, 3))
                .Anchor(Align.TopLeft, -2, -14).Object,
            card.equipBt = FootButton("CARD_EQUIP", Tone.Confirm),
            card.unequipBt = FootButton("CARD_UNEQUIP", Tone.Plain));

    /// <summary>A card that may be marked for sacrifice.</summary>
    public static Button Offering(CardUIItem card) =>
        card.mainBt = Theme.Pressable(
            Ui.Box().Size(Width * OfferingScale, Height * OfferingScale),
            Face(card).Scaled(OfferingScale).With(
                card.selectIcon = Theme.Frame("rounded").Tinted(Palette.Scrim with { A = 0.55f }).Stretch(8, 16, 8, 12)
                    .With(Theme.Frame("outline").Tinted(Palette.Lime).Stretch(-10), Theme.Icon("tick", 124).At(0, 36))
                    .Named("Mark").Inactive().Object));

    /// <summary>A card that is only looked at.</summary>
    public static CardUIItem Still()
    {
        var card = new CardUIItem();
        // The card is attached to its own face and has no mainBt, mark or equip buttons, so
        // ShowSelect has no effect on it.
        Face(card).And(card).NoHits();
        return card;
    }

    static Image Face(CardUIItem card)
    {
        card.lvlTx = Theme.Label(size: 27);
        card.expProgress = Theme.ProgressBar(Tone.Info, 40, hasCaption: false).Width(92);
        // This frame shows until SetData puts in the one for the card's rarity.
        return (card.bgImg = Ui.Image("PreLoadSprites/cards/HeroFrameCOMMON")).Named("Face").With(
            card.imageIcon = Theme.Icon(size: 204).At(0, 42),
            card.nameTx = Theme.Label(size: 35).Size(196, 46).At(0, -56),
            card.expProgress.At(-50, -100).With(card.lvlTx.Stretch(6, 0, 6, 3)),
            Theme.Icon("sword", 30).At(12, -100),
            card.atkTx = Theme.Label(size: 28).Tinted(Palette.Gold).Size(72, 40).At(62, -99));
    }

    // Drawn smaller rather than sliced tighter, to keep the proportions of the button's lip.
    static Button FootButton(string key, Tone tone) =>
        Theme.Button(key, tone).Size(280, 112).Scaled(0.64f).CenterOn(Align.Bottom, 0, 34);
}
