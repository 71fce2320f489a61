/*
 * Plays a skeleton clip that matches the unit's state. Init must come first: it finds the skeleton
 * and ties each state to its clip names and allowed indices. From then on SetState records the
 * state and UpdateSkeleton sets the speed, picks a clip and plays it. Attacks take another path,
 * because their clip is picked by the attack cycle and carries its own timing and speed.
 */
namespace OrchardKeep.Battle;

/// <summary>The model of a fighting unit: a skeleton with a choice of clips for each state.</summary>
public sealed partial class UnitSkeletonModel : UnitModel
{
    /// <summary>
    /// NONE needs no entry because it has no clips and so never reaches the lookup. Any state added
    /// to aniNameDatas needs one here, or playing its clip throws.
    /// </summary>
    static readonly Dictionary<MODEL_STATE, bool> aniLoopData = new()
    {
        [MODEL_STATE.DETECT] = false,
        [MODEL_STATE.MOVE] = true,
        [MODEL_STATE.RUN] = true,
        [MODEL_STATE.ATK] = false,
        [MODEL_STATE.IDLE] = true,
        [MODEL_STATE.SLEEP] = true,
        [MODEL_STATE.DEAD] = false,
    };

    public List<string> detectAniName = [], moveName = [], runName = [], idleAniName = [], sleepAniName = [], deadAniName = [];

    // Which of a state's clips may be picked, by index. A list that the template leaves empty allows them all.
    public List<int> activeDetectList = [], activeMoveList = [], activeRunList = [];
    public List<int> activeIdleList = [], activeSleepList = [], activeDeadList = [];

    public Skeleton skeletonAni = null!;

    /// <summary>
    /// Holds the public lists themselves, not copies, so a change to an active list counts at the
    /// next pick. ATK is absent, as its clips live in atkAniInfos.
    /// </summary>
    Dictionary<MODEL_STATE, (List<string> Names, List<int> Active)> aniNameDatas = [];

    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        skeletonAni = Object.FindBelow<Skeleton>()!;
        ySortingOrder = Object.Find<YSortingOrderCommon>();
        ySortingOrder?.SetOrderFuction(order => skeletonAni.SortingOrder = order);
        aniNameDatas = new()
        {
            [MODEL_STATE.DETECT] = (detectAniName, activeDetectList),
            [MODEL_STATE.MOVE] = (moveName, activeMoveList),
            [MODEL_STATE.RUN] = (runName, activeRunList),
            [MODEL_STATE.IDLE] = (idleAniName, activeIdleList),
            [MODEL_STATE.SLEEP] = (sleepAniName, activeSleepList),
            [MODEL_STATE.DEAD] = (deadAniName, activeDeadList),
        };
        // Runs before any state is set, so that a template that names only its clips has indices
        // to pick from: three names give 0, 1 and 2.
        foreach (var (names, active) in aniNameDatas.Values)
            AllowAllIfEmpty(active, names.Count);
        InitAttacks();
    }

    public override void SetState(MODEL_STATE state)
    {
        base.SetState(state);
        UpdateSkeleton();
    }

    public override void SetBaseTimeScale(float aniBaseTimeScale)
    {
        base.SetBaseTimeScale(aniBaseTimeScale);
        UpdateTimeScale();
    }

    public override float GetAniTime(string aniName) => skeletonAni.Duration(aniName);

    public void UpdateActiveList(MODEL_STATE state, IEnumerable<int> newList)
    {
        var active = state == MODEL_STATE.ATK ? activeAtkList : aniNameDatas[state].Active;
        // The list is emptied before newList is read, so newList must not be this same list or a
        // query over it. The clip now playing stays until the next pick.
        active.Clear();
        active.AddRange(newList);
    }

    /// <summary>Plays a clip once and then returns to the state's.</summary>
    public void PlayOneTimeAni(string aniName)
    {
        // Leaves out the attack scale, since this clip is not the picked attack. When it ends,
        // UpdateSkeleton restores the clip and speed of the state the unit is in by then.
        skeletonAni.TimeScale = aniBaseTimeScale;
        skeletonAni.Play(aniName, loop: false, UpdateSkeleton);
    }

    /// <summary>None for a state without clips, and empty when its active list is at fault.</summary>
    public string? GetSkeletonAniName(MODEL_STATE state)
    {
        if (state == MODEL_STATE.ATK)
            return CurrentAttack.aniName;
        if (!aniNameDatas.TryGetValue(state, out var clips) || clips.Names.Count == 0)
            return null;
        if (clips.Active.Count == 0)
        {
            unit.UnitLogError("activeIndexList is empty");
            return "";
        }
        var index = Chance.Decor.Pick(clips.Active);
        // Indices count from 0, so with two names an index of 2 is logged and gives no clip.
        if (index < clips.Names.Count)
            return clips.Names[index];
        unit.UnitLogError($"index out of range: {index} | {clips.Names.Count}");
        return "";
    }

    static void AllowAllIfEmpty(List<int> active, int count)
    {
        if (active.Count == 0)
            active.AddRange(Enumerable.Range(0, count));
    }

    void UpdateSkeleton()
    {
        UpdateTimeScale();
        // With no name, the clip that is already playing goes on. Setting the same state again is
        // not filtered out: it picks and plays anew.
        if (GetSkeletonAniName(state) is { Length: > 0 } name)
            skeletonAni.Play(name, aniLoopData[state]);
    }

    /// <summary>
    /// The two scales multiply: a unit at 0.5 with an attack fitted at 2 plays at 1.
    /// </summary>
    void UpdateTimeScale() =>
        skeletonAni.TimeScale = aniBaseTimeScale * (state == MODEL_STATE.ATK ? CurrentAttack.aniTimeScale : 1);
}
