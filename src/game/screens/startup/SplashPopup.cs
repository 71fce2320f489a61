namespace OrchardKeep.Screens;

// STUB
public sealed class SplashPopup
{
    public static SplashPopup Instance { get; } = new();
    public void SetProgress(int value) { }
}
