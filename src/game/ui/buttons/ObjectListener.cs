namespace OrchardKeep.UI;

/// <summary>Passes presses on to a callback on behalf of an object. It is no component: its owner hands it the events.</summary>
public sealed class ObjectListener : IPressHandler, IHoverHandler
{
    public SceneObject? me;
    public Action? onPointerDown;

    /// <summary>Kept for the owner; only presses are passed on.</summary>
    public Action? onPointerUp;

    public void SetIdentification(SceneObject me) => this.me = me;

    public void OnPointerDown(PointerEvent press) => onPointerDown?.Invoke();
}
