namespace OrchardKeep.Engine;

/// <summary>Takes clicks on its rectangle and on whatever below it is hit. A disabled button looks unchanged.</summary>
public sealed class Button : Component, IHitTarget, IPressHandler, IClickHandler
{
    static readonly Color pressedTint = new(0.86f, 0.86f, 0.86f);
    static readonly Color unusableTint = new(0.62f, 0.62f, 0.62f);

    bool isPressed;

    public event Action? Clicked;

    /// <summary>What darkens while the button is pressed or not interactable; by default the image on its object.</summary>
    public Image? Image { get => field ??= Object.Find<Image>(); set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (HasObject)
                Repaint();
        }
    } = true;

    /// <summary>A click would be taken now.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsUseOf(Object);

    /// <summary>Raises <see cref="Clicked"/> whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    void IPressHandler.OnPointerDown(PointerEvent press) => SetPressed(IsUsable);

    void IPressHandler.OnPointerUp(PointerEvent press) => SetPressed(false);

    void IClickHandler.OnClick(PointerEvent click)
    {
        if (IsUsable)
            Click();
    }

    internal override void OnRunningChange() => SetPressed(false);

    void SetPressed(bool value)
    {
        isPressed = value;
        Repaint();
    }

    void Repaint() => Image?.Tint = !Interactable ? unusableTint : isPressed ? pressedTint : Color.White;
}
