namespace OrchardKeep.UI;

/// <summary>Shows its state by the sprite of its own image.</summary>
public sealed class ToggleButton : ToggleBase
{
    public Sprite? onImge, offImage;

    protected override void Draw() => Object.Get<Image>().Sprite = IsToggled ? onImge : offImage;
}
