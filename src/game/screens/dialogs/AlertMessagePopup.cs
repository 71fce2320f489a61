namespace OrchardKeep.Screens;

/// <summary>The toast: one message at a time, which takes no input and hides by itself.</summary>
public sealed class AlertMessagePopup : PopupSingleton<AlertMessagePopup>
{
    public const float UsualSeconds = 2;

    public Text msgTx = null!;

    Action? onHideComplete;
    Routine? autoHidetask;

    public void ShowByKey(string key, float time = UsualSeconds, Action? onHideComplete = null) =>
        Show(Localization.GetString(key), time, onHideComplete);

    /// <param name="content">Shown as it is, since it may come from outside.</param>
    /// <param name="onHideComplete">Runs once the toast has gone, or when the next one replaces it.</param>
    public void Show(string content, float time = UsualSeconds, Action? onHideComplete = null)
    {
        RunPendingCallback();
        msgTx.SetPlain(content);
        base.Show();
        this.onHideComplete = onHideComplete;
        autoHidetask?.Stop();
        autoHidetask = CoroutineUtil.Instance.ExecuteDelayInRealTime(time, Hide);
    }

    public override void OnHideAniComplete()
    {
        base.OnHideAniComplete();
        RunPendingCallback();
    }

    void RunPendingCallback()
    {
        var callback = onHideComplete;
        onHideComplete = null;
        callback?.Invoke();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(AlertMessagePopup popup)
    {
        popup.ignoreRaycast = true;
        return Theme.Overlay(popup,
            Theme.Column(popup.msgTx = Theme.Label().Wrapped())
                .Padded(52, 38).On("toast").Width(900).FitHeight().At(0, 300).Named("Toast"));
    }
}
