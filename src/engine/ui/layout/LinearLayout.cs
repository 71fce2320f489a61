namespace OrchardKeep.Engine;

/// <summary>
/// Children one after another, each at its own size. A child without a length of its own takes that of its content, if it is
/// a text or a layout; one without a breadth, or stretched, spans the row or column.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    readonly List<Vector2> arrangedSizes = [];
    readonly int along, across;

    private protected LinearLayout(int axis) => (along, across) = (axis, 1 - axis);

    public float Spacing { get; set => Change(ref field, value); }

    private protected override bool HaveItemsChanged()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].ExtraSize != arrangedSizes[i])
                return true;
        }

        return false;
    }

    private protected override Vector2 Arrange(Vector2 room)
    {
        float length = Spacing * Math.Max(Items.Count - 1, 0), breadth = 0, shares = 0;
        foreach (var item in Items)
        {
            SizeUnsized(item);
            shares += FlexOf(item);
            length += FlexOf(item) > 0 ? 0 : item.ExtraSize[along];
            breadth = MathF.Max(breadth, item.IsStretched(across) ? 0 : item.ExtraSize[across]);
        }

        var spare = room[along] - length;
        var offset = shares > 0 ? 0 : Lead(along, spare);
        arrangedSizes.Clear();
        foreach (var item in Items)
        {
            if (FlexOf(item) is > 0 and var share)
                item.ExtraSize = item.ExtraSize.With(along, MathF.Max(spare, 0) * share / shares);
            Place(item, along, offset);
            offset += item.ExtraSize[along] + Spacing;
            if (item.IsStretched(across))
                SpanAcross(item);
            else
                Place(item, across, Lead(across, room[across] - item.ExtraSize[across]));
            arrangedSizes.Add(item.ExtraSize);
        }

        return along == Axes.X ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    static float FlexOf(RectTransform item) => item.Object.Find<LayoutItem>()?.Flex ?? 0;

    static bool IsFitted(RectTransform rect, int axis) => rect.Object.Find<ContentFitter>()?.Fits(axis) ?? false;

    static void FitToContent(RectTransform item, int axis) => _ = axis == Axes.X ? item.FitWidth() : item.FitHeight();

    void SizeUnsized(RectTransform item)
    {
        var hasContent = item.Object.Find<IContentSized>() is not null;
        if (hasContent && item.ExtraSize[along] <= 0 && FlexOf(item) == 0)
            FitToContent(item, along);

        if (!item.IsUnsized(across) || IsFitted(item, across))
            return;
        // A layout without a breadth of its own has none to give. A column's width may yet come from its parent.
        var takesBreadthFromItems = IsFitted(Object.Rect, across) || (across == Axes.Y && Object.Rect.IsUnsized(across));
        if (hasContent && takesBreadthFromItems)
            FitToContent(item, across);
        else
            SpanAcross(item);
    }

    void SpanAcross(RectTransform item) =>
        item.Span(across, across == Axes.X ? Padding.Left : Padding.Bottom, across == Axes.X ? Padding.Right : Padding.Top);
}

/// <summary>Left to right.</summary>
public sealed class RowLayout() : LinearLayout(Axes.X);

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(Axes.Y);
