namespace OrchardKeep.UI;

/// <summary>Brings an item of a vertical scroll view into sight.</summary>
public sealed class ScrollToItem : Component
{
    public ScrollView scrollRect = null!;
    public RectTransform? content;
    public RectTransform? itemToScroll;

    public void ScrollTo(RectTransform target) => scrollRect.ScrollIntoView(target);
}
