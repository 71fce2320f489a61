namespace OrchardKeep.Battle;

/// <summary>The part that moves a unit.</summary>
public abstract class MoveBehaviorBase : Component
{
    protected UnitBase owner = null!;

    public virtual void Init(UnitBase owner) => this.owner = owner;

    /// <summary>At the start of each of the unit's lives.</summary>
    public abstract void SetInfo();

    /// <summary>In every frame in which the unit does not attack.</summary>
    public abstract void UpdateMove();

    public abstract void MoveToPoint(Vector2 point);

    public abstract void MoveToUnit(UnitBase? target);

    /// <param name="includeCompoundMove">Also ends a guard or a wander.</param>
    public abstract void Stop(bool includeCompoundMove);

    public abstract float GetUnitSize();

    public abstract void SetEnalbe(bool enable);

    public abstract Vector2 GetDesiredVelocity();

    /// <summary>Walks to one random point of a circle after another, and rests at each.</summary>
    public abstract void MoveGuard(Vector2 center, float radius, float idleTime);

    /// <summary>A guard whose circle is always around the place where the unit stands.</summary>
    public abstract void MoveAround(float radius, float idleTime);

    /// <summary>Multiplies the speed; the reciprocal undoes it.</summary>
    public abstract void SetMoveSpeedScale(float scale);
}
