/*
 * Works through the frame's input in order, sending keys and text to the focused field and the
 * rest to handlers found by a hit test. A pointer event first updates the hover, then presses,
 * turns the wheel or drags, and releases last. The static sets and fields carry a press from Press
 * through Drag to Release. An empty dragged means that no drag is under way, and a null
 * clickTarget that no click will follow.
 */
namespace OrchardKeep.Engine;

/// <summary>Turns the frame's input into calls on the handlers under the pointer and on the text field being edited.</summary>
public static class UiEvents
{
    /// <summary>How far, in UI units, a press may wander and still be a click.</summary>
    const float DragThreshold = 18;

    static readonly HandlerSet<IPressHandler> pressed = new();
    static readonly HandlerSet<IClickHandler> clicked = new();
    static readonly HandlerSet<IDragHandler> dragged = new();
    static HandlerSet<IHoverHandler> hovered = new(), wasHovered = new();
    static SceneObject? pressedObject, clickTarget;
    static Vector2 position, pressPosition;

    /// <summary>The object whose handlers would get a click at the point.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) => HandlerSet<IClickHandler>.Nearest(Canvas.HitTest(point));

    internal static void Dispatch()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind is InputKind.KeyDown or InputKind.Text)
            {
                Guard.Run(static input => TextField.Focused?.Handle(input), input);
                continue;
            }

            // Repeated for each pointer event, since handlers of the one before may have changed
            // the layout.
            Layouter.UpdateAll();
            var hit = Canvas.HitTest(input.Position);
            var pointer = new PointerEvent(input.Position, input.Position - position);
            position = input.Position;
            Hover(hit, pointer);
            if (input.Kind == InputKind.PointerDown)
                Press(hit, pointer with { Delta = default });
            else if (input.Kind == InputKind.Wheel)
                Guard.Run(static turn => Turn(turn.hit, turn.Notches), (hit, input.Notches));
            else if (pointer.Delta != default)
                Drag(pointer);

            // Stands apart from the chain above, so a release that also moved is dragged there
            // first. Let go 30 units from the press in one jump, it starts a drag, if a handler
            // takes drags, and gives no click.
            if (input.Kind == InputKind.PointerUp)
                Release(hit, pointer);
        }
    }

    internal static void Reset()
    {
        // Without a hit, press and drag end but no click is sent. The hovered handlers below are
        // dropped without an OnPointerExit.
        Release(null, default);
        hovered.Clear();
        wasHovered.Clear();
        position = default;
    }

    static void Hover(SceneObject? hit, PointerEvent pointer)
    {
        (hovered, wasHovered) = (wasHovered, hovered);
        hovered.Collect(hit, null);
        // Handlers in both sets get neither exit nor enter, only the move.
        wasHovered.Send(static (handler, e) => handler.OnPointerExit(e), pointer, except: hovered);
        hovered.Send(static (handler, e) => handler.OnPointerEnter(e), pointer, except: wasHovered);
        hovered.Send(static (handler, e) => handler.OnPointerMove(e), pointer);
    }

    static void Press(SceneObject? hit, PointerEvent pointer)
    {
        // A release that happened outside the window may never have been reported.
        Release(null, pointer);
        if (TextField.Focused is { } field && hit?.IsWithin(field.Object) != true)
            field.Blur();

        (pressedObject, pressPosition) = (hit, pointer.Position);
        clickTarget = HandlerSet<IClickHandler>.Nearest(hit);
        dragged.Collect(hit, null);
        dragged.Send(static (handler, _) => handler.OnGrab(), pointer);
        // The set was only borrowed for the grab; left filled, it would look to Drag like a drag
        // under way.
        dragged.Clear();
        // Stops at the click target, so pressing a button does not reach press handlers above it.
        // Without a target it goes up to the root.
        pressed.Collect(hit, clickTarget);
        pressed.Send(static (handler, e) => handler.OnPointerDown(e), pointer);
    }

    static void Drag(PointerEvent pointer)
    {
        var travel = pointer.Position - pressPosition;
        if (dragged.IsEmpty && pressedObject is not null && travel.Length() >= DragThreshold
            && FindDragTarget(travel) is { } target)
        {
            clickTarget = null;
            // A drag target that also took the press, such as a scrollbar, keeps it until the
            // release. A button pressed inside a scroll view is let go now.
            if (!pressed.HasAnyOn(target))
                EndPress(pointer);
            // The search leaves the last object it tried in the set, which need not be the target
            // when it fell back to the nearest.
            dragged.Collect(target, target);
            dragged.Send(static (handler, e) => handler.OnDragBegin(e), pointer);
        }

        dragged.Send(static (handler, e) => handler.OnDrag(e), pointer);
    }

    static SceneObject? FindDragTarget(Vector2 direction)
    {
        var nearest = HandlerSet<IDragHandler>.Nearest(pressedObject);
        for (var node = nearest; node is not null; node = HandlerSet<IDragHandler>.Nearest(node.Parent))
        {
            dragged.Collect(node, node);
            if (dragged.All(handler => handler.WantsDrag(direction)))
                return node;
        }

        return nearest;
    }

    static void Release(SceneObject? hit, PointerEvent pointer)
    {
        var target = clickTarget;
        pressedObject = clickTarget = null;
        EndPress(pointer);
        dragged.Send(static (handler, e) => handler.OnDragEnd(e), pointer);
        dragged.Clear();
        // Click targets are compared, not hits, so a press on a button's text and a release on its
        // icon still click.
        if (target is null || HandlerSet<IClickHandler>.Nearest(hit) != target)
            return;
        clicked.Collect(target, target);
        clicked.Send(static (handler, e) => handler.OnClick(e), pointer);
        clicked.Clear();
    }

    static void EndPress(PointerEvent pointer)
    {
        pressed.Send(static (handler, e) => handler.OnPointerUp(e), pointer);
        pressed.Clear();
    }

    static void Turn(SceneObject? hit, float notches)
    {
        var node = HandlerSet<IWheelHandler>.Nearest(hit);
        while (node is not null && !node.Get<IWheelHandler>().OnWheel(notches))
            node = HandlerSet<IWheelHandler>.Nearest(node.Parent);
    }
}
