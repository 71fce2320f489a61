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

/// <summary>Shows its state by the sprite of its own image.</summary>
public sealed class ToggleButton : ToggleBase
{
    public Sprite? onImge, offImage;

    protected override void Draw() => Object.Get<Image>().Sprite = IsToggled ? onImge : offImage;
}

/// <summary>Shows its state by one of two objects.</summary>
public sealed class ToggleButtonGo : ToggleBase
{
    public SceneObject? onImge, offImage;

    protected override void Draw()
    {
        onImge?.SetActive(IsToggled);
        offImage?.SetActive(!IsToggled);
    }
}
