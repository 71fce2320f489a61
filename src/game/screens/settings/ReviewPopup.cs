/*
 * Puts the request for a review to the player and hands the answer to the caller. Show stores a
 * callback for each button, and the handlers wired in Init run the matching one and then hide the
 * popup. What accepting leads to is up to the caller.
 */
namespace OrchardKeep.Screens;

/// <summary>Asks the player for a review.</summary>
public sealed class ReviewPopup : PopupSingleton<ReviewPopup>
{
    public Button okBt = null!, cancelBt = null!;

    /// <summary>
    /// Replaced as a pair on each Show. Either may be null, in which case its button just closes
    /// the popup.
    /// </summary>
    Action? onAccept, onCancel;

    public override void Init()
    {
        base.Init();
        okBt.Clicked += OnOkBtClick;
        cancelBt.Clicked += OnCalcelBtClick;
    }

    public void Show(Action? onAccept, Action? onCancel)
    {
        base.Show();
        (this.onAccept, this.onCancel) = (onAccept, onCancel);
    }

    public void OnOkBtClick()
    {
        onAccept?.Invoke();
        Hide();
    }

    public void OnCalcelBtClick()
    {
        onCancel?.Invoke();
        Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(ReviewPopup popup) =>
        Theme.Prompt(popup, Theme.Fit, Theme.Title("REVIEW_TIT"),
            Theme.Showcase(Theme.Icon("ui/king_fruit", 260), 280),
            Ui.Row(8, [.. Enumerable.Range(0, 5).Select(_ => Theme.Icon("star", 96))]),
            Theme.Body("REVIEW_DES"),
            Theme.Row(
                popup.cancelBt = Theme.Button("CANCEL", Tone.Plain),
                popup.okBt = Theme.Button("OK")));
}
