/*
 * Fills the message and then runs the ordinary screen show, so the text is in place before the
 * view appears.
 */
namespace OrchardKeep.UI;

/// <summary>Stands in for a feature that is still locked, and says why.</summary>
public sealed class LockScreen : ScreenSingleton<LockScreen>
{
    public Text txtMessage = null!;

    public void Show(string content)
    {
        // The text has no key, so it stays exactly as the caller gives it.
        txtMessage.Value = content;
        Show();
    }

    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(LockScreen screen) =>
        Theme.Screen(screen, Palette.Clay, Theme.Title("LOCK_BT"),
            Ui.Spacer(),
            Theme.Showcase(Theme.Icon("lock", 240), 360),
            Theme.Sheet(screen.txtMessage = Theme.Body().Height(200)).Width(860),
            Ui.Spacer().Flex(2));
}
