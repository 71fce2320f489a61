namespace OrchardKeep.Engine;

/// <summary>
/// Marks an object that moves, so that triggers notice its colliders. No force acts on it. What moves it in physics steps
/// is drawn between its last two steps; a move made anywhere else is drawn at once, as a jump.
/// </summary>
public sealed class Body : Component, ISlotted
{
    // The object's own pose before and after the last physics step.
    Vector2 fromPosition, toPosition;
    float fromRotation, toRotation;

    /// <summary>Its place in the list of running bodies, or -1.</summary>
    int slot = -1;

    ref int ISlotted.Slot => ref slot;

    public void MoveTo(Vector2 position) => Object.Position = position;

    internal void BeforeStep() => (fromPosition, fromRotation) = (Object.LocalPosition, Object.LocalRotation);

    internal void AfterSteps() => (toPosition, toRotation) = (Object.LocalPosition, Object.LocalRotation);

    /// <summary>Puts the object where the frame shows it, between its last two steps.</summary>
    /// <returns>False, changing nothing, when it lies where it lies: at rest, or moved since the last step.</returns>
    internal bool PoseBetweenSteps(float fraction)
    {
        var target = Object;
        if (target.HasRect || target.LocalPosition != toPosition || target.LocalRotation != toRotation)
            return false;
        if (fromPosition == toPosition && fromRotation == toRotation)
            return false;
        target.LocalPosition = Vector2.Lerp(fromPosition, toPosition, fraction);
        target.LocalRotation = fromRotation + TurnBetween(fromRotation, toRotation) * fraction;
        return true;
    }

    /// <summary>Puts back exactly the pose of the last step.</summary>
    internal void Unpose() => (Object.LocalPosition, Object.LocalRotation) = (toPosition, toRotation);

    internal override void OnRunningChange()
    {
        // A body that comes back, from a pool for instance, starts from where it is now.
        BeforeStep();
        AfterSteps();
        Bodies.Refresh(this);
    }

    /// <summary>The shorter way round, in degrees.</summary>
    static float TurnBetween(float from, float to)
    {
        var turn = (to - from) % 360;
        return turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
    }
}
