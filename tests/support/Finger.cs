/*
 * Turns gestures into pointer events and remembers where the finger is, so that moves and lifts
 * carry on from the last point. Each event is posted and then stepped, so the next one falls in a
 * later frame.
 */
using System.Numerics;

namespace OrchardKeep.Tests;

/// <summary>Gestures that go through the engine's input, a frame for each event.</summary>
public sealed class Finger(Action step)
{
    Vector2 position;

    public void Down(ISceneNode target) => Down(CenterOf(target));

    public void Down(Vector2 point) => Send(InputEvent.PointerDown(position = point));

    /// <summary>In even steps.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        // From 0 to 30 in 3 frames, the steps are 30/3, 20/2 and 10/1, so each is 10.
        for (var left = frames; left > 0; left--)
            Send(InputEvent.PointerMove(position += (point - position) / left));
    }

    public void MoveBy(float x, float y, int frames = 10) => MoveTo(position + new Vector2(x, y), frames);

    public void Up() => Send(InputEvent.PointerUp(position));

    public void Tap(ISceneNode target) => Tap(CenterOf(target));

    public void Tap(Vector2 point)
    {
        Down(point);
        Up();
    }

    public void Send(InputEvent input)
    {
        Input.Post(input);
        step();
    }

    static Vector2 CenterOf(ISceneNode target)
    {
        // Brings the layout up to date first, or the centre could be that of an earlier one.
        Layouter.UpdateAll();
        return target.Object.Rect.Bounds.Center;
    }
}
