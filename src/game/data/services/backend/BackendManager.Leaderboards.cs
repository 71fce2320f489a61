/*
 * Sends statistics to the back-end and turns its leaderboards into rows for the screen.
 * StatisticOf maps a board type to its statistic name, and RowsOf converts the entries of both
 * board reads. Top rows, rows around the player and writes each have their own RequestKind, so
 * they can overlap without silencing each other.
 */
using System.Text.Json;
using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public sealed partial class BackendManager
{
    public const string LD_POWER_KEY = StatisticNames.Power;
    public const string LD_DESTROY_ENEMY_KEY = StatisticNames.DestroyEnemy;
    public const string LD_PVP_POINT_KEY = StatisticNames.PvPPoint;

    const int TopRows = 10;

    /// <summary>
    /// One kind serves all board types: if a DESTROY_ENEMY write starts before a POWER write is
    /// answered, the POWER caller's onComplete is not called, although its value was sent.
    /// </summary>
    readonly RequestKind statisticWrites = new();
    readonly RequestKind boardReads = new();
    readonly RequestKind boardAroundReads = new();

    /// <summary>Match points are the back-end's to change: for them nothing is sent and nobody is called.</summary>
    public void SendLeaderBoard(LEADER_BOARD type, int value, Action? onComplete)
    {
        if (type == LEADER_BOARD.PVP_POINT)
            return;
        Send(statisticWrites, new SetStatistic(StatisticOf(type), value), _ =>
        {
            onComplete?.Invoke();
            Log.Info("Successfull Update leaderboard");
        });
    }

    /// <param name="onComplete">Receives the rows, the statistic's version and the time of its next reset.</param>
    /// <param name="ver">-1 asks for the current version.</param>
    public void GetLeaderBoard(
        LEADER_BOARD type, Action<List<LeaderBoardUIData>, int, DateTime>? onComplete, int ver = -1, Action? onFail = null) =>
        Send(
            boardReads,
            new GetLeaderboard(StatisticOf(type), TopRows, ver == -1 ? null : ver),
            board => onComplete?.Invoke(RowsOf(board), board.Version, board.NextReset?.UtcDateTime ?? DateTime.MinValue),
            OnErrorThen(onFail));

    /// <summary>
    /// Has a kind apart from boardReads, so a screen can ask for the top rows and the player's
    /// surroundings together and get both answers.
    /// </summary>
    public void GetLeaderBoardAroundPlayer(
        LEADER_BOARD type, int quantity, Action<List<LeaderBoardUIData>>? onComplete, Action? onFail = null) => Send(
        boardAroundReads,
        new GetLeaderboardAroundPlayer(StatisticOf(type), quantity),
        board => onComplete?.Invoke(RowsOf(board)),
        OnErrorThen(onFail));

    /// <summary>
    /// Without a RequestKind, several keys can be read at once and each caller is answered. A
    /// statistic that has no value yet arrives as 0, not as an error.
    /// </summary>
    public void GetPlayerStatistic(string key, Action<int>? onSuccess, Action<ErrorCode>? onError) =>
        Send(new GetStatistic(key), reply => onSuccess?.Invoke(reply.Value ?? 0), error =>
        {
            Log.Info("Get player statistic error: " + error.Code);
            onError?.Invoke(error.Code);
        });

    public void GetPreviousLeaderBoard(LEADER_BOARD type) { }

    static string StatisticOf(LEADER_BOARD type) => type switch
    {
        LEADER_BOARD.POWER => LD_POWER_KEY,
        LEADER_BOARD.DESTROY_ENEMY => LD_DESTROY_ENEMY_KEY,
        LEADER_BOARD.PVP_POINT => LD_PVP_POINT_KEY,
        _ => "",
    };

    /// <summary>
    /// Positions count from zero, so position 0 is shown as 1. An entry without a display name
    /// shows its player id. The player's own row is found by the account record or, before that has
    /// arrived, by the session's player id.
    /// </summary>
    List<LeaderBoardUIData> RowsOf(Leaderboard board) =>
    [
        .. board.Entries.Select(entry => new LeaderBoardUIData
        {
            pos = entry.Position + 1,
            backendId = entry.PlayerId,
            displayName = string.IsNullOrEmpty(entry.DisplayName) ? entry.PlayerId : entry.DisplayName,
            avatar = AvatarOf(entry),
            value = entry.Value,
            isItMe = entry.PlayerId == (accountInfo?.PlayerId ?? Device.Backend.PlayerId),
        }),
    ];

    /// <summary>The field is whatever another player wrote there, so one that does not parse is merely no avatar.</summary>
    static AvatarData? AvatarOf(LeaderboardEntry entry)
    {
        try
        {
            // Missing text, JSON null and a profile without an avatar all give null, so the row's
            // user must accept a missing avatar.
            return string.IsNullOrEmpty(entry.Avatar) ? null : GameJson.Deserialize<ShareData>(entry.Avatar)?.avatar;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
