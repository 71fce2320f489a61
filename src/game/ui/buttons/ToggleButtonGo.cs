namespace OrchardKeep.UI;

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
