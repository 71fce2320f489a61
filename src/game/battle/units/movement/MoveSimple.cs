/*
 * Moves an object at a fixed speed by a routine that changes its position each frame. MoveToPoint
 * and MoveGuard both start through Begin, which replaces the running routine, so the latest order
 * wins. Stop ends either kind, whatever its argument. Calls not overridden here, such as
 * MoveToUnit and SetMoveSpeedScale, do nothing.
 */
namespace OrchardKeep.Battle;

/// <summary>Slides its object in straight lines, without navigation. It cannot chase, so no enemy has it.</summary>
public sealed class MoveSimple : MoveBehaviorEmpty
{
    const float moveSpeed = 3;
    const float Arrival = 0.05f;

    Routine? moveRoutine;

    /// <summary>
    /// Joins position and depth into one vector, so that a slide can cross both at once.
    /// </summary>
    Vector3 Place
    {
        get => new(Object.Position, Object.Depth);
        set => (Object.Position, Object.Depth) = (value.AsVector2(), value.Z);
    }

    public override void UpdateMove() => throw new NotSupportedException("A simple mover cannot chase a target.");

    public override void MoveAround(float radius, float idleTime) =>
        throw new NotSupportedException("A simple mover cannot wander.");

    public override void MoveToPoint(Vector2 point) => Begin(Slide(new Vector3(point, Object.Depth)));

    /// <summary>Its circle lies in x and depth.</summary>
    public override void MoveGuard(Vector2 center, float radius, float idleTime) =>
        Begin(Guard(new Vector3(center, Object.Depth), radius, idleTime));

    public override void Stop(bool includeCompoundMove) => moveRoutine?.Stop();

    public override float GetUnitSize() => 0.5f;

    void Begin(IEnumerator<Wait> move)
    {
        moveRoutine?.Stop();
        moveRoutine = StartRoutine(move);
    }

    IEnumerator<Wait> Slide(Vector3 goal)
    {
        // The object is not snapped to the goal, so it may come to rest up to 0.05 away.
        while (Vector3.Distance(Place, goal) > Arrival)
        {
            Place = ZuVector.MoveTo(Place, goal, moveSpeed, Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Guard(Vector3 center, float radius, float idleTime)
    {
        while (true)
        {
            var offset = Chance.Play.Direction() * radius;
            // The circle's second axis goes into depth: an offset of (3, 4) moves x by 3 and depth
            // by 4, and y keeps the center's value.
            yield return Wait.For(Slide(center + new Vector3(offset.X, 0, offset.Y)));
            yield return Wait.Seconds(idleTime);
        }
    }
}
