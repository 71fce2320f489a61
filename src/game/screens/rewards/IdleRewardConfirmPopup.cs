namespace OrchardKeep.Screens;

// STUB
public sealed class IdleRewardConfirmPopup : PopupSingleton<IdleRewardConfirmPopup>
{
    public void Show(Action? onDone) => onDone?.Invoke();
}
