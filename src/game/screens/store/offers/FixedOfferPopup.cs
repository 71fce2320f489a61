/*
 * Shares one dialog between popups that differ in nothing but their product code. A subclass
 * passes the code to the constructor and returns Dialog() from its own Layout; the code then picks
 * the title, picture, body text and purchase button.
 */
namespace OrchardKeep.Screens;

/// <summary>An offer that is always of the same product.</summary>
public abstract class FixedOfferPopup<T>(string code) : PopupSingleton<T> where T : FixedOfferPopup<T>
{
    public ProductButton productBt = null!;

    public override void SetData()
    {
        base.SetData();
        productBt.SetProductCodeName(code);
    }

    /// <summary>
    /// Has to run before SetData, which needs the productBt assigned here.
    /// </summary>
    protected SceneObject Dialog() =>
        OfferPopup.Dialog(this, Theme.Title("STORE_" + code), Theme.Icon("PreLoadSprites/products/" + code),
            Theme.Body("OFFER_" + code), productBt = Theme.ProductButton(Tone.Gold));
}

public sealed class RemoveAdsOfferPack() : FixedOfferPopup<RemoveAdsOfferPack>(ProductCodeName.REMOVE_ADS)
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(RemoveAdsOfferPack popup) => popup.Dialog();
}

public sealed class SpeedUpOfferPack() : FixedOfferPopup<SpeedUpOfferPack>(ProductCodeName.GAME_SPEED)
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(SpeedUpOfferPack popup) => popup.Dialog();
}
