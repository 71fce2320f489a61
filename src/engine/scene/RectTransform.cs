namespace OrchardKeep.Engine;

/// <summary>
/// A rectangle hung between two anchors, which are fractions of the parent's rectangle (of the view, when the parent has
/// none) from its bottom left corner.
/// </summary>
public sealed class RectTransform : ISceneNode
{
    Rect local;

    internal RectTransform(SceneObject owner)
    {
        Object = owner;
        owner.Invalidate();
    }

    public SceneObject Object { get; }

    public Vector2 AnchorMin { get; set => Object.Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Object.Change(ref field, value); } = new(0.5f);

    /// <summary>The fraction of the rectangle at which the object's origin lies.</summary>
    public Vector2 Pivot { get; set => Object.Change(ref field, value); } = new(0.5f);

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 Position { get; set => Object.Change(ref field, value); }

    /// <summary>The size beyond what the anchors span; with both anchors at one point, the whole size.</summary>
    public Vector2 ExtraSize { get; set => Object.Change(ref field, value); }

    public Vector2 Size
    {
        get => Local.Size;
        set => ExtraSize += value - Size;
    }

    /// <summary>In the object's own space.</summary>
    public Rect Local
    {
        get
        {
            Object.Resolve();
            return local;
        }
    }

    /// <summary>In the UI's space.</summary>
    public Rect Bounds => Local.Transform(Object.ToWorld);

    /// <summary>Sets how far each side lies inside its anchor.</summary>
    public void SetInsets(Edges insets)
    {
        ExtraSize = -insets.Total;
        Position = new Vector2(insets.Left, insets.Bottom) + ExtraSize * Pivot;
    }

    /// <summary>Works out the rectangle and returns the object's position in its parent.</summary>
    internal Vector2 Fit(in Rect parent)
    {
        var anchors = new Rect(parent.At(AnchorMin), parent.At(AnchorMax));
        var size = anchors.Size + ExtraSize;
        local = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        return anchors.At(Pivot) + Position;
    }
}
