namespace OrchardKeep.Battle;

public abstract partial class UnitBase
{
    public bool isInvisible;
    public bool isInvulnerable;

    /// <summary>Only inside the zone may a unit attack or be hit.</summary>
    public bool isIncombatZone;

    public UnitBase? targetUnit;
    public SceneObject? targetTrans;
    public List<UnitBase> targetList = [];

    public virtual bool CanBeHit(UnitBase atkUnit) =>
        isIncombatZone && !isDead && !isInvulnerable && !isInvisible && atkUnit.unitInfo.team != unitInfo.team
        && !(unitInfo.moveType == MOVE_TYPE.FLY && atkUnit.unitInfo.atkType == ATACK_TYPE.MELEE);

    public virtual bool IsInRange(UnitBase? targetUnit) =>
        targetUnit is not null && GetDistance(targetUnit.Object.Position) < unitInfo.attackRange;

    /// <summary>The first units of the other side, however far away they are.</summary>
    public virtual List<UnitBase> GetTargetsInRange(int count) => [.. map.GetTargetList(this).Take(count)];

    /// <summary>Of units that are equally near, the one that was registered first.</summary>
    public virtual UnitBase? GetNearestTargetInView()
    {
        UnitBase? nearest = null;
        var (position, least) = (Object.Position, float.PositiveInfinity);
        foreach (var candidate in map.GetTargetList(this))
        {
            if (!candidate.CanBeHit(this))
                continue;
            var distance = candidate.GetDistance(position);
            if (distance <= unitInfo.viewRange && distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    /// <summary>The present target, if this unit can still hit it.</summary>
    public UnitBase? GetValidTarget() => targetUnit is { } target && target.CanBeHit(this) ? target : null;

    public virtual Vector2 GetCenterPoint() => col2D?.Center ?? Object.Position;

    /// <summary>The point of this unit's body that is nearest to the given one.</summary>
    public Vector2 GetClosestPoint(Vector2 pos) => col2D?.ClosestPoint(pos) ?? Object.Position;

    public virtual float GetDistance(Vector2 pos) => Vector2.Distance(Object.Position, pos);

    public virtual Vector2 GetHitPoint(bool isInRadius) => model.GetHitPoint().Position;

    public virtual float GetUnitSize() => 0;

    /// <summary>Goes on with an attack, or else picks a target. True while attacking.</summary>
    protected bool AttackOrLookOut()
    {
        attackBehavior.CheckAttack();
        if (attackBehavior.isAttacking)
            attackBehavior.AtkUpdate();
        else
            targetUnit = GetNearestTargetInView();
        return attackBehavior.isAttacking;
    }
}
