namespace OrchardKeep.Rules;

/// <summary>
/// The rules of the game. They read the configuration and change the save in place; unless an operation says that it
/// saves, its caller does. Formulas mind their precision: a single-precision step is part of the balance.
/// </summary>
public static partial class GamePlayUtil
{
    /// <summary>Stands for the current level, the current card set or the first free slot.</summary>
    public const int Current = -1;

    static GameConfig Config => ConfigManager.gameConfig;
    static UserData Save => DataManager.userData;
    static ProgressData Progress => Save.progressData;
    static GameStatistic Statistics => Save.gameStatistic;
    static DateTime Now => GameUtil.GetCurrentTime(false);

    /// <summary>Forgets the observers and everything else that belongs to one run of the game.</summary>
    internal static void ResetStatics()
    {
        goldMulti = 1;
        isNoAds = false;
        resourceObserverList.Clear();
        battleParamsChangeObservers.Clear();
        onGetLeaderBoardComplete = null;
        onGetLeaderBoardAroundPlayerComplete = null;
        curLBGettingType = LEADER_BOARD.NONE;
    }

    static void SaveAndNotify() => DataManager.SaveLocalUserData();

    static TimeSpan Hours(float hours) => new((long)(hours * TimeSpan.TicksPerHour));

    static TimeSpan Since(long ticks) => new(Now.Ticks - ticks);

    static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    /// <summary>The share of a whole, from 0 to 1; nothing is a share of no whole.</summary>
    static float Share(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0, 1) : 0;

    /// <summary>Logs why an operation is refused and gives its result.</summary>
    static bool Refuse(string reason)
    {
        Log.Warning(reason);
        return false;
    }
}
