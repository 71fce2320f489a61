/*
 * Checks quest turns and the ladder of common rewards that claimed quests fill. The constructor
 * cuts the quest list down to a few known entries; the tests then report progress, claim, and move
 * the clock or restart to see what a turn keeps.
 */
using static OrchardKeep.Data.QUEST;
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class QuestTests : RulesTest
{
    public QuestTests()
    {
        // Four entries for four places, but a turn gets only two of them: the second DESTROY_ENEMY
        // is a duplicate, and RESEARCH_TECH stays closed because the lab's unlock level is out of
        // reach even for OpenEverything.
        Cfg.listQuest = [Quest(DESTROY_ENEMY), Quest(DESTROY_ENEMY), Quest(FINISH_QUEST), Quest(RESEARCH_TECH)];
        (Cfg.questPerTurn, Cfg.pointPerQuest, Cfg.turnHours, Cfg.commonPointTarget) = (4, 25, 2, [10, 20, 30]);
        Config.otherCfg.unlockProgressCfg.labLevelUnlock = int.MaxValue;
        OpenEverything();

        static QuestItemConfig Quest(QUEST type) => new() { type = type, target = 2, gem = 5 };
    }

    static QuestConfig Cfg => Config.questConfig;

    [Fact]
    public void A_turn_holds_each_open_kind_at_most_once() =>
        Assert.Equal([DESTROY_ENEMY, FINISH_QUEST], GetQuestUIDataList().Select(quest => quest.type).Order());

    [Fact]
    public void A_quest_and_a_ladder_step_each_pay_once()
    {
        UpdateQuest(DESTROY_ENEMY, 1);
        Assert.False(IsQuestComplete(DESTROY_ENEMY) || IsShowQuestNotify());
        UpdateQuest(DESTROY_ENEMY, 1);
        Assert.True(IsQuestComplete(DESTROY_ENEMY) && IsShowQuestNotify());

        Assert.True(ClaimQuestReward(DESTROY_ENEMY));
        Assert.False(ClaimQuestReward(DESTROY_ENEMY) || ClaimQuestReward(DESTROY_BOSS));
        Assert.Equal(1, GetQuestItemData(FINISH_QUEST)!.progress);
        // Ladder targets add up rather than being totals: of 25 points the first step takes 10,
        // the second has 15 of its 20, and the third has none. The full ladder is therefore 60.
        Assert.Equal([1, 0.75f, 0], GetQuestCommonUIDataList().Select(step => step.progress));

        Assert.True(IsCanClaimQuestCommon(0) && SetClaimQuestCommon(0));
        Restart();
        Assert.False(IsCanClaimQuestCommon(0) || SetClaimQuestCommon(0) || IsCanClaimQuestCommon(1) || IsShowQuestNotify());
    }

    [Fact]
    public void An_advertisement_keeps_the_turns_end_while_time_or_a_full_ladder_moves_it()
    {
        // One point short of the full ladder, so this reset keeps the points and the hour that is
        // left.
        Save.questData.commonPoint = 59;
        Clock.Advance(TimeSpan.FromHours(1));
        ResetCurQuestList(isVideo: true);
        Assert.Equal((60, 1, 59), State());

        DataManager.SaveLocalUserData();
        Restart(away: TimeSpan.FromMinutes(61));
        // The new turn counts from the moment of the restart; counted from the old end, a minute
        // ago, it would show 119.
        Assert.Equal((120, 0, 59), State());

        Save.questData.commonPoint = 60;
        Clock.Advance(TimeSpan.FromHours(1));
        ResetCurQuestList(isVideo: true);
        Assert.Equal((120, 0, 0), State());

        static (double, int, int) State() =>
            (Math.Round(GetQuestTurnRemainTime().TotalMinutes), Save.questData.videoResetCount, Save.questData.commonPoint);
    }
}
