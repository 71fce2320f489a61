namespace OrchardKeep.Engine;

/// <summary>A handle that slides along its object's rectangle.</summary>
public sealed class Scrollbar : Component, IHitTarget, IPressHandler, IDragHandler
{
    const float ShortestHandle = 0.08f;

    float value;
    float grip;

    /// <summary>Raised when the player or <see cref="Value"/> moves the handle, not when a scroll view does.</summary>
    public event Action<float>? Changed;

    public bool IsVertical { get; init; } = true;

    /// <summary>A child of the bar; none for a bar that only carries a value.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>From 0 at the left or bottom to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            Show(value, HandleSize);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>As a fraction of the bar. At 1 there is nothing to scroll, and the bar hides.</summary>
    public float HandleSize { get; private set; } = 1;

    bool IHitTarget.TakesHits => HandleSize < 1;

    int Axis => IsVertical ? Axes.Y : Axes.X;

    void IPressHandler.OnPointerDown(PointerEvent press)
    {
        var fromStart = FractionAt(press) - value * (1 - HandleSize);
        grip = fromStart >= 0 && fromStart <= HandleSize ? fromStart : HandleSize / 2;
        Follow(press);
    }

    void IDragHandler.OnDrag(PointerEvent drag) => Follow(drag);

    internal void Show(float position, float size)
    {
        (value, HandleSize) = (Math.Clamp(position, 0, 1), Math.Clamp(size, ShortestHandle, 1));
        Object.Find<Image>()?.Enabled = HandleSize < 1;
        Handle?.Object.SetActive(HandleSize < 1);
        Handle?.SetAnchors(Axis, value * (1 - HandleSize), value * (1 - HandleSize) + HandleSize);
    }

    protected override void OnCreate() => Show(value, HandleSize);

    void Follow(PointerEvent pointer)
    {
        if (HandleSize < 1)
            Value = (FractionAt(pointer) - grip) / (1 - HandleSize);
    }

    float FractionAt(PointerEvent pointer) =>
        (Object.WorldToLocal(pointer.Position) - Object.Rect.Local.Min)[Axis] / Object.Rect.Size[Axis];
}
