namespace OrchardKeep.Rules;

// One request of each kind can be pending: a newer one takes over the answer. Rows carry the board of the last full request.
public static partial class GamePlayUtil
{
    static Action<List<LeaderBoardUIData>, int, DateTime>? onGetLeaderBoardComplete;
    static Action<List<LeaderBoardUIData>>? onGetLeaderBoardAroundPlayerComplete;
    static LEADER_BOARD curLBGettingType;

    public static int GetLeaderBoardValue(LEADER_BOARD type) =>
        type == LEADER_BOARD.DESTROY_ENEMY ? (int)Statistics.enemyKill : 0;

    /// <summary>Nothing counts towards power yet.</summary>
    public static long GetPlayerPower() => 0;

    public static void SendLeaderBoard(LEADER_BOARD type, Action? onComplete) =>
        BackendManager.Instance.SendLeaderBoard(type, GetLeaderBoardValue(type), onComplete);

    /// <param name="onComplete">Gets the top rows, the board's version and the time of its next reset.</param>
    public static void GetLeaderBoard(
        LEADER_BOARD type, Action<List<LeaderBoardUIData>, int, DateTime> onComplete, int ver = Current, Action? onFail = null)
    {
        onGetLeaderBoardComplete = onComplete;
        curLBGettingType = type;
        BackendManager.Instance.GetLeaderBoard(type, GetLeaderBoardSuccess, ver, onFail);
    }

    public static void GetLeaderBoardAroundPlayer(
        LEADER_BOARD type, int quantity, Action<List<LeaderBoardUIData>> onComplete, Action? onFail = null)
    {
        onGetLeaderBoardAroundPlayerComplete = onComplete;
        BackendManager.Instance.GetLeaderBoardAroundPlayer(type, quantity, GetLeaderBoardSuccessAroundPlayer, onFail);
    }

    static void GetLeaderBoardSuccess(List<LeaderBoardUIData> datas, int version, DateTime nextReset)
    {
        StampBoard(datas);
        onGetLeaderBoardComplete?.Invoke(datas, version, nextReset);
    }

    static void GetLeaderBoardSuccessAroundPlayer(List<LeaderBoardUIData> datas)
    {
        StampBoard(datas);
        onGetLeaderBoardAroundPlayerComplete?.Invoke(datas);
    }

    static void StampBoard(List<LeaderBoardUIData> rows) => rows.ForEach(row => row.type = curLBGettingType);
}
