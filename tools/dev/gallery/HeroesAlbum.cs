/*
 * Walks through the hero card screen in one session: equipping, summoning, upgrading a card,
 * opening more slots and the new card popup. Each step goes on from the state the last one left,
 * so the taps, waits and Back calls depend on their order. The save is changed directly only where
 * tapping would not bring the wanted state.
 */
namespace OrchardKeep.Dev;

sealed class HeroesAlbum : Album
{
    static HeroCardScreen Screen => HeroCardScreen.Instance;

    static CardFunctionData Cards => DataManager.userData.cardFunctionData;

    protected override void Stage()
    {
        // Spreads levels over 1 to 12 and points over 0 to 9 by position: index 5 gets level 1 +
        // 35 % 12 = 12 and 15 % 10 = 5 points.
        foreach (var (index, card) in Cards.listCards.Values.Index())
            (card.level, card.point) = (1 + index * 7 % 12, index * 3 % 10);
        Cards.adsCardTimes.SetValue(1.4f);
        BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HERO);
        View("screen");

        Session.Tap("CardUIItem[4].equipBt");
        View("equipping");

        Session.Tap(Screen.newCardBt);
        View("summon", settleSeconds: 0.55);

        // The summon was pictured 0.55 s in, so it gets time to run on before the next tap.
        Session.Wait(2);
        Session.Tap(Screen.summonInfoBt);
        View("chances");
        Session.Back();

        CardInfoPopup.Instance.Show(GamePlayUtil.GetOwnerCardList()[0].id);
        Session.Wait(0.5);
        // Taking the first and third entries leaves one between them unselected, which needs a
        // list of at least three.
        Session.Tap(CardInfoPopup.Instance.sacrificeList.GetItemCtrl(0)!);
        Session.Tap(CardInfoPopup.Instance.sacrificeList.GetItemCtrl(2)!);
        View("card");

        Session.Tap(CardInfoPopup.Instance.selectAllToggle);
        Session.Tap(CardInfoPopup.Instance.upgradeBt);
        View("card-upgraded", settleSeconds: 0.25);
        Session.Back();

        GamePlayUtil.UnlockCardSlotByGem();
        GameController.Instance.ClaimProduct(ProductCodeName.CARD_SLOT);
        GameController.Instance.ClaimProduct(ProductCodeName.CARD_SLOT2);
        GamePlayUtil.CheatAllCard();
        Cards.adsCardTimes.SetValue(0);
        // Spends exactly the balance, so the picture is taken with no gold left.
        GameController.Instance.SpendResource(RESOURCE_TYPE.GOLD, DataManager.userData.gold);
        View("two-rows", settleSeconds: 3);

        NewCardAniPopup.Instance.Show(GamePlayUtil.GetOwnerCardList()[0].id, Screen.cardInventory.GetItemCtrl(0)!.Object, null);
        Templates.Get("PreLoadPrefabs/UI/Items/CardStarGroup").Instantiate<CardStarGroup>(NewCardAniPopup.Instance.Object)
            .At(0, -200).SetCount(4);
        View("new-card");
    }
}
