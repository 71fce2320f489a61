namespace OrchardKeep.Engine;

/// <summary>Moves its content behind its own rectangle, in real time. Disabled, it stands still and takes no drags.</summary>
public sealed partial class ScrollView(RectTransform content) : Component, IHitTarget
{
    /// <summary>A child of the view.</summary>
    public RectTransform Content => content;

    public RectTransform Viewport => Object.Rect;

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    public Scrollbar? HorizontalBar { get; set => Attach(ref field, value, OnHorizontalBar); }

    public Scrollbar? VerticalBar { get; set => Attach(ref field, value, OnVerticalBar); }

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float HorizontalPosition { get => PositionOn(Axes.X); set => JumpTo(Axes.X, value); }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition { get => PositionOn(Axes.Y); set => JumpTo(Axes.Y, value); }

    /// <summary>Jumps by as little as brings something inside the content into view.</summary>
    public void ScrollIntoView(RectTransform target)
    {
        Layouter.UpdateAll();
        StopMovement();
        var (view, bounds) = (Viewport.Local, target.Bounds);
        var (low, high) = (Object.WorldToLocal(bounds.Min), Object.WorldToLocal(bounds.Max));
        MoveWithinEnds(Vector2.Max(view.Min - low, Vector2.Zero) + Vector2.Min(view.Max - high, Vector2.Zero));
    }

    static void Attach(ref Scrollbar? field, Scrollbar? bar, Action<float> follow)
    {
        field?.Changed -= follow;
        field = bar;
        field?.Changed += follow;
    }

    void OnHorizontalBar(float value) => HorizontalPosition = IsRunning ? value : HorizontalPosition;

    void OnVerticalBar(float value) => VerticalPosition = IsRunning ? value : VerticalPosition;

    /// <summary>How far the content may move from where it is, each way. Content that is too small rests by its pivot.</summary>
    Rect Leeway()
    {
        var view = Viewport.Local;
        var (origin, local) = (content.Object.LocalPosition, content.Local);
        var spare = Vector2.Max(view.Size - local.Size, Vector2.Zero);
        var min = view.Max - (origin + local.Max) - spare * (Vector2.One - content.Pivot);
        return new Rect(min, min + Vector2.Max(local.Size - view.Size, Vector2.Zero));
    }

    float PositionOn(int axis)
    {
        var leeway = Leeway();
        return leeway.Size[axis] > 0 ? leeway.Max[axis] / leeway.Size[axis] : axis == Axes.Y ? 1 : 0;
    }

    void JumpTo(int axis, float position)
    {
        Layouter.UpdateAll();
        StopMovement();
        var leeway = Leeway();
        var fraction = float.IsNaN(position) ? PositionOn(axis) : Math.Clamp(position, 0, 1);
        Move(Vector2.Zero.With(axis, leeway.Max[axis] - fraction * leeway.Size[axis]));
    }

    void Move(Vector2 offset) => content.Position += offset * Freedom;

    void MoveWithinEnds(Vector2 offset) => Move(Leeway().Clamp(offset));

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    void ShowOn(Scrollbar? bar, int axis) =>
        bar?.Show(PositionOn(axis), content.Size[axis] > Viewport.Size[axis] + 1 ? Viewport.Size[axis] / content.Size[axis] : 1);
}
