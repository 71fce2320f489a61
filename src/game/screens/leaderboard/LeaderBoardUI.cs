/*
 * Fetches one board in two chained requests and draws it. SetData asks for the top list;
 * OnGetLeaderBoardSucess draws those rows and sends the second request, for the entries around the
 * player; OnGetLeaderBoardAroundPlayerSucess fills myItem and ends the fetch. Either request can
 * end in OnFetchFailed instead. IsFetching and the loading popup span both requests, and both read
 * `type`, so it has to be set before SetData.
 */
namespace OrchardKeep.Screens;

/// <summary>One board: the best players, and the player's own row beneath them.</summary>
public sealed class LeaderBoardUI : Component
{
    public LEADER_BOARD type;
    public SimpleList topPlayerList = null!;
    public LeaderBoardUIItem myItem = null!;
    public Button editNameBt = null!;

    Action? onSetDataComplete;
    List<LeaderBoardUIData>? leaderBoardUIDatas;

    public bool IsFetching { get; private set; }

    /// <summary>Whether the last fetch ended without its rows.</summary>
    public bool HasFailed { get; private set; }

    /// <param name="onComplete">Runs once the top list is drawn.</param>
    public void SetData(Action? onComplete, Action? noUpdateActive)
    {
        (IsFetching, HasFailed, onSetDataComplete) = (true, false, onComplete);
        // A row from an earlier fetch stays in view while the new one loads.
        if (myItem.data is null)
            myItem.ShowUnranked(type);
        LoadingPopup.Instance.Show(isHasBg: false);
        GamePlayUtil.GetLeaderBoard(type, OnGetLeaderBoardSucess, GamePlayUtil.Current, OnFetchFailed);
    }

    public void UpdateMyProfile()
    {
        // The player can stand both in the top list and in myItem, so both are searched.
        foreach (var row in topPlayerList.GetItemCtrl().Cast<LeaderBoardUIItem>().Append(myItem).Where(row => row.IsMine))
            row.UpdateDisplayName(GamePlayUtil.GetDisplayName());
    }

    public void SetEmpty() => topPlayerList.SetCount(0);

    public void OnEditBtClick() => EditProfilePopup.Instance.Show();

    public void OnGetLeaderBoardSucess(List<LeaderBoardUIData> list, int version, DateTime nextReset)
    {
        // Kept before the second request goes out, because its answer looks up the player's place
        // here.
        leaderBoardUIDatas = list;
        GamePlayUtil.GetLeaderBoardAroundPlayer(type, 1, OnGetLeaderBoardAroundPlayerSucess, OnFetchFailed);
        Log.Info($"Leaderboard version:{version}");
        topPlayerList.SetData(list);
        onSetDataComplete?.Invoke();
    }

    public void OnGetLeaderBoardAroundPlayerSucess(List<LeaderBoardUIData> list)
    {
        EndFetch();
        // Without an entry of their own in the answer, myItem keeps what it already shows.
        if (GetMyData(list) is not { } mine)
            return;
        // The two answers can differ, and the top list wins so that both rows agree: 5 here and 4
        // there shows 4.
        if (leaderBoardUIDatas?.Find(row => row.backendId == mine.backendId) is { } atTheTop)
            mine.pos = atTheTop.pos;
        myItem.SetData(mine);
    }

    public LeaderBoardUIData? GetMyData(List<LeaderBoardUIData> list) => list.Find(row => row.isItMe);

    protected override void OnCreate() => editNameBt.Clicked += OnEditBtClick;

    void OnFetchFailed()
    {
        EndFetch();
        HasFailed = true;
        AlertMessagePopup.Instance.ShowByKey("ALERT_SERVER_ERROR");
    }

    void EndFetch()
    {
        IsFetching = false;
        LoadingPopup.Instance.Hide();
    }
}
