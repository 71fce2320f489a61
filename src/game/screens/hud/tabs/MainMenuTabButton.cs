namespace OrchardKeep.Screens;

/// <summary>A tab whose icon grows while it is selected.</summary>
public sealed class MainMenuTabButton : TabButton
{
    public SceneObject icon = null!;

    public override void SetUI(bool isOn)
    {
        base.SetUI(isOn);
        icon.TweenScale(isOn ? 1.1f : 1, 0.2f).InRealTime();
    }
}
