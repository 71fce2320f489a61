namespace OrchardKeep.Dev;

/// <summary>Shows that some input leads from wherever the game stands to a battle that is in view and goes on.</summary>
sealed class WayBack(Tape tape, Chance chance)
{
    const int Tries = 400;

    /// <summary>Changes whenever either side lands a telling blow.</summary>
    static (long Kills, double Wall) Score => (DataManager.userData.gameStatistic.enemyKill, BattleStage.Map.wall.curHp);

    public void Find()
    {
        (long, double)? first = null;
        for (var tries = 0; tries < Tries; tries++)
        {
            if (Sight.IsBattleFree && Score != (first ??= Score))
                return;
            if (!Sight.IsBattleFree)
                TryToLeave();
            tape.Play($"wait 0.4");
        }

        if (Sight.IsBattleFree)
            tape.Fail("The battle stands still.", $"until gameStatistic.enemyKill > {Score.Kills}");
        tape.Fail("No input leads back to the battle.", "expect battle");
    }

    void TryToLeave()
    {
        var targets = Target.InReach();
        var isLoaded = GameController.Instance.isLoadDone;
        var exit = !isLoaded ? null
            : TutorialPanel.Instance is { isInTut: true, curTarget: { } pointedAt } ? Target.On(pointedAt)
            : UIManager.Instance.OpenPopups.Select(popup => Target.On(popup.closeBt)).LastOrDefault(close => close is not null)
                ?? Target.On(Sight.HomeTab);

        // A tutorial may be waiting for something other than the way out.
        if (exit is not null && chance.Unit() < 0.9f)
            tape.Tap(exit);
        else if (targets.Count > 0)
            tape.Tap(chance.Pick(targets));
    }
}
