namespace OrchardKeep.Dev;

/// <summary>Starts anew once that is allowed and the wall has fallen again.</summary>
sealed class Prestiging() : Habit(restSeconds: 5)
{
    long battlesWhenAllowed;

    protected override bool IsWorthwhile
    {
        get
        {
            if (!GamePlayUtil.IsCanPrestige())
                battlesWhenAllowed = Save.gameStatistic.battleCount;
            return Save.gameStatistic.battleCount > battlesWhenAllowed;
        }
    }

    protected override void Act(Hands hands)
    {
        hands.Open(BOTTOM_TAB_INDEX.PRESTIGE);
        hands.Tap(PrestigeScreen.Instance.prestigeBt);
        hands.Wait(2);
    }
}
