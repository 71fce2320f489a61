using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void TheSameSeedGivesTheSameSaveWithAndWithoutDrawing()
    {
        var undrawn = Play(seed: 5, drawTo: null);
        Assert.Equal(undrawn, Play(seed: 5, drawTo: new DrawList()));
        Assert.NotEqual(undrawn, Play(seed: 6, drawTo: null));
    }

    static string Play(int seed, DrawList? drawTo)
    {
        using var session = new Session(new SessionOptions { Seed = seed });
        session.StartBattle(stage: 3, level: 8, CARD_ATT.GARLIC, CARD_ATT.CARROT, CARD_ATT.GRAPE, CARD_ATT.PEAR, CARD_ATT.APPLE);
        while (Time.Game < 600)
        {
            session.Step();
            if (drawTo is not null)
                Painter.Paint(drawTo);
        }

        Assert.True(DataManager.userData.gameStatistic.enemyKill > 100);
        return GameJson.Serialize(DataManager.userData);
    }
}
