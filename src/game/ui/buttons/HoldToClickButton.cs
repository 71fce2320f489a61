/*
 * Turns a long press into repeated clicks. Pointer down starts the timing, OnFrame triggers after
 * timeToTrigger and then clicks whenever the current interval has passed, and release or disabling
 * ends the press and reports the count.
 */
namespace OrchardKeep.UI;

/// <summary>Repeats its button's click, faster and faster, for as long as it is held. All times are real seconds.</summary>
public sealed class HoldToClickButton : Component, IPressHandler
{
    const int ClicksPerSpeedUp = 5, LastSpeedUp = 50;
    const float SpeedUp = 0.8f;

    public float timeToTrigger = 0.5f;
    public float interval = 0.15f;
    public Action? onStart;

    /// <summary>Is given the number of repeated clicks.</summary>
    public Action<int>? onRelease;

    Button? button;
    bool buttonPressed, isTriggered;
    double pressStartTime, lastClickTime;
    float currentInterval;
    int clickCount;

    // A tutorial blocks a button by disabling it, which must stop the repeats too.
    bool CanClick => button is { IsUsable: true };

    /// <summary>
    /// The callback runs before the reset, which clears the count it is given. A press too short to
    /// trigger reports 0.
    /// </summary>
    public void PointerUp()
    {
        buttonPressed = isTriggered = false;
        onRelease?.Invoke(clickCount);
        ResetState();
    }

    public void ResetState() => (clickCount, currentInterval) = (0, interval);

    void IPressHandler.OnPointerDown(PointerEvent press)
    {
        if (!CanClick)
            return;
        (buttonPressed, isTriggered) = (true, false);
        pressStartTime = lastClickTime = Time.Real;
        ResetState();
    }

    void IPressHandler.OnPointerUp(PointerEvent press) => Release();

    protected override void OnCreate()
    {
        button = Object.Find<Button>();
        if (button is not null)
            return;
        Log.Error("HoldToClickButton requires a Button component!");
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (buttonPressed && !isTriggered && Time.Real - pressStartTime > timeToTrigger)
        {
            isTriggered = true;
            onStart?.Invoke();
        }

        // While the button is unusable the press stays alive, so repeats resume once it is usable
        // again.
        if (!isTriggered || Time.Real - lastClickTime <= currentInterval || !CanClick)
            return;

        clickCount++;
        lastClickTime = Time.Real;
        // Clicks 5, 10 and so on up to 45 each shorten the interval: from 0.15 to 0.12 after five,
        // and to about 0.02 after the ninth cut.
        if (clickCount < LastSpeedUp && clickCount % ClicksPerSpeedUp == 0)
            currentInterval *= SpeedUp;
        button!.Click();
    }

    protected override void OnDisable() => Release();

    [Template("Widgets/")]
    static Button Layout(HoldToClickButton hold) => Theme.RoundButton("upgrade", Tone.Gold, 116);

    /// <summary>
    /// The check keeps a release followed by disabling from reporting twice.
    /// </summary>
    void Release()
    {
        if (buttonPressed)
            PointerUp();
    }
}
