/*
 * Carries a shot in physics steps to a landing point fixed at the start, then deals its damage.
 * The shooter sets bulletInfo and calls Fire, which works out flight time and velocity.
 * OnPhysicsStep advances flyTimer until it passes totalFlytime and then calls Explode, which deals
 * the hits and either lets Bounce fire the same object at a new target or ends the flight through
 * the base class.
 */
namespace OrchardKeep.Battle;

/// <summary>Flies to where its target was when it was fired, and hits the target however far that has walked since.</summary>
public class BulletTargetUnit : BulletBase
{
    /// <summary>The share of the flight after which the trail lets go.</summary>
    const float TrailEnd = 0.96f;

    public bool isEnableCurve = true;
    public float speed;
    public Trail? trailRenderer;

    /// <summary>Along the straight line; the arc comes on top.</summary>
    public Vector2 velocity;

    Vector2 targetDirect, previousPos;
    float totalDistance, totalFlytime, flyTimer, preOffsetY;

    public override void Fire()
    {
        base.Fire();
        (previousPos, isMoving, flyTimer, preOffsetY) = (Object.Position, true, 0, 0);
        var target = bulletInfo.target;
        bulletInfo.targetPos = target.isBigTarget ? target.GetClosestPoint(previousPos) : target.GetHitPoint(isInRadius: true);
        targetDirect = bulletInfo.targetPos - previousPos;
        totalDistance = targetDirect.Length();
        totalFlytime = totalDistance / speed;
        velocity = totalDistance > 0 ? targetDirect * speed / totalDistance : Vector2.Zero;
        // It is drawn once before its first step, and should point the right way by then.
        Head(targetDirect);
        trailRenderer?.IsEmitting = true;
    }

    public override void Explode()
    {
        Object.Position = bulletInfo.targetPos;
        if (bulletInfo.aoe > 0)
        {
            foreach (var unit in bulletInfo.owner.map.GetTargetListInRange(UNIT_TEAM.ENEMY, bulletInfo.targetPos, bulletInfo.aoe))
                Hit(unit);
        }
        else
        {
            Hit(bulletInfo.target);
        }
        // A successful bounce has already called Fire, so ending the flight here would hide the
        // projectile and schedule its recall in mid-air.
        if (!Bounce())
            EndFlight();
    }

    protected void Hit(UnitBase unit, double share = 1) =>
        unit.TakeDamage(bulletInfo.owner, bulletInfo.damage * share, bulletInfo.effectInfos);

    protected override void OnPhysicsStep()
    {
        if (!isMoving)
            return;
        flyTimer += Time.PhysicsStep;
        // Half the distance scales the curve: control points 0.4 high give a peak of 0.3, so a
        // flight of 10 rises 1.5 above the straight line.
        var offset = isEnableCurve && totalFlytime > 0 ? GetCurrentValue(flyTimer / totalFlytime) * totalDistance * 0.5f : 0;
        // The current position already contains the previous offset, so only the change is added.
        var position = Object.Position + velocity * Time.PhysicsStep + new Vector2(0, offset - preOffsetY);
        rb.MoveTo(position);
        Head(position - previousPos);
        (previousPos, preOffsetY) = (position, offset);
        if (flyTimer > TrailEnd * totalFlytime)
            trailRenderer?.IsEmitting = false;
        if (flyTimer > totalFlytime)
            Explode();
    }

    void Head(Vector2 way) => Object.Rotation = way.Length() > 0.00001f ? ZuVector.GetAngleWithHorizontal(Vector2.Zero, way) : 0;

    bool Bounce()
    {
        if (bulletInfo.bounceCount <= 0)
            return false;
        bulletInfo.bounceCount--;
        var next = bulletInfo.owner.map.GetNearestTarget(UNIT_TEAM.ENEMY, bulletInfo.target);
        if (next is null || !next.CanBeHit(bulletInfo.owner))
            return false;
        bulletInfo.target = next;
        // The loss compounds: 100 damage at a rate of 0.5 becomes 50, then 25. It must follow the
        // hits, which read the same field.
        bulletInfo.damage *= bulletInfo.bounceDmgRate;
        Fire();
        return true;
    }
}
