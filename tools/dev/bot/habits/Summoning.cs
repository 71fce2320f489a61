namespace OrchardKeep.Dev;

/// <summary>Spends all gold on summons, and takes the free ones.</summary>
sealed class Summoning() : Habit(restSeconds: 30)
{
    public static bool CanAfford => GamePlayUtil.IsUnlockCardFunction() && Save.gold >= GamePlayUtil.GetNewCardGoldPrice();

    protected override bool IsWorthwhile => CanAfford && Save.gold >= Handful * GamePlayUtil.GetNewCardGoldPrice();

    /// <summary>
    /// With a full wall it saves up for several. A lone summon after each sacrifice would only ever bring back the rarity
    /// that was just given up, as the game makes up for a missing one.
    /// </summary>
    static int Handful => GamePlayUtil.IsShowCardNotify() ? 1 : Math.Min(Save.cardFunctionData.summonLvl + 1, 5);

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
