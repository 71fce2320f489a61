namespace OrchardKeep.Screens;

// STUB
public sealed class AlertMessagePopup : PopupSingleton<AlertMessagePopup>
{
    public void ShowByKey(string key, float seconds, Action? callback = null) { }
}
