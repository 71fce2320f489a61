/*
 * Lets the bot play the first four minutes of a fresh game and checks its progress.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class BotTests
{
    [Fact]
    public void TheBotGetsThroughTheFirstMinutesOnTime()
    {
        using var session = new Session().Start();
        var bot = new Bot(session, TextWriter.Null);

        bot.PlayUntil(TimeSpan.FromMinutes(4));

        // Comparing null with a number gives false, so a milestone that was never reached fails
        // here as well as a late one.
        Assert.True(bot.Milestones["kingFruit"] <= 1);
        Assert.True(bot.Milestones["cards"] <= 2);
        Assert.Null(bot.Milestones["firstDefeat"]);
        Assert.True(GamePlayUtil.IsDoneTut(TUTORIAL.SACRIFICE));
        Assert.Contains(GamePlayUtil.GetOwnerCardList(), card => card is { isEquipped: true, level: > 1 });
    }
}
