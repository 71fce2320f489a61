namespace OrchardKeep.Engine;

/// <summary>Places its active children. Those that lie well outside the view are neither drawn nor hit-tested.</summary>
public abstract class LayoutGroup : Layouter, IContentSized
{
    readonly List<RectTransform> items = [];
    int childrenVersion = -1;
    Vector2 arrangedFor;

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Align Align { get; set => Change(ref field, value); }

    /// <summary>The room that the children and the padding took at the last layout.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>The children that are placed, in order.</summary>
    private protected List<RectTransform> Items => items;

    internal sealed override bool Update()
    {
        var size = Object.Rect.Size;
        if (childrenVersion != Object.ChildrenVersion)
            CollectItems();
        else if (size == arrangedFor && !HaveItemsChanged())
            return false;

        arrangedFor = size;
        ContentSize = Arrange(size - Padding.Total) + Padding.Total;
        return true;
    }

    /// <summary>Places the items in the room inside the padding and returns how much they take.</summary>
    private protected abstract Vector2 Arrange(Vector2 room);

    private protected virtual bool HaveItemsChanged() => false;

    /// <summary>Puts an item's left or top edge that far inside the padding.</summary>
    private protected void Place(RectTransform item, int axis, float offset)
    {
        var length = item.ExtraSize[axis];
        if (axis == Axes.X)
            item.Pin(axis, 0, Padding.Left + offset + length * item.Pivot.X);
        else
            item.Pin(axis, 1, -(Padding.Top + offset + length * (1 - item.Pivot.Y)));
    }

    /// <summary>How much of the spare room lies to the left of, or above, the children.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == Axes.X ? Align.Fraction.X : 1 - Align.Fraction.Y);

    private protected void Change<T>(ref T field, T value) => (field, childrenVersion) = (value, -1);

    void CollectItems()
    {
        childrenVersion = Object.ChildrenVersion;
        items.Clear();
        foreach (var child in Object.Children)
        {
            if (child.IsActive && child.Find<LayoutItem>() is not { IsFloating: true })
                items.Add(child.Rect);
        }
    }
}
