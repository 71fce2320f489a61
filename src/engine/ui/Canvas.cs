namespace OrchardKeep.Engine;

/// <summary>
/// Draws everything below it in the order of the hierarchy, at its own sorting layer and order. A canvas inside another is
/// sorted by itself too, but hides, fades and loses input with the outer one.
/// </summary>
public sealed partial class Canvas : Drawable
{
    static readonly List<Canvas> running = [];

    /// <summary>Whether the pointer can hit what this canvas draws.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Draws in the world, such as a bar over a unit, and takes no input. Scale its object by 0.01.</summary>
    public bool IsInWorld { get; init; }

    internal override bool IsSortedAlone => true;

    /// <summary>The group on the canvas's own object, while it runs.</summary>
    internal CanvasGroup? OwnGroup { get; set; }

    /// <summary>A canvas faded out by a group of its own draws nothing, such as the bar of a unit that is not hurt.</summary>
    protected internal override bool MayShowIn(in Rect view) => OwnGroup is not { Alpha: <= 0 };

    protected internal override void Draw(DrawList list)
    {
        var alpha = list.Alpha;
        for (var above = Object.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Canvas>() is { Enabled: false })
                list.Alpha = 0;
            else if (above.Find<CanvasGroup>() is { Enabled: true } group)
                list.Alpha *= group.Alpha;
        }

        DrawTree(Object, list);
        list.Alpha = alpha;
    }

    internal override bool FindIsInUi() => !IsInWorld;

    internal override void OnRunningChange()
    {
        base.OnRunningChange();
        if (!IsRunning)
            running.Remove(this);
        else if (!IsInWorld)
            running.Add(this);
    }

    /// <summary>An item of a layout may overhang its rectangle by half its size before it is cut off too early.</summary>
    static bool MayReach(SceneObject item, in Rect area) =>
        !item.HasRect || item.Rect.Bounds is not { IsEmpty: false } bounds
        || area.Overlaps(Rect.Around(bounds.Center, bounds.Size * 2));

    void DrawTree(SceneObject node, DrawList list)
    {
        var parts = new Parts(node);
        if (parts.Canvas is not null && parts.Canvas != this)
            return;

        var alpha = list.Alpha;
        list.Alpha *= parts.Group?.Alpha ?? 1;
        if (list.Alpha > 0)
        {
            foreach (var component in node.Components)
            {
                if (component is Drawable { IsRunning: true } drawable and not Canvas && drawable.MayShowIn(list.Visible))
                    drawable.Draw(list);
            }

            DrawChildren(node, parts, list);
        }

        list.Alpha = alpha;
    }

    void DrawChildren(SceneObject node, in Parts parts, DrawList list)
    {
        if (parts.IsMask)
            list.PushClip(node.Rect.Bounds);
        foreach (var child in node.Children)
        {
            if (child.IsActive && !list.Visible.IsEmpty && (!parts.IsLayout || MayReach(child, list.Visible)))
                DrawTree(child, list);
        }

        if (parts.IsMask)
            list.PopClip();
    }

    /// <summary>The components of one object that steer a walk of the hierarchy.</summary>
    readonly struct Parts
    {
        public readonly Canvas? Canvas;
        public readonly CanvasGroup? Group;
        public readonly bool IsMask, IsLayout;

        public Parts(SceneObject node)
        {
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case Canvas canvas: Canvas = canvas; break;
                    case CanvasGroup { Enabled: true } group: Group = group; break;
                    case Mask { Enabled: true }: IsMask = true; break;
                    case LayoutGroup: IsLayout = true; break;
                }
            }
        }
    }
}
