/*
 * Accepts the splash calls without any effect and reports that it is not showing.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class SplashPopup : Component
{
    public static SplashPopup Instance { get; } = new();
    public bool IsShow => false;
    public void Show() { }
    public void SetBackendID(string id) { }
    public void SetProgress(int value) { }
}
