/*
 * Gives the game one access point for leaderboards, server time, user data and title data. The
 * method bodies are empty, so a call returns at once and invokes none of its callbacks.
 */
namespace OrchardKeep.Data;

// STUB
public sealed class BackendManager : MonoSingleton<BackendManager>
{
    /// <summary>
    /// While this is null, LeaderBoardData takes no row with an id for the player's own.
    /// </summary>
    public OrchardKeep.Backend.AccountInfo? accountInfo;
    public void SendLeaderBoard(LEADER_BOARD type, int value, Action? onComplete) { }
    public void GetLeaderBoard(LEADER_BOARD type, Action<List<LeaderBoardUIData>, int, DateTime> onComplete, int ver) { }
    public void GetLeaderBoardAroundPlayer(LEADER_BOARD type, int quantity, Action<List<LeaderBoardUIData>> onComplete) { }
    public void GetServerTime(Action<DateTime> onDone, Action onFail) { }
    public void GetUserData(IReadOnlyList<string> keys, Action<UserData, UserExtraData, PvPLogData> onSuccess) { }
    public void SaveUserData(Dictionary<string, string> map, Action? onSuccess) { }
    public void GetTitleData(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action? onFail) { }
}
