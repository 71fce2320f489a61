namespace OrchardKeep.Battle;

/// <summary>
/// A unit's attack cycle, on the unit's own clock. A cycle that has started runs to its end, whatever the target does.
/// </summary>
public partial class AttackBehavior : Component
{
    /// <summary>The damage of the present attack; an ability may raise it for one cycle.</summary>
    public double atkDamage;

    public float attackTime;
    public float attackTimer;
    public bool isAttacking;

    /// <summary>A cycle has started and not ended.</summary>
    public bool isHoldAttack;

    /// <summary>The cycle's damage moment has passed.</summary>
    public bool isAttacked;

    /// <summary>The status effects that were rolled for this cycle.</summary>
    public readonly List<EffectInfo> atkEffects = [];

    public BulletBase? bullet;

    UnitBase owner = null!;
    AtkAniInfo aniInfo;

    public void Init(UnitBase unit) => owner = unit;

    public void SetInfo(bool isFirstTime)
    {
        if (isFirstTime)
        {
            Rest();
            isAttacking = false;
            atkEffects.Clear();
        }
        (atkDamage, attackTime) = (owner.unitInfo.attackDamage, owner.unitInfo.attackTime);
        // A running cycle that has just been cut short must still reach its hit.
        aniInfo = aniInfo with { procAtkTime = MathF.Min(aniInfo.procAtkTime, attackTime) };
    }

    public void CheckAttack() => isAttacking = isHoldAttack
        || (owner.isIncombatZone && owner.GetValidTarget() is { } target && owner.IsInRange(target) && owner.model.CanAttack);

    /// <summary>One long frame may start a cycle, deal its hit and end it.</summary>
    public void AtkUpdate()
    {
        // The timer alone cannot tell: it stays at 0 in a cycle that starts while the game is paused.
        if (!isHoldAttack)
        {
            owner.StartAttack();
            PreAtk();
            aniInfo = owner.model.PickAtkAni();
            isHoldAttack = true;
        }
        attackTimer += Time.Delta * owner.unitTimeScale;
        if (attackTimer > aniInfo.GetAniTime())
            owner.SetModelState(MODEL_STATE.IDLE);
        if (attackTimer > aniInfo.procAtkTime && !isAttacked)
        {
            isAttacked = true;
            ProcDmg(CurrentDamage);
        }
        if (attackTimer > attackTime)
        {
            Rest();
            PostAtk();
        }
    }

    public void PreAtk()
    {
        foreach (var ability in owner.abilities)
            ability.PreAtk();
    }

    public void PostAtk()
    {
        atkEffects.Clear();
        foreach (var ability in owner.abilities)
            ability.PostAtk();
    }

    public void AddAtkEffect(EffectInfo effectInfo) => atkEffects.Add(effectInfo);

    public virtual List<CommonEffect> BuildAtkEffect(UnitInfo unitInfo) => CommonEffect.Roll(unitInfo);

    void Rest() => (attackTimer, isAttacked, isHoldAttack) = (0, false, false);
}
