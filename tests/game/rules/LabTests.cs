/*
 * Checks the lab's rules on a save with small invented numbers: what a level is worth and costs,
 * how researches take slots and finish, and which hero entries are listed. The constructor sets
 * the numbers and opens the features; the tests then call the static rules and move the test clock
 * instead of waiting.
 */
using static OrchardKeep.Data.LAB_ATT;
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class LabTests : RulesTest
{
    public LabTests()
    {
        (Cfg.baseTime, Cfg.xTime, Cfg.yTime, Cfg.maxTimeSecond, Cfg.timeReduceMinutes) = (600, 60, 0.5f, 1000, 4);
        (Cfg.baseGem, Cfg.xGem, Cfg.yGem) = (10, 3, 0.5f);
        Cfg.labAttCfg[WALL_HP] = new LabAttConfig { Base = 5, X = 2, Max = 20 };
        OpenEverything();
    }

    static LabConfig Cfg => Config.labCfg;

    /// <summary>
    /// Price and time agree with base + level * (x + y), cut to a whole number: level 3 costs 10 +
    /// 9 + 1.5 = 20.5, so 20 gems. At level 8 the value 5 + 16 = 21 stops at Max, and 1084 seconds
    /// stop at 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10, 600, false)]
    [InlineData(3, 11, 20, 781, false)]
    [InlineData(8, 20, 38, 1000, true)]
    public void Value_price_and_time_follow_the_level(int level, float value, int gems, int seconds, bool isMax)
    {
        Save.labData.labAttLevel["WALL_HP"] = level;

        var item = GetLabUIAttData(WALL_HP);

        Assert.Equal((value, gems, seconds, isMax), (item.curValue, item.gemPrice, item.reReseachTime.TotalSeconds, item.isMax));
        // Back at the first stage the lab is closed, and the level still in the save counts for
        // nothing.
        Reach(1);
        Assert.Equal(0, GetLabAttValue(WALL_HP, Current));
    }

    [Fact]
    public void A_research_needs_a_slot_and_ends_once_even_if_the_game_was_closed()
    {
        StartResearchLabItem(WALL_HP);
        StartResearchLabItem(AS);
        Assert.Single(Save.labData.researchingItems);
        UnlockLabSlot();
        StartResearchLabItem(AS);
        Assert.Equal([WALL_HP, AS], GetResearchingList().Where(slot => slot.isActive).Select(slot => slot.att));
        Assert.Equal(2, GetResearchingList().FindIndex(slot => slot.isNextUnlock));

        Restart(away: TimeSpan.FromDays(3));
        var listener = new RulesListener();
        CheckLabResearchComplete();
        // The order matters: each finished research is saved before the next one is announced.
        Assert.Equal("lab WALL_HP, saved, lab AS, saved, saved", listener.Take());

        Restart(away: TimeSpan.FromDays(3));
        CheckLabResearchComplete();
        Assert.Equal((1, 1, 0), (GetLabItemLevel(WALL_HP), GetLabItemLevel(AS), GetLabEmptySlot()));
    }

    [Fact]
    public void Cuts_shorten_a_research_and_a_clock_set_back_lengthens_it()
    {
        StartResearchLabItem(WALL_HP);
        ReduceResearchTime(WALL_HP);
        Assert.Equal((TimeSpan.FromMinutes(6), 0.4f), (GetLabRemainTime(WALL_HP, out var progress), MathF.Round(progress, 3)));

        Clock.Advance(TimeSpan.FromMinutes(-5));
        CheckLabResearchComplete();
        // Six minutes were left, and five more make eleven of a ten-minute research, so progress
        // stops at 0 instead of reaching -0.1.
        Assert.Equal((TimeSpan.FromMinutes(11), 0), (GetLabRemainTime(WALL_HP, out progress), progress));

        Clock.Advance(TimeSpan.FromMinutes(11));
        CheckLabResearchComplete();
        Assert.Equal(1, GetLabItemLevel(WALL_HP));
    }

    [Fact]
    public void A_heros_researches_show_only_while_the_hero_is_owned()
    {
        Give(CARD_ATT.PEAR);

        Assert.Equal([NONE, PEAR_CHANCE, PEAR_SLOW_TIME], GetLabUIDatas(heroLabAtts).Skip(5).Select(item => item.att));
    }
}
