/*
 * Drives buttons and scroll views with a simulated finger and wheel, and checks who receives the
 * input. The constructor counts the shared button's clicks, and as xUnit makes a new instance for
 * each case, the count starts at zero. Scroll tests go through Show, which gives the view a 600 by
 * 600 size and steps once before any input. A vertical position of 1 is the top of the content and
 * 0 its bottom.
 */
namespace OrchardKeep.Tests;

public sealed class PointerTests : EngineTest
{
    readonly Button button = Ui.Button(Ui.Box().Size(200), Ui.Fill(Color.White));
    int clicks;

    public PointerTests() => button.Clicked += () => clicks++;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a higher canvas", 0)]
    [InlineData("a higher canvas without input", 1)]
    [InlineData("a hidden higher canvas", 1)]
    [InlineData("a lower canvas", 1)]
    [InlineData("a later sibling", 0)]
    [InlineData("a later sibling that lets hits through", 1)]
    [InlineData("a mask elsewhere", 0)]
    [InlineData("a group that is not interactable", 0)]
    [InlineData("being disabled", 0)]
    [InlineData("no size", 0)]
    public void WhatStandsBetweenATapAndAButton(string obstacle, int expected)
    {
        // The offsets of holder and button cancel out, so the button is under the tap at the
        // centre but outside its holder's 10 by 10 area. That is harmless until the holder becomes
        // a mask, which then cuts the button off from the tap.
        var holder = Ui.Box(button).Size(10).At(300, 0);
        var canvas = Scenes.Add(Ui.Canvas(SortingLayer.Screen, holder));
        button.At(-300, 0);
        // A clear fill still catches the tap; only NoHits lets it through. Unlisted text falls to
        // the last arm and changes nothing, so a new obstacle needs an arm here. The cast there
        // gives arms of different types a common one.
        _ = obstacle switch
        {
            "a higher canvas" => Cover(SortingLayer.Popup),
            "a higher canvas without input" => Cover(SortingLayer.Popup).TakesInput = false,
            "a hidden higher canvas" => Cover(SortingLayer.Popup).Enabled = false,
            "a lower canvas" => Cover(SortingLayer.Hud),
            "a later sibling" => canvas.With(Ui.Fill(Color.Clear)),
            "a later sibling that lets hits through" => canvas.With(Ui.Fill(Color.White).NoHits()),
            "a mask elsewhere" => holder.Masked(),
            "a group that is not interactable" => holder.And(new CanvasGroup { Interactable = false }),
            "being disabled" => button.Enabled = false,
            "no size" => button.Scaled(0),
            _ => (object)button,
        };

        Finger.Tap(Vector2.Zero);
        Assert.Equal(expected, clicks);

        static Canvas Cover(string layer) => Scenes.Add(Ui.Canvas(layer, Ui.Fill(Color.White)));
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheButtonEvenWithinOneFrame()
    {
        Scenes.Add(Ui.Canvas(SortingLayer.Screen, button));
        Finger.Down(button);
        Finger.MoveBy(300, 0);
        Finger.Up();
        Assert.Equal(0, clicks);

        // Post queues the press without a step of its own, so that it shares a frame with the
        // release. The release is 60 from the centre, still within the button's half width of 100.
        Input.Post(InputEvent.PointerDown(default));
        Finger.Send(InputEvent.PointerUp(new Vector2(60, 0)));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndGlidesToRestWithinTheEnds()
    {
        var view = Show(Ui.Scroll(Ui.Column(0, button, Ui.Box().Height(2800))));
        // Dragging, gliding and springing back have to work while game time stands still.
        Time.Scale = 0;
        Finger.Down(button);
        Finger.MoveBy(0, 300);
        Assert.Equal(300, view.Content.Position.Y, 1f);
        Finger.Up();
        Assert.Equal(0, clicks);

        Run(4);
        // The content is 3000 high in a view of 600, which makes 2400 the furthest offset. The
        // glide must add to the 300 dragged and stop by that end.
        Assert.InRange(view.Content.Position.Y, 600, 2400);
        Assert.Equal(default, view.Velocity);

        view.VerticalPosition = 1;
        Finger.Down(Vector2.Zero);
        Finger.MoveBy(0, -800);
        // Pulled 800 past the top, the content follows only part of the way, and it returns to 0
        // once released.
        Assert.InRange(view.Content.Position.Y, -260, -100);
        Finger.Up();
        Run(1.5);
        Assert.Equal(0, view.Content.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData(-200, 40, true)]
    [InlineData(-40, 200, false)]
    public void NestedViewsShareDragsByDirection(float x, float y, bool movesInner)
    {
        var inner = Ui.ScrollSideways(Ui.Row(0, Ui.Box().Width(2000))).Height(500);
        var outer = Show(Ui.Scroll(Ui.Column(0, inner, Ui.Box().Height(2000))));
        Finger.Down(inner);
        Finger.MoveBy(x, y);
        // The longer axis of the drag picks the view, and the other one must not move at all.
        Assert.Equal((movesInner, !movesInner), (inner.HorizontalPosition > 0, outer.VerticalPosition < 1));
    }

    [Fact]
    public void TheWheelTheBarAndScrollIntoViewAgree()
    {
        var rows = Ui.Column(0, [.. Enumerable.Range(0, 20).Select(_ => Ui.Box().Height(100))]);
        var bar = Ui.Scrollbar(Ui.Box(), Ui.Box()).Dock(Side.Right, 20);
        var view = Show(Ui.Scroll(rows).With(bar));
        view.VerticalBar = bar;

        Finger.Send(InputEvent.Wheel(default, -100));
        Run(1);
        // Twenty rows of 100 in a view of 600 leave 1400 to scroll, where the oversized wheel turn
        // stops.
        Assert.Equal(1400, view.Content.Position.Y, 0.1f);
        Assert.Equal(0, bar.Value, 0.001f);

        view.ScrollIntoView(rows.Object.Children[7].Rect);
        Step();
        // Row 7 begins 700 below the top. Coming from the bottom, the view moves just until that
        // row meets its upper edge, and 1 - 700 / 1400 = 0.5.
        Assert.Equal(0.5f, bar.Value, 0.001f);

        Finger.Down(bar.Handle!);
        Finger.MoveBy(0, 600);
        Finger.Up();
        Assert.Equal(1, view.VerticalPosition, 0.001f);

        view.Enabled = false;
        Finger.Send(InputEvent.Wheel(default, -1));
        Finger.Down(Vector2.Zero);
        Finger.MoveBy(0, 200);
        Assert.Equal(1, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void ContentThatShrinksComesBackIntoView()
    {
        var tall = Ui.Box().Height(9000);
        var view = Show(Ui.Scroll(Ui.Column(0, tall)));
        view.VerticalPosition = 0;
        tall.Height(200);
        Run(1);
        // Content shorter than the view cannot stay at the bottom position; its top must line up
        // with the view's top.
        Assert.Equal(view.Viewport.Bounds.Max.Y, tall.Rect.Bounds.Max.Y, 0.1f);
    }

    ScrollView Show(ScrollView view)
    {
        Scenes.Add(Ui.Canvas(SortingLayer.Screen, view.Size(600)));
        Step();
        return view;
    }
}
