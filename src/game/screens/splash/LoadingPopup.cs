/*
 * Covers the screen with a spinner during a wait. Show leaves the closing to the caller, while
 * ShowAndAutoHide closes after a fixed delay and can follow up with a toast.
 */
namespace OrchardKeep.Screens;

/// <summary>Blocks input while the game waits for something.</summary>
public sealed class LoadingPopup : PopupSingleton<LoadingPopup>
{
    const float AutoHideSeconds = 3;

    public SceneObject bg = null!;

    /// <summary>Stays until the caller hides it.</summary>
    public void Show(bool isHasBg)
    {
        // This switches the dark backdrop alone. The clear Blocker is a separate layer and stays
        // in place either way.
        bg.SetActive(isHasBg);
        base.Show();
    }

    /// <param name="alertText">A toast to follow, unless empty.</param>
    public void ShowAndAutoHide(string? alertText)
    {
        Show(isHasBg: true);
        // The delay runs in real time, so a paused game does not hold the popup open.
        CoroutineUtil.Instance.ExecuteDelayInRealTime(AutoHideSeconds, () =>
        {
            // Hidden before the toast is shown, so that the two do not overlap.
            Hide();
            if (!string.IsNullOrEmpty(alertText))
                AlertMessagePopup.Instance.Show(alertText);
        });
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(LoadingPopup popup) =>
        Theme.Overlay(popup,
            Theme.Frame("parchment").Size(340, 330).With(
                Theme.Icon("ui/spinner", 190).At(0, 42).And(new Spinner { DegreesPerSecond = 260 }),
                Theme.Heading("PLEASE_WAIT", 38).Dock(Side.Bottom, 60, gap: 42, inset: 28)),
            Ui.Fill(Color.Clear).Named("Blocker"),
            popup.bg = Ui.Fill(Palette.Scrim).Named("Backdrop").Object);
}
