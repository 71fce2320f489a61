/*
 * Turns pointer events and frames into a drag. The pointer handlers record the press or pass
 * movement to the scroll view above, and OnFrame does the rest: it lifts the item once the press
 * has lasted long enough, moves the clone, and drops it when the button is up. Meanwhile the grid
 * under the pointer writes the hovered cell into rect, from which the drop is decided.
 */
namespace OrchardKeep.UI;

/// <summary>An item that a long press lifts. A drag that starts sooner scrolls the view around it instead.</summary>
public sealed partial class InventoryDragItem : Component, IPressHandler, IDragHandler
{
    const float LiftedAlpha = 0.35f;

    public string itemTag = "";

    /// <summary>In real seconds.</summary>
    public float timeToTrigger = 0.5f;

    public readonly InventoryItemRect rect = new();

    /// <summary>The grid that holds the item or, during a drag, the one it entered last.</summary>
    public InventoryGridView? curInventoryTarget;

    public bool isInGrid, isDragging, buttonPressed;
    public SceneObject? cloneObject;

    InventoryGridView? home;
    bool touching, isLock;
    double timePress;

    ScrollView? containScrollRect => Object.FindAbove<ScrollView>();

    CanvasGroup Group => field ??= Object.Find<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    void IPressHandler.OnPointerDown(PointerEvent press) => (buttonPressed, timePress) = (true, Time.Real);

    void IPressHandler.OnPointerUp(PointerEvent press) => buttonPressed = false;

    void IDragHandler.OnDragBegin(PointerEvent drag)
    {
        // A drag that begins before the lift scrolls, and until it ends the lock keeps the press
        // from lifting the item, however long it lasts.
        isLock = !isDragging;
        if (isLock)
            containScrollRect?.OnDragBegin(drag);
    }

    void IDragHandler.OnDrag(PointerEvent drag) => containScrollRect?.OnDrag(drag);

    void IDragHandler.OnDragEnd(PointerEvent drag)
    {
        isLock = false;
        containScrollRect?.OnDragEnd(drag);
    }

    protected override void OnFrame()
    {
        if (!buttonPressed)
        {
            EndTouch();
            return;
        }

        if (!touching)
            InventoryGridView.onTouchStart?.Invoke();
        touching = true;
        // A clone still on its way from the last drop also holds the lift back. With the default
        // of 0.5, a press of 0.4 seconds lifts nothing.
        if (cloneObject is null && !isLock && Time.Real - timePress > timeToTrigger)
            StartDrag();
        if (isDragging)
            cloneObject!.Position = Input.PointerPosition + new Vector2(0, InventoryGridView.offsetY);
    }

    // A window that closes in mid-drag sends the item home.
    protected override void OnDisable()
    {
        buttonPressed = isLock = false;
        if (isDragging)
            curInventoryTarget?.EndDrag();
        // Without a target Drop takes the way home. The marks are cleared above because Drop may
        // then have no way to reach that grid.
        curInventoryTarget = isDragging ? null : curInventoryTarget;
        EndTouch();
    }

    void StartDrag()
    {
        (InventoryGridView.draggingItem, isDragging) = (this, true);
        // Outside a grid an old target counts for nothing, so an item from a shelf has no home.
        home = curInventoryTarget = isInGrid ? curInventoryTarget : null;
        isInGrid = false;
        home?.PickUp(this);
        InventoryGridView.onStartDragDrop?.Invoke(this);

        cloneObject = (Object.Find<IInventoryDragItem>()?.GenerateCloneObject() ?? Object.Copy()).Scaled(1).NoHits().Floating();
        cloneObject.SetParent(Object.FindAbove<Canvas>()!.Object);
        Group.Alpha = LiftedAlpha;
    }

    /// <summary>
    /// Runs on every frame without a press, so the two flags decide whether there is anything left
    /// to end.
    /// </summary>
    void EndTouch()
    {
        if (isDragging)
            Drop();
        if (touching)
            InventoryGridView.onTouchEnd?.Invoke();
        touching = false;
    }
}
