/*
 * Moves the content over time: a drag shifts it at once, while wheel turns and leftover speed are
 * paid out frame by frame. OnDrag gathers the frame's travel, OnLateFrame turns that into
 * Velocity, and with no drag under way Glide spends Velocity and wheelDebt and springs the content
 * back inside its ends. Leeway is relative to where the content stands now, so it has to be read
 * again after each Move.
 */
namespace OrchardKeep.Engine;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    const float WheelStep = 190;

    /// <summary>A pull past an end gives less and less, and nothing at this distance.</summary>
    const float Stretch = 260;

    // Rates of exponential decay, per second.
    const float Friction = 2.6f, FrictionPastEnd = 30, SpringBack = 13, WheelEase = 18, SpeedMemory = 24;

    const float RestingSpeed = 8, TopSpeed = 9000;

    Vector2 draggedThisFrame, wheelDebt;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>In UI units a second.</summary>
    public Vector2 Velocity { get; set; }

    public void StopMovement() => Velocity = wheelDebt = draggedThisFrame = default;

    public bool WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    /// <summary>
    /// A press already halts a glide, before it is known whether a drag follows.
    /// </summary>
    public void OnGrab() => StopMovement();

    public void OnDragBegin(PointerEvent drag) => IsDragging = IsRunning;

    public void OnDrag(PointerEvent drag)
    {
        if (!IsDragging)
            return;

        var offset = Object.WorldToLocal(drag.Position) - Object.WorldToLocal(drag.Position - drag.Delta);
        draggedThisFrame += offset;

        // The finger's travel past an end is mapped onto a curve that flattens out at the full stretch.
        var leeway = Leeway();
        var shown = -leeway.Clamp(Vector2.Zero);
        // Undoes the curve applied in the Move below: content shown 130 past its end stands for
        // 130 * 260 / (260 - 130) = 260 of finger travel. The divisor stays at 1 or more for
        // content at the full stretch or beyond.
        var pulled = shown * Stretch / Vector2.Max(new Vector2(Stretch) - Vector2.Abs(shown), Vector2.One);
        var finger = offset + pulled - shown;
        var within = leeway.Clamp(finger);
        Move(within + (finger - within) * Stretch / (new Vector2(Stretch) + Vector2.Abs(finger - within)));
    }

    public void OnDragEnd(PointerEvent drag) => IsDragging = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        var turn = Vertical ? new Vector2(0, -notches) : new Vector2(notches, 0);
        // With nothing to scroll, the turn goes on to an ancestor; a view with room keeps it even
        // at its end.
        if (Leeway().Size[Vertical ? Axes.Y : Axes.X] <= 0)
            return false;
        Velocity = default;
        // Clamping the sum keeps turns made at an end from piling up.
        wheelDebt = Leeway().Clamp(wheelDebt + turn * WheelStep) * Freedom;
        return true;
    }

    internal override void OnRunningChange()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        var seconds = MathF.Min(Time.RealDelta, 0.1f);
        if (IsDragging && seconds > 0)
        {
            var speed = Vector2.Clamp(draggedThisFrame / seconds, new Vector2(-TopSpeed), new Vector2(TopSpeed));
            // Over a sixtieth of a second the older speed keeps exp(-24 / 60), about 0.67, of its
            // weight, so a finger that rests before letting go leaves little glide.
            Velocity = HasInertia ? Vector2.Lerp(speed, Velocity, Decay(SpeedMemory, seconds)) * Freedom : default;
        }
        else if (!IsDragging)
        {
            Glide(seconds);
        }

        draggedThisFrame = default;
        // Show raises no Changed; setting the bar's Value could come back through JumpTo and stop
        // the movement.
        ShowOn(HorizontalBar, Axes.X);
        ShowOn(VerticalBar, Axes.Y);
    }

    static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    /// <summary>
    /// The last half unit is taken whole, since decay alone would never arrive.
    /// </summary>
    static Vector2 Approach(Vector2 distance, float rate, float seconds) =>
        distance.Length() < 0.5f ? distance : distance * (1 - Decay(rate, seconds));

    void Glide(float seconds)
    {
        if (wheelDebt != default)
        {
            var step = Approach(wheelDebt, WheelEase, seconds);
            wheelDebt -= step;
            MoveWithinEnds(step);
        }

        // Content that shrank while scrolled far down must not be seen sliding back from nowhere.
        Move(Leeway().Grow(Stretch).Clamp(Velocity * seconds));
        var back = Leeway().Clamp(Vector2.Zero) * Freedom;
        var isPastEnd = back.Length() > 0.01f;
        if (isPastEnd)
            Move(Approach(back, SpringBack, seconds));
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * Decay(isPastEnd ? FrictionPastEnd : Friction, seconds);
    }
}
