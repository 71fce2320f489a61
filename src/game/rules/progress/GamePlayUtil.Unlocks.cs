/*
 * Decides which features the player's progress has opened. Level gates go through IsUnlockFeature,
 * which splits a level counted across stages and compares it with Progress; the leaderboard and
 * horse gates look only at the prestige level.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    static UnlockProgressConfig UnlockCfg => Config.otherCfg.unlockProgressCfg;

    /// <summary>Whether the level, counted from 1 across stages, has been passed.</summary>
    public static bool IsUnlockFeature(int unlockLevel, bool isPrestigeUnlock)
    {
        var (stage, level) = SplitLevel(unlockLevel);
        // Strictly past the level: standing on it is not enough. With isPrestigeUnlock, one
        // prestige opens it at any level.
        return Progress.curStage > stage
            || (Progress.curStage == stage && Progress.curLevel > level)
            || (isPrestigeUnlock && Progress.prestigeLv > 0);
    }

    public static bool IsUnlockStore() => IsUnlockFeature(UnlockCfg.storeLevelUnlock, true);

    public static bool IsUnlockCardFunction() => IsUnlockFeature(UnlockCfg.heroCardLevelUnlock, true);

    public static bool IsUnlockLab() => IsUnlockFeature(UnlockCfg.labLevelUnlock, true);

    public static bool IsUnlockQuest() => IsUnlockFeature(UnlockCfg.questLevelUnlock, true);

    /// <summary>Whether the feature that a kind of quest needs is open.</summary>
    public static bool IsUnlockQuest(QUEST quest) => quest switch
    {
        QUEST.LEVEL_UP_HERO or QUEST.SUMMON_HERO => IsUnlockCardFunction(),
        QUEST.CLAIM_FREE_GEM => IsUnlockStore(),
        QUEST.RESEARCH_TECH => IsUnlockLab(),
        _ => Enum.IsDefined(quest),
    };

    public static bool IsUnlockLeaderBoard() => Progress.prestigeLv >= UnlockCfg.leaderBoardPrestigeUnlock;

    public static bool IsUnlockHorse() => Progress.prestigeLv >= UnlockCfg.horsePrestigeUnlock;

    public static int GetStartLevelOfStage(int stage) => (stage - 1) * QZCommon.LEVEL_PER_STAGE + 1;

    /// <summary>
    /// Both parts count from 1. Taking 1 off first keeps a stage's last level in its own stage:
    /// with 10 levels per stage, 10 would give (1, 10) and 11 would give (2, 1).
    /// </summary>
    static (int Stage, int Level) SplitLevel(int totalLevel) =>
        ((totalLevel - 1) / QZCommon.LEVEL_PER_STAGE + 1, (totalLevel - 1) % QZCommon.LEVEL_PER_STAGE + 1);
}
