/*
 * Runs the callback immediately, before Show returns, without asking the player.
 */
namespace OrchardKeep.Screens;

// STUB
public sealed class OfflinePopup
{
    public static OfflinePopup Instance { get; } = new();
    public void Show(Action? onAccept) => onAccept?.Invoke();
}
