/*
 * Shows one gold pack in a dialog: its board picture, its gold factor, its gems and a purchase
 * button. Show(productCode) picks the pack, SetData reads the stored code and fills the nodes that
 * Layout made, and Hide brings the battle panel back.
 */
namespace OrchardKeep.Screens;

/// <summary>Offers one of the gold packs.</summary>
public sealed class GoldOfferPackPopup : PopupSingleton<GoldOfferPackPopup>, UserDataChangeObserver
{
    public Text titleTx = null!, goldDesTx = null!, gemDesTx = null!;
    public Image boardIgm = null!;
    public ProductButton productBt = null!;
    public string productCode = ProductCodeName.BEGINNER_PACK;

    public void Show(string productCode)
    {
        // Stored before the popup is shown, because SetData takes no argument and reads the code
        // from this field.
        this.productCode = productCode;
        base.Show();
    }

    public override void SetData()
    {
        base.SetData();
        titleTx.Value = Localization.GetString("STORE_" + productCode);
        boardIgm.Sprite = ResourceManager.Instance.GetSprite("OfferBoard" + productCode);
        productBt.SetProductCodeName(productCode);
        goldDesTx.Value = Localization.Format("OFFER_GOLD", GamePlayUtil.GoldFactorOf(productCode));
        // A code without a reward config leaves the gem text untouched.
        if (GamePlayUtil.ProductRewardOf(productCode) is { } reward)
            gemDesTx.Value = Localization.Format("OFFER_GEM", reward.gem);
    }

    public override void Hide()
    {
        base.Hide();
        BattlePanel.Instance.Show();
    }

    public void OnUserDataChange()
    {
        // User data changes for many reasons; the dialog is redrawn for those that find the shown
        // pack already owned.
        if (GamePlayUtil.IsHaveProduct(productCode))
            SetData();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(GoldOfferPackPopup popup) =>
        Theme.Dialog(popup, Theme.Fit, popup.titleTx = Theme.Title(),
            popup.boardIgm = Theme.Icon().Size(760, 380),
            Ui.Column(10,
                Benefit(RESOURCE_TYPE.GOLD, popup.goldDesTx = Theme.Heading(size: 40)),
                Benefit(RESOURCE_TYPE.GEM, popup.gemDesTx = Theme.Heading(size: 40))),
            popup.productBt = Theme.ProductButton(Tone.Gold).Width(400));

    static RowLayout Benefit(RESOURCE_TYPE currency, Text text) =>
        Theme.Card(128, Theme.Icon(currency, 80), text.Wrapped().Aligned(Align.Left).Height(90).Flex());
}
