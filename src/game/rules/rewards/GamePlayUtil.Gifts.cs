namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static bool IsUnlockDailyGift() => GetDayFromFirstOpen() > 1;

    /// <summary>Only a day after the last claimed one, so that a clock set back pays no gift twice.</summary>
    public static bool IsHaveDailyGift() => IsUnlockDailyGift() && GetDayFromFirstOpen() > Progress.lastDayClaimDG;

    /// <summary>The gems of a gift, counted from 0. The last gift repeats for ever.</summary>
    public static int GetDailyGiftReward(int day) => ConfigHelper.GetValueInCfgList(Config.otherCfg.dailyGfitReward, day);

    public static void SetClaimDailyGift()
    {
        Progress.lastDayClaimDG = GetDayFromFirstOpen();
        Progress.dailyGiftDay++;
        Statistics.dgClaimTimes++;
    }

    public static bool IsGitlLevel(int level) => level % 5 is 3 or 0;

    /// <summary>The gift levels of the stage that a level, counted across stages, belongs to.</summary>
    public static List<int> GetCurLevelGiftList(int level) =>
        [.. Enumerable.Range(GetStartLevelOfStage(SplitLevel(level).Stage), QZCommon.LEVEL_PER_STAGE).Where(IsGitlLevel)];
}
