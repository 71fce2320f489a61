namespace OrchardKeep.Battle;

/// <summary>A walking enemy. It goes back to its pool a second after its death, and the map applies it afresh.</summary>
public class UnitCombat : UnitBase, ObjectPoolBehavior<UnitCombat>, ITriggerListener
{
    const float SecondsOutAfterDeath = 1;
    const float LeastTurn = 0.01f;

    /// <summary>How far from the hit point a projectile may land, in unit sizes.</summary>
    const float Scatter = 3;

    public ObjectPool<UnitCombat>? pool;
    public DeadFx? deadFx;
    public UnitBase? makeDgmUnit;

    public override void Init()
    {
        base.Init();
        deadFx = Object.FindBelow<DeadFx>();
    }

    public override void UpdateBehavior()
    {
        if (!AttackOrLookOut())
            moveBehavior.UpdateMove();
        UpdateFaceDirection();
    }

    public override void UpdateFaceDirection()
    {
        if (!attackBehavior.isAttacking)
        {
            var velocity = moveBehavior.GetDesiredVelocity();
            if (velocity.LengthSquared() > LeastTurn && MathF.Abs(velocity.X) > LeastTurn)
                Face(isLeft: velocity.X < 0);
        }
        else if (GetValidTarget() is { } target)
        {
            Face(isLeft: target.GetCenterPoint().X < GetCenterPoint().X);
        }
        // Only the model turns it, so an unchanged way spares a look at the model's object.
        if (model.isFlip != (faceDirection == UNIT_FACE_DIRECTION.LEFT))
            model.SetFlip(faceDirection == UNIT_FACE_DIRECTION.LEFT);
    }

    public override bool IsInRange(UnitBase? targetUnit) =>
        targetUnit is not null && GetDistance(targetUnit.Object.Position)
        < unitInfo.attackRange + GetUnitSize() + (targetUnit is UnitCombat ? targetUnit.GetUnitSize() : 0);

    public override void Dead()
    {
        if (isDead)
            return;
        base.Dead();
        deadFx?.Play("");
        CoroutineUtil.Instance.ExecuteDelay(SecondsOutAfterDeath, () => pool?.BackToPool(this));
    }

    public override Vector2 GetHitPoint(bool isInRadius) =>
        isInRadius ? ZuVector.RandomInside(base.GetHitPoint(false), Scatter * GetUnitSize()) : base.GetHitPoint(false);

    public override float GetUnitSize() => moveBehavior.GetUnitSize();

    public virtual void OnInstantiate(ObjectPool<UnitCombat> pool) => this.pool = pool;

    public virtual void OnGetOutOfPool() { }

    public virtual void OnBackToPool() { }

    public void OnTriggerEnter(Collider trigger)
    {
        if (trigger.Object.Tag == QZCommon.COMBAT_ZONE_TAG && unitInfo.team == UNIT_TEAM.ENEMY)
            isIncombatZone = true;
    }

    void Face(bool isLeft) => faceDirection = isLeft ? UNIT_FACE_DIRECTION.LEFT : UNIT_FACE_DIRECTION.RIGHT;
}
