namespace OrchardKeep.Dev;

/// <summary>Spends all gold on summons, and takes the free ones.</summary>
sealed class Summoning() : Habit(restSeconds: 30)
{
    public static bool CanAfford => GamePlayUtil.IsUnlockCardFunction() && Save.gold >= GamePlayUtil.GetNewCardGoldPrice();

    protected override bool IsWorthwhile => CanAfford;

    protected override void Act(Hands hands)
    {
        var screen = HeroCardScreen.Instance;
        hands.Open(BOTTOM_TAB_INDEX.HERO);
        for (var taps = 0; CanAfford && taps < 60; taps++)
            hands.Tap(screen.newCardBt);
        if (screen.newAdsCardBt.state == VIDEO_BT_STATE.ACTIVE)
            hands.Redeem(screen.newAdsCardBt);
    }
}
