namespace OrchardKeep.Battle;

/// <summary>The wall, a hero or an enemy. It counts as dead until the map has applied its stats.</summary>
public abstract partial class UnitBase : Component
{
    // The parts, found when the unit is created.
    public UnitModel model = null!;
    public AttackBehavior attackBehavior = null!;
    public MoveBehaviorBase moveBehavior = null!;
    public Collider? col2D;
    public Body? rigid2D;
    public HPBar? hpBar;
    public UnitTextFxHolder? textFxHolder;

    /// <summary>Projectiles aim at the nearest point of the collider instead of the hit point.</summary>
    public bool isBigTarget;

    public MapBase map = null!;
    public UnitInfo unitInfo;
    public bool isStunning;

    /// <summary>The speed of the unit's own clock, which its attacks and animations follow.</summary>
    public float unitTimeScale = 1;

    /// <summary>What the mover does when there is nothing to attack.</summary>
    public Action? noTargetAction;

    public virtual void Init()
    {
        isDead = true;
        model = Object.FindBelow<UnitModel>()!;
        attackBehavior = Object.FindBelow<AttackBehavior>()!;
        moveBehavior = Object.FindBelow<MoveBehaviorBase>()!;
        textFxHolder = Object.FindBelow<UnitTextFxHolder>();
        col2D = Expect(Object.Find<Collider>(), "Unit lack of col2D: ");
        rigid2D = Expect(Object.Find<Body>(), "Unit lack of rigid2D: ");
        hpBar = Expect(Object.FindBelow<HPBar>(), "Unit lack of hpBar: ");

        model.Init(this);
        attackBehavior.Init(this);
        moveBehavior.Init(this);
        model.SetSortingLayer(Common.SL_Y_SORTING_ORDER);
    }

    /// <summary>A first application starts a new life, without death subscribers; a later one keeps the share of HP.</summary>
    public virtual void ApplyInfo(UnitInfo info, MapBase map, bool isFirstTime)
    {
        var newHp = isFirstTime || unitInfo.maxHp <= 0 ? info.maxHp
            : info.maxHp == unitInfo.maxHp ? curHp
            : curHp / unitInfo.maxHp * info.maxHp;
        (this.map, unitInfo) = (map, info);
        if (isFirstTime)
            BeginLife();
        else
            model.FitAttackTime();
        attackBehavior.SetInfo(isFirstTime);
        AttachConfiguredAbilities();

        hpBar?.SetMaxHP(unitInfo.maxHp);
        if (unitInfo.maxHp > 0)
            HPChange(newHp - curHp);
        isDead = false;
        modelState = MODEL_STATE.NONE;
        SetShow(true);
    }

    /// <summary>Multiplies the unit's time scale; the reciprocal undoes it.</summary>
    public virtual void UpdateUnitTimeScale(float newFactor) => model.SetBaseTimeScale(unitTimeScale *= newFactor);

    /// <summary>The frame's attack or move.</summary>
    public abstract void UpdateBehavior();

    public virtual void StartAttack()
    {
        moveBehavior.Stop(includeCompoundMove: true);
        SetModelState(MODEL_STATE.ATK);
    }

    public virtual void StartMove() { }

    public void UnitLog(string text) => Log.Info($"{Object.Name}|{text}");

    public void UnitLogError(string text) => Log.Error($"{Object.Name}|{text}");

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (isDead)
            return;
        UpdateBehavior();
        for (var i = 0; i < abilities.Count; i++)
            abilities[i].UpdateAbility();
        for (var i = 0; i < effects.Count; i++)
            effects[i].UpdateEffect();
    }

    void BeginLife()
    {
        OnDead = null;
        isDead = isStunning = false;
        (targetList, targetUnit, curHp, unitTimeScale) = ([], null, 0, 1);
        model.SetInfo();
        moveBehavior.SetInfo();
    }

    T? Expect<T>(T? part, string complaint) where T : class
    {
        if (part is null)
            Log.Error(complaint + Object.Name);
        return part;
    }
}
