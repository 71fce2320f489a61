namespace OrchardKeep.Screens;

// STUB
public sealed class ConfirmPopup : MonoSingleton<ConfirmPopup>
{
    public void Show(string title, string content, Action? onAccept, bool hideWhenAccept, bool enableCancel, Action? onCancel) { }
}
