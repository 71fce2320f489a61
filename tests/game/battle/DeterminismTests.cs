/*
 * Checks that a battle depends on its seed and not on whether it is drawn. Play runs one battle
 * under changing speeds and pauses and returns the save and sampled poses as one string, which the
 * test compares across runs.
 */
using System.Text;
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class DeterminismTests
{
    static readonly float[] Speeds = [1, 1.5f, 2, 3];

    [Fact]
    public void TheSameSeedGivesTheSameBattleWithAndWithoutDrawing()
    {
        var undrawn = Play(seed: 5, drawTo: null);
        Assert.Equal(undrawn, Play(seed: 5, drawTo: new DrawList()));
        // Shows that the string does react to the seed; otherwise the equality above would prove
        // little.
        Assert.NotEqual(undrawn, Play(seed: 6, drawTo: null));
    }

    /// <returns>The save, and where every body stood now and then.</returns>
    static string Play(int seed, DrawList? drawTo)
    {
        using var session = new Session(new SessionOptions { Seed = seed });
        session.StartBattle(stage: 3, level: 8, CARD_ATT.GARLIC, CARD_ATT.CARROT, CARD_ATT.GRAPE, CARD_ATT.PEAR, CARD_ATT.APPLE);
        var poses = new StringBuilder();
        // The end is set by game time but the pace by frames, so equal runs must also take equal
        // numbers of steps.
        for (var frame = 0; Time.Game < 600; frame++)
        {
            ChangePace(frame);
            session.Step();
            if (drawTo is not null)
                Painter.Paint(drawTo);
            if (frame % 300 == 0)
                poses.AppendJoin(' ', Scenes.FindAll<Body>().Select(body => FormattableString.Invariant($"{body.Object.Position}{body.Object.Rotation}")));
        }

        // Rules out comparing battles in which hardly anything happened.
        Assert.True(DataManager.userData.gameStatistic.enemyKill > 100);
        return GameJson.Serialize(DataManager.userData) + poses;
    }

    /// <summary>Each speed in turn, set by the button and then again through a short pause, whose steps differ.</summary>
    static void ChangePace(int frame)
    {
        // Integer division holds each speed for 1200 frames: frame 2500 gives index 2, a speed of
        // 2, and frame 4800 begins again at 1. The pause lasts from frame 600 to 630 of each
        // stretch.
        var speed = Speeds[frame / 1200 % Speeds.Length];
        if (frame % 1200 == 0)
            GameUtil.SetGameSpeed(speed);
        else if (frame % 1200 == 600)
            GameUtil.SetPauseGame(true);
        else if (frame % 1200 == 630)
            GameUtil.SetPauseGame(false);
    }
}
