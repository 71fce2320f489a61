/*
 * Pictures the store tab before and after a claimed pack and a free gem, then the offer popups,
 * the reveal of a pack, and a sheet with the products marked as owned. Packs are claimed straight
 * through GameController, with no purchase made. The store, the popups and the reveal each leave
 * the screen before the next subject comes up.
 */
namespace OrchardKeep.Dev;

sealed class StoreAlbum : Album
{
    protected override void Stage()
    {
        var store = StoreScreen.Instance;
        BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.STORE);
        View("fresh");
        GameController.Instance.ClaimProduct(ProductCodeName.BEGINNER_PACK);
        store.GetFreeGem();
        View("waiting", 3.5);
        store.ShortCutToAsdTicket();
        View("tickets");
        BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);

        GoldOfferPackPopup.Instance.Show(ProductCodeName.LEGEND_PACK);
        ViewAndClose("gold-offer");
        OfferPopup.Instance.Show(
            ProductCodeName.HORSE_SLOT, Localization.GetString("STORE_HORSE_SLOT"), Localization.GetString("HORSE_OFFER"));
        ViewAndClose("offer");
        ViewPopup("no-ads-offer", RemoveAdsOfferPack.Instance);
        ViewPopup("speed-offer", SpeedUpOfferPack.Instance);

        var reveal = IAPClaimPopup.Instance;
        // The name, package and resources are all filled in before Show, so the reveal opens
        // complete.
        reveal.SetPackName(ProductCodeName.MASTER_PACK);
        reveal.SetPackage(ProductCodeName.MASTER_PACK);
        reveal.SetResource(new RewardConfig { gold = 5000, gem = 300 });
        reveal.Show();
        View("reveal", 3);
        // The same reveal, 4.5 s after its first picture.
        View("revealed", 4.5);
        Session.Tap(reveal.closeBt!);

        var owned = Ui.Grid(5, 170, 170, 16).Size(1000, 930);
        Scenes.Add(Ui.Canvas(SortingLayer.Tut, Theme.Ground(Palette.Clay), owned));
        // Goes by the config's keys, so a product added there joins the picture with no change
        // here.
        foreach (var code in ConfigManager.gameConfig.monetizeCfg.shopConfig.productList.Keys)
        {
            Templates.Get("Prefabs/UI/Rows/ProductOwnedUIItem").Instantiate<ProductOwnedUIItem>(owned.Object)
                .SetData(new ProductOwnedUIData { productCodeName = code, isOwned = true });
        }

        View("products");
    }
}
