namespace OrchardKeep.UI;

public sealed partial class ScrollViewController : IDragHandler
{
    const float SmoothScrollTime = 1.2f;

    /// <summary>A list that glides faster than this many units a second is left to glide.</summary>
    const float SnapSpeed = 250;

    /// <summary>Settles on the nearest line after scrolling.</summary>
    public bool autoCorrectPos;

    float preScrollPos, scrollSpeed;
    bool isDraging;
    Routine? autoScrollTask, snapTask;
    Action? endAutoScrollCallBack;

    /// <summary>How far the first line has scrolled past the start of the view.</summary>
    public float scrollPos => IsVertical ? Offset - padding.Top : -Offset - padding.Left;

    float Offset
    {
        get => content.Position[Axis];
        set => content.Position = content.Position.WithElement(Axis, value);
    }

    /// <summary>The content's offset at which the item is at the start of the view.</summary>
    public float GetScrollPos(int index) => -GetItemPos(index)[Axis];

    /// <summary>The nearest line.</summary>
    public int GetNearestIndex() => (int)MathF.Round(scrollPos / LineStep);

    public void SetStartIndex(int index) => Offset = GetScrollPos(index);

    /// <param name="endCallBack">Also runs when a drag cuts the scroll short.</param>
    public Routine SmoothScrollTo(int index, Action? endCallBack = null)
    {
        autoScrollTask?.Stop();
        scrollRect.StopMovement();
        endAutoScrollCallBack = endCallBack;
        return autoScrollTask = StartRoutine(CoroutineUtil.Instance.SmoothChangeTask(
            offset => Offset = offset, Offset, GetScrollPos(index), SmoothScrollTime, EndAutoScroll));
    }

    void IDragHandler.OnDragBegin(PointerEvent drag)
    {
        isDraging = true;
        autoScrollTask?.Stop();
        EndAutoScroll();
    }

    void IDragHandler.OnDragEnd(PointerEvent drag)
    {
        Log.Info("End Drag");
        isDraging = false;
    }

    protected override void OnFrame()
    {
        scrollSpeed = Time.Delta > 0 ? (scrollPos - preScrollPos) / Time.Delta : 0;
        preScrollPos = scrollPos;
    }

    void EndAutoScroll()
    {
        var callBack = endAutoScrollCallBack;
        endAutoScrollCallBack = null;
        callBack?.Invoke();
    }

    void StartSnapping()
    {
        if (autoCorrectPos && snapTask is not { IsRunning: true })
            snapTask = StartRoutine(SnapTask());
    }

    IEnumerator<Wait> SnapTask()
    {
        while (autoCorrectPos)
        {
            yield return Wait.EndOfFrame;
            if (isDraging || MathF.Abs(scrollSpeed) >= SnapSpeed || autoScrollTask is { IsRunning: true })
                continue;

            // The last lines cannot reach the start of the view; there the list rests at its end.
            var reach = MathF.Max(content.Size[Axis] - viewPort.Size[Axis], 0);
            var target = Math.Clamp(GetScrollPos(Math.Max(GetNearestIndex(), 0) * ItemsPerLine), -reach, reach);
            Offset = float.Lerp(Offset, target, Math.Clamp(Time.Delta * 10, 0, 1));
        }
    }
}
