namespace OrchardKeep.Screens;

/// <summary>A question with two answers, or with one when cancelling is not allowed.</summary>
public sealed class ConfirmPopup : PopupSingleton<ConfirmPopup>
{
    public Text titleTx = null!;
    public Text contentTx = null!;
    public Button okBt = null!;
    public Button? cancelBt;

    Action? onAccept;
    Action? onCancel;
    bool hideWhenAccept = true;
    bool enableCancel = true;
    int timesAsked;

    /// <summary>The texts come already localised.</summary>
    public void Show(
        string title, string content, Action? onAccept, bool hideWhenAccept = true, bool enableCancel = true,
        Action? onCancel = null)
    {
        base.Show();
        timesAsked++;
        titleTx.Value = title;
        contentTx.Value = content;
        (this.onAccept, this.onCancel) = (onAccept, onCancel);
        (this.hideWhenAccept, this.enableCancel) = (hideWhenAccept, enableCancel);
        cancelBt?.Image?.SetGrayscale(!enableCancel);

        // Without a close button the back key does nothing either, so the question must be answered.
        closeBt?.Object.SetActive(enableCancel);
    }

    public override void Init()
    {
        base.Init();
        okBt.Clicked += OnOkBtClick;
        cancelBt?.Clicked += OnCalcelBtClick;
    }

    public void OnOkBtClick() => Answer(onAccept, hideWhenAccept);

    // Closing gives the cancel button's answer, so that a question that leads on is never closed into nowhere.
    public override void OnCloseBtClick()
    {
        if (closeBt is { Object.IsActiveInScene: true })
            OnCalcelBtClick();
    }

    public void OnCalcelBtClick()
    {
        if (enableCancel)
            Answer(onCancel, hides: true);
    }

    // An answer may lead straight to the next question, which must stay up.
    void Answer(Action? answer, bool hides)
    {
        var question = timesAsked;
        answer?.Invoke();
        if (hides && question == timesAsked)
            Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(ConfirmPopup popup) =>
        Theme.Dialog(popup, Theme.Fit,
            popup.titleTx = Theme.Title(),
            Theme.Column(popup.contentTx = Theme.Body()).Padded(16, 36),
            Theme.Row(
                popup.cancelBt = Theme.Button("CANCEL", Tone.Plain),
                popup.okBt = Theme.Button("OK", Tone.Confirm)));
}
