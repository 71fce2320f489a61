/*
 * Shows an offer for whichever product the caller names, with texts the caller supplies. Show
 * stores the code and texts before opening, and SetData then draws the sprite and the purchase
 * button from the stored code. The static Dialog holds the common arrangement, which
 * FixedOfferPopup uses too.
 */
namespace OrchardKeep.Screens;

/// <summary>Offers any product under the given texts. The game stands still meanwhile.</summary>
public sealed class OfferPopup : PopupSingleton<OfferPopup>
{
    public Text titTx = null!, desTx = null!;
    public ProductButton buyBt = null!;
    public string productCodeName = "";

    Image picture = null!;

    /// <summary>
    /// Both texts go into the labels as given, without a lookup here, so the caller passes finished
    /// wording and not keys.
    /// </summary>
    public void Show(string productCodeName, string tit, string des)
    {
        GameUtil.HoldPause(this);
        (this.productCodeName, titTx.Value, desTx.Value) = (productCodeName, tit, des);
        base.Show();
    }

    public override void SetData()
    {
        base.SetData();
        picture.Sprite = ResourceManager.Instance.GetSprite(productCodeName);
        buyBt.SetProductCodeName(productCodeName);
    }

    /// <summary>The look of an offer of one product.</summary>
    internal static SceneObject Dialog(BasePopup popup, Text title, Image picture, Text description, ProductButton button) =>
        Theme.Dialog(popup, Theme.Fit, title, Theme.Showcase(picture.Size(260), 300), description, button.Width(400));

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(OfferPopup popup) =>
        Dialog(popup, popup.titTx = Theme.Title(), popup.picture = Theme.Icon(), popup.desTx = Theme.Body(),
            popup.buyBt = Theme.ProductButton(Tone.Gold));
}
