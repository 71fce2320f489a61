namespace OrchardKeep.UI;

/// <summary>Brings an item of a vertical scroll view into sight.</summary>
public sealed class ScrollToItem : Component
{
    public ScrollView scrollRect = null!;
    public RectTransform? content;
    public RectTransform? itemToScroll;

    public void ScrollTo(RectTransform target) => scrollRect.ScrollIntoView(target);

    /// <summary>An empty column for the owner's rows, which a drag moves twice as far as the pointer.</summary>
    [Template("Widgets/")]
    static ScrollView Layout(ScrollToItem finder)
    {
        var rows = Ui.Column(10);
        (finder.scrollRect, finder.content) = (Theme.Scroll(rows), rows.Object.Rect);
        rows.And(new ScrollDragMultiplier { scrollRect = finder.scrollRect });
        return finder.scrollRect.On("well");
    }
}
