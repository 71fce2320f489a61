/*
 * Accepts the call and returns at once, showing neither popup nor toast.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class LoadingPopup
{
    public static LoadingPopup Instance { get; } = new();
    public void ShowAndAutoHide(string alertText) { }
}
