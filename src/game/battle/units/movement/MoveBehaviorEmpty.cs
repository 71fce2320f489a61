/*
 * Accepts each movement call and does nothing, so a unit that stands still can be driven like one
 * that walks. Its size and desired velocity are zero. MoveSimple inherits these empty answers and
 * overrides the ones it needs.
 */
namespace OrchardKeep.Battle;

/// <summary>For units that never move.</summary>
public class MoveBehaviorEmpty : MoveBehaviorBase
{
    public override void SetInfo() { }

    public override void UpdateMove() { }

    public override void MoveToPoint(Vector2 point) { }

    public override void MoveToUnit(UnitBase? target) { }

    public override void Stop(bool includeCompoundMove) { }

    public override float GetUnitSize() => 0;

    public override void SetEnalbe(bool enable) { }

    public override Vector2 GetDesiredVelocity() => Vector2.Zero;

    public override void MoveGuard(Vector2 center, float radius, float idleTime) { }

    public override void MoveAround(float radius, float idleTime) { }

    public override void SetMoveSpeedScale(float scale) { }
}
