/*
 * Carries a drag from lift to landing. A DragDropObject calls StarDrag, then sets or clears
 * targetObject as the pointer enters and leaves while isDragging holds. The copy calls Drop on
 * release, which cancels without a target and otherwise raises onDrop; the answer flies the copy
 * to the target or back to the origin.
 */
namespace OrchardKeep.UI;

/// <summary>
/// Drags a copy of one object below it onto another. The owner answers <see cref="onDrop"/> with
/// <see cref="DragDropComplete"/> or <see cref="DragDropCancel"/>.
/// </summary>
public sealed class DragDropController : Component
{
    const float FlightTime = 0.25f;

    public SceneObject cloneHolder = null!;
    public DragDropObject? orginObject, targetObject;
    public DragDropCloneObject? cloneObject;
    public bool isDragging;

    public event Action? onStartDrag, onEndDrag;

    /// <summary>The origin, then the target.</summary>
    public event Action<DragDropObject, DragDropObject>? onDrop;

    /// <summary>The origin must come from a template, which its copy is built from.</summary>
    public void StarDrag(DragDropObject origin)
    {
        Log.Info("Start Drag");
        (orginObject, targetObject, isDragging) = (origin, null, true);
        var copy = origin.Object.Copy(cloneHolder);
        // The copy brings its own DragDropObject, which must not be lifted or targeted in turn.
        copy.Get<DragDropObject>().Enabled = false;
        cloneObject = copy.Add(new DragDropCloneObject(this));
        onStartDrag?.Invoke();
    }

    public void Drop()
    {
        Log.Info("Drop");
        isDragging = false;
        if (targetObject is not { } target)
        {
            DragDropCancel();
            return;
        }

        // With isDragging now false, the target ignores the pointer's exit, so it is told here or
        // it would keep its hover look.
        target.Object.Find<DragDropInterface>()?.OnHoveOut(orginObject!);
        onDrop?.Invoke(orginObject!, target);
    }

    public void DragDropCancel()
    {
        Log.Info("Drag cancel");
        FlyClone(orginObject, null);
        (targetObject, isDragging) = (null, false);
        // A cancel reports the end at once, a completed drop only after the flight.
        onEndDrag?.Invoke();
    }

    public void DragDropComplete(Action? callback) => FlyClone(targetObject, () =>
    {
        // Another drag may have begun during the flight, and its target must survive.
        if (!isDragging)
            targetObject = null;
        callback?.Invoke();
        onEndDrag?.Invoke();
    });

    [Template("Widgets/")]
    static SceneObject Layout(DragDropController controller) =>
        Ui.Box(
            Theme.Row([.. Enumerable.Range(0, 3).Select(_ => Templates.Get("Widgets/DragDropTile").Build())]),
            controller.cloneHolder = Ui.Box()).Size(560, 170);

    void FlyClone(DragDropObject? to, Action? then)
    {
        if (to is null || cloneObject?.Object is not { } copy)
            return;
        // Stops the copy from following the pointer, which it would do again if a new drag began
        // in mid-flight.
        cloneObject.Enabled = false;
        cloneObject = null;
        copy.TweenPosition(to.Object.Position, FlightTime).OnComplete(copy.Destroy + then);
    }
}
