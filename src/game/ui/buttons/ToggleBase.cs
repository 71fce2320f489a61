namespace OrchardKeep.UI;

/// <summary>A button with two states, which each click swaps.</summary>
public abstract class ToggleBase : Component
{
    public bool IsToggled;

    /// <summary>Raised by clicks only.</summary>
    public event Action<bool>? OnToggle;

    public void SetState(bool isOn)
    {
        IsToggled = isOn;
        Draw();
    }

    protected abstract void Draw();

    protected override void OnCreate() => Object.Get<Button>().Clicked += Toggle;

    void Toggle()
    {
        SetState(!IsToggled);
        OnToggle?.Invoke(IsToggled);
    }
}
