namespace OrchardKeep.Dev;

/// <summary>Sends the horse for gold when the wall is complete and there are gems to spare.</summary>
sealed class SendingHorses() : Habit(restSeconds: 120)
{
    protected override bool IsWorthwhile =>
        GamePlayUtil.IsUnlockHorse() && (GamePlayUtil.IsHaveHorseDone() || (!GamePlayUtil.IsHaveHorseGoing() && HasGemsToSpare));

    static bool HasGemsToSpare => Save.gem > 100 && double.IsInfinity(Recruiting.SlotPrice);

    protected override void Act(Hands hands)
    {
        hands.Open(Hud.horseBt);
        var horse = HorsePopup.Instance.horseList.Rows<HorseUIItem>().First();
        if (horse.data.isGoging)
            hands.Tap(horse.claimBt);
        if (HasGemsToSpare)
            hands.Tap(horse.goBt);
    }
}
