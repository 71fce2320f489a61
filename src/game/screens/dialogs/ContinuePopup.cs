/*
 * Counts down from a number of seconds and closes with one of three outcomes: play on, skip, or
 * time out. Show stores the caller's callbacks and starts the countdown; the handler for the
 * outcome then invokes its callback, reports an analytics event and hides the popup. The handlers
 * share timeOutAction, which a tap clears because nothing here stops the running countdown.
 */
namespace OrchardKeep.Screens;

/// <summary>An offer to play on that runs out, in game time.</summary>
public sealed class ContinuePopup : PopupSingleton<ContinuePopup>
{
    public Text timeCountDownTx = null!;
    public Button skipBt = null!;
    public Button okBt = null!;

    int time;
    int skipTime;
    Action? okAction;
    Action? skipAction;
    Action? timeOutAction;
    string log = "";

    /// <param name="skipTime">The seconds after which the skip button appears.</param>
    /// <param name="log">Ends the names of the analytics events.</param>
    public void Show(int time, int skipTime, Action? okAction, Action? skipAction, Action? timeOutAction, string log)
    {
        base.Show();
        (this.time, this.skipTime, this.log) = (time, skipTime, log);
        (this.okAction, this.skipAction, this.timeOutAction) = (okAction, skipAction, timeOutAction);
        // Comes last, since it reads the time and skipTime stored just above.
        StartCountDown();
    }

    public void OkBtOnClick()
    {
        // Cleared before okAction runs, so that a countdown ending later finds no callback to
        // invoke.
        timeOutAction = null;
        okAction?.Invoke();
        Hide();
        Report("Continue Ok: ");
    }

    public void SkipBtOnClick()
    {
        skipAction?.Invoke();
        timeOutAction = null;
        Report("Continue Skip: ");
        Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        okBt.Clicked += OkBtOnClick;
        skipBt.Clicked += SkipBtOnClick;
    }

    void StartCountDown()
    {
        // The value runs from time to 0 over time seconds, so a time of 5 falls from 5 to 0 in
        // five seconds.
        CoroutineUtil.Instance.ExcuteSmoothChange(left => timeCountDownTx.Value = $"{left}", time, 0, time, OnTimeOut);
        // Layout makes the skip button inactive; this delay is what brings it up.
        CoroutineUtil.Instance.ExecuteDelay(skipTime, () => skipBt.Object.SetActive(true));
    }

    void OnTimeOut()
    {
        timeOutAction?.Invoke();
        Report("Continue Timeout: ");
        Hide();
    }

    void Report(string choice) => LogManager.LogEvent(choice + log);

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(ContinuePopup popup) =>
        Theme.Prompt(popup, Theme.Fit,
            Theme.Title("CONTINUE_TITLE"),
            Theme.Showcase(Theme.Frame("medallion").With(popup.timeCountDownTx = Theme.Label(size: 104).Stretch(30, 20, 30, 30))),
            Theme.Body("CONTINUE_DES"),
            Theme.Row(
                popup.skipBt = Theme.Button("SKIP", Tone.Plain).Inactive(),
                popup.okBt = Theme.Button("CONTINUE", Tone.Confirm)));
}
