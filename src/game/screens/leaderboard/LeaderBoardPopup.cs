/*
 * Shows the two leaderboards and limits how often they are requested. Selecting a tab or calling
 * SetData leads to LoadLeaderBoard, which picks the board and its last sent value and passes both
 * to Load. Load sends a request only if that value has changed or the call is forced, and only
 * while neither board is fetching. Show forgets the value of a board that failed, so that it is
 * tried again.
 */
namespace OrchardKeep.Screens;

/// <summary>Two boards, each fetched again only when the player's own value on it has changed.</summary>
public sealed partial class LeaderBoardPopup : PopupSingleton<LeaderBoardPopup>
{
    /// <summary>
    /// Differs from any value of zero or more, so the first Load of a board gets past the
    /// comparison.
    /// </summary>
    const long NeverFetched = -1;
    const float SecondsPerTurn = 10;

    public TabGroup tabs = null!;
    public Text? leaderBoardDesTx;
    public LeaderBoardUI zombieKillBoard = null!;
    public LeaderBoardUI pvpBoard = null!;
    public Image ray1Fx = null!;
    public Image ray2Fx = null!;
    public Canvas? pvpTabCanvas;
    public SceneObject? trophyGroup;
    public LEADER_BOARD curLeaderBoard;
    public string? preDisplayName;

    long preDestroyValue = NeverFetched;
    long prePvpPoint = NeverFetched;
    Tween? ray1Turn;
    Tween? ray2Turn;

    public override RESOURCE_TYPE[] Counters { get; } = [];

    public override void Init()
    {
        base.Init();
        // An index beyond the two tabs becomes NONE, for which LoadLeaderBoard requests nothing.
        tabs.OnTabSlect += index => LoadLeaderBoard(index switch
        {
            0 => LEADER_BOARD.DESTROY_ENEMY,
            1 => LEADER_BOARD.PVP_POINT,
            _ => LEADER_BOARD.NONE,
        });
    }

    public override void Show()
    {
        // Done before anything below can load a board, or the unchanged value would keep a failed
        // one from being fetched again.
        if (zombieKillBoard.HasFailed)
            preDestroyValue = NeverFetched;
        if (pvpBoard.HasFailed)
            prePvpPoint = NeverFetched;
        base.Show();
        tabs.SelectTab(0);
    }

    public override void SetData()
    {
        base.SetData();
        LoadLeaderBoard(LEADER_BOARD.DESTROY_ENEMY);
        PlayAnimation();
    }

    public void LoadLeaderBoard(LEADER_BOARD type, bool isForce = false)
    {
        curLeaderBoard = type;
        if (type == LEADER_BOARD.DESTROY_ENEMY)
            Load(zombieKillBoard, ref preDestroyValue, isForce);
        else if (type == LEADER_BOARD.PVP_POINT)
            Load(pvpBoard, ref prePvpPoint, isForce);
    }

    public void PlayAnimation()
    {
        // SetData may run repeatedly, and without this each run would add another endless turn to
        // the same rays.
        ray1Turn?.Kill();
        ray2Turn?.Kill();
        (ray1Turn, ray2Turn) = (Turn(ray1Fx, 360), Turn(ray2Fx, -360));
    }

    public void UpdateName()
    {
        zombieKillBoard.UpdateMyProfile();
        pvpBoard.UpdateMyProfile();
    }

    /// <summary>
    /// A full turn in 10 seconds is 36 degrees a second. It ends where it began and keeps an even
    /// speed, so the loop shows no seam.
    /// </summary>
    static Tween Turn(Image ray, float degrees) =>
        ray.TweenRotationBy(degrees, SecondsPerTurn).Eased(Ease.Linear).Looped().InRealTime();

    /// <summary>
    /// Takes lastValue by reference, so one method serves both boards. With 50 sent before, another
    /// 50 returns early, while 60 sends a request and is stored.
    /// </summary>
    void Load(LeaderBoardUI board, ref long lastValue, bool isForce)
    {
        // Set before the early return, so the description follows the tab even when nothing is
        // fetched.
        leaderBoardDesTx?.Value = Localization.GetString(LeaderBoardUIItem.ValueKeyOf(board.type)!);
        var value = GamePlayUtil.GetLeaderBoardValue(board.type);
        // Only the newest request of a kind is answered, so a second fetch would leave the first one unanswered.
        if ((value == lastValue && !isForce) || zombieKillBoard.IsFetching || pvpBoard.IsFetching)
            return;
        GamePlayUtil.SendLeaderBoard(board.type, null);
        board.SetData(null, null);
        // Reached only when a request was sent. A load skipped because of another fetch leaves the
        // old value, so the next call still sees the change.
        lastValue = value;
    }
}
