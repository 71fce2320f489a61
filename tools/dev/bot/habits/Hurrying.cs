/*
 * Taps the speed button until the game runs at the highest free speed plus the lab's bonus,
 * checking the speed again after each tap.
 */
namespace OrchardKeep.Dev;

/// <summary>Keeps the top free speed, with the lab's bonus on it.</summary>
sealed class Hurrying() : Habit(restSeconds: 20)
{
    protected override bool IsWorthwhile
    {
        get
        {
            var game = Config.mainGamePlayCfg.othersMainGame;
            // The index counts from one here: a maxFreeGameSpeedIndex of 3 reads listGameSpeed[2].
            var top = game.listGameSpeed[game.maxFreeGameSpeedIndex - 1].value
                + GamePlayUtil.GetLabAttValue(LAB_ATT.GAME_SPEED, GamePlayUtil.Current);
            // The margin of 0.01 keeps float rounding from making the top speed look unreached,
            // which would keep Act tapping.
            return Time.Scale > 0 && GameUtil.CurGameSpeed < top - 0.01f;
        }
    }

    protected override void Act(Hands hands)
    {
        while (IsWorthwhile)
            hands.Tap(Hud.gameSpeedBt);
    }
}
