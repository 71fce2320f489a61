namespace OrchardKeep.Screens;

// STUB
public sealed class BackendLoginPopup
{
    public static BackendLoginPopup Instance { get; } = new();
    public void Show(Action onDismissed) => onDismissed();
}
