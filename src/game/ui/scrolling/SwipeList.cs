/*
 * Turns the bar's value from 0 to 1 into pages and back, with pos holding the value at which each
 * active page is centred. During a drag OnFrame only reads the bar; after it, the page nearest the
 * last reading becomes centerIndex, and the bar eases towards that page frame by frame. The
 * buttons and SetViewIndex change centerIndex directly. Each frame checks the page count first,
 * since pos and centerIndex must fit it before they are used.
 */
namespace OrchardKeep.UI;

/// <summary>A carousel that settles on a page and shrinks the others. It steers its scroll view by the bar.</summary>
public sealed partial class SwipeList : Component, IDragHandler
{
    /// <summary>The share of the remaining way that the scroll and the scales cover in each frame.</summary>
    const float Ease = 0.1f;

    public Direction direction;
    public float hideScale = 0.8f;
    public Button? previousBt, nextBt;
    public DotScrollBar? dotScrollBar;
    public Scrollbar scrollBar = null!;
    public SceneObject viewContent = null!;
    public int centerIndex;

    float scrollPos;
    float[] pos = [];
    bool isScrolling, justEndDrag, justForceChangeCenter;
    int preChildCount = -1;

    public event Action<int>? OnCenterItemChange;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    public void OnNextBtClick() => Next();

    public void OnPreviousBtClick() => Previous();

    /// <summary>
    /// Jumps without easing. The page count is refreshed first, so pages added in this same frame
    /// can be chosen; an index outside them is ignored.
    /// </summary>
    public void SetViewIndex(int index)
    {
        UpdateChildCount();
        if (index < 0 || index >= pos.Length)
            return;
        scrollBar.Value = pos[index];
        centerIndex = index;
        OnCenterItemChange?.Invoke(index);
    }

    void IDragHandler.OnDragBegin(PointerEvent drag) => isScrolling = true;

    void IDragHandler.OnDragEnd(PointerEvent drag) => (isScrolling, justEndDrag) = (false, true);

    protected override void OnCreate()
    {
        previousBt?.Clicked += OnPreviousBtClick;
        nextBt?.Clicked += OnNextBtClick;
        OnCenterItemChange += index => dotScrollBar?.SetSelection(index);
    }

    protected override void OnFrame()
    {
        UpdateChildCount();
        if (pos.Length == 0)
            return;

        if (justEndDrag && !justForceChangeCenter)
        {
            justEndDrag = false;
            // scrollPos still holds the reading of an earlier frame here, as this frame's comes
            // further down.
            DetectCenterItem();
            OnCenterItemChange?.Invoke(centerIndex);
        }

        justForceChangeCenter = false;
        if (isScrolling)
            scrollPos = scrollBar.Value;
        else
            SmoothChangeToIndex(centerIndex);
        UpdateItemScales();
    }

    void UpdateChildCount()
    {
        var count = 0;
        foreach (var page in viewContent.Children)
            count += page.IsActive ? 1 : 0;
        if (count == preChildCount)
            return;

        preChildCount = count;
        pos = new float[count];
        // Starts at 1 so that a single page keeps 0 instead of dividing 0 by 0. Three pages get 0,
        // 0.5 and 1.
        for (var i = 1; i < count; i++)
            pos[i] = i / (count - 1f);
        // The outer Max matters when no page is left, where count - 1 is -1.
        centerIndex = Math.Max(Math.Min(centerIndex, count - 1), 0);
        scrollBar.Value = count > 0 ? pos[centerIndex] : 0;
    }

    /// <summary>The page whose band holds the scroll position; -1 exactly between two.</summary>
    int PageInView()
    {
        // Three pages give 0.25, so a position of 0.3 belongs to page 1. For a single page the
        // division gives infinity, and any finite position matches it.
        var halfBand = 0.5f / (pos.Length - 1);
        for (var i = 0; i < pos.Length; i++)
        {
            if (MathF.Abs(scrollPos - pos[i]) < halfBand)
                return i;
        }

        return -1;
    }

    void DetectCenterItem() => centerIndex = PageInView() is >= 0 and var page ? page : centerIndex;

    void SmoothChangeToIndex(int index) => scrollPos = scrollBar.Value = float.Lerp(scrollBar.Value, pos[index], Ease);

    void UpdateItemScales()
    {
        var (inView, index) = (PageInView(), 0);
        foreach (var page in viewContent.Children)
        {
            // The index moves on only for active pages, because pos counts only those. Between two
            // pages the scales hold still.
            if (page.IsActive && inView >= 0)
                page.Scaled(float.Lerp(page.LocalScale.X, index++ == inView ? 1 : hideScale, Ease));
        }
    }

    void Turn(int step)
    {
        justForceChangeCenter = true;
        if (centerIndex + step < 0 || centerIndex + step >= pos.Length)
            return;
        centerIndex += step;
        OnCenterItemChange?.Invoke(centerIndex);
    }
}
