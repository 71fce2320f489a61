namespace OrchardKeep.Dev;

// Everything here goes through the engine's input, as the player's hand does.
public sealed partial class Session
{
    const int DragFrames = 12;

    /// <summary>Whether a pointer at the object's centre would reach it, or the button that it is part of.</summary>
    public static bool CanTap(ISceneNode target) =>
        Sight.IsShown(target.Object) && Reaches(Canvas.HitTest(Sight.CenterOf(target.Object)), target.Object);

    public void Tap(string name) => Tap(Names.Get(name));

    /// <summary>Fails when the object is not shown or something else takes the hit.</summary>
    public void Tap(ISceneNode target) => TapAt(PointOn(target.Object));

    public void TapAt(Vector2 point)
    {
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
    }

    /// <param name="by">In UI units, y up.</param>
    public void Drag(ISceneNode target, Vector2 by) => DragFrom(PointOn(target.Object), by);

    public void DragFrom(Vector2 start, Vector2 by)
    {
        Send(InputEvent.PointerDown(start));
        for (var frame = 1; frame <= DragFrames; frame++)
            Send(InputEvent.PointerMove(start + by * frame / DragFrames));
        // Resting before the release keeps a list from coasting on.
        Step(DragFrames);
        Send(InputEvent.PointerUp(start + by));
    }

    /// <summary>Turns the wheel over the object's list until the object's centre can be reached, or the list ends.</summary>
    public void ScrollTo(ISceneNode target)
    {
        if (target.Object.FindAbove<ScrollView>() is not { } list)
            return;
        var view = list.Viewport.Bounds;
        var comfortable = Rect.Around(view.Center, view.Size * 0.7f);
        for (var before = Vector2.NaN; ;)
        {
            var center = Sight.CenterOf(target.Object);
            var beyond = center - comfortable.Clamp(center);
            var away = list.Vertical ? beyond.Y : -beyond.X;
            if (away == 0 || Vector2.Distance(center, before) < 1)
                return;
            before = center;
            Send(InputEvent.Wheel(view.Center, MathF.Sign(away) * MathF.Max(1, MathF.Abs(away) / 400)));
            Wait(0.5);
        }
    }

    public void Type(string text) => Send(InputEvent.Typed(text));

    public void Press(Key key, KeyModifiers modifiers = default) => Send(InputEvent.KeyDown(key, modifiers));

    public void Back() => Press(Key.Escape);

    public void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }

    static bool Reaches(SceneObject? hit, SceneObject target) =>
        hit is not null && (hit.IsWithin(target) || (target.IsWithin(hit) && target.Find<Button>() is null)
            || (hit.FindAbove<Button>() is { } button && button == target.FindAbove<Button>()));

    static Vector2 PointOn(SceneObject target)
    {
        if (!Sight.IsShown(target))
            throw new ToolException($"{target.Path} is not shown.");
        var center = Sight.CenterOf(target);
        var hit = Canvas.HitTest(center);
        return Reaches(hit, target) ? center : throw new ToolException($"A tap on {target.Path} hits {hit?.Path ?? "nothing"}.");
    }
}
