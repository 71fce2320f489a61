/*
 * Adds feedback to a button and lets tutorials switch it off. On creation it hooks the click sound
 * and registers with TutorialPanel, which then reports each change of blocking until the component
 * is destroyed. Pulses start on a press and end on release, pointer exit or disabling.
 */
namespace OrchardKeep.UI;

/// <summary>What every button shares: a pulse while pressed, a click sound, and standing still during a tutorial step.</summary>
public sealed class ButtonUtilities : Component, TutorialStateListener, IPressHandler, IHoverHandler
{
    /// <summary>What pulses; by default the button's own object.</summary>
    public SceneObject? targetGraphic;

    public string clickSound = "";
    public bool useVisual = true, useSound = true;
    public float scaleValue = 1.2f;

    /// <summary>In real seconds.</summary>
    public float aniTime = 0.08f;

    /// <summary>
    /// Taken once at creation; pulses scale from it, so a press during a running tween cannot make
    /// the button grow further.
    /// </summary>
    Vector2 restingScale;
    bool isPulsed;

    public Button button => field ??= Object.Get<Button>();

    public void OnButtonClick()
    {
        if (useSound && button.Enabled)
            GameUtil.PlaySound(clickSound.Length > 0 ? clickSound : "Click");
    }

    /// <summary>
    /// Without a living target the button is enabled even while the tutorial blocks. Otherwise
    /// blocking leaves only the target's button enabled.
    /// </summary>
    public void OnTutorialStateChange(TUTORIAL tut, SceneObject? curTarget, bool isShow)
    {
        if (curTarget is not { IsAlive: true })
            SetEnableButton(true);
        else if (curTarget.Find<ButtonUtilities>() is { } target)
            SetEnableButton(target == this || !isShow);
        else
            Log.Error("Tut target lack component");
    }

    public void SetEnableButton(bool isEnable) => button.Enabled = isEnable;

    void IPressHandler.OnPointerDown(PointerEvent press) => Pulse(useVisual && button.Enabled);

    void IPressHandler.OnPointerUp(PointerEvent press) => Pulse(false);

    void IHoverHandler.OnPointerExit(PointerEvent hover) => Pulse(false);

    protected override void OnCreate()
    {
        targetGraphic ??= Object;
        restingScale = targetGraphic.LocalScale;
        button.Clicked += OnButtonClick;
        TutorialPanel.AddListener(this);
    }

    protected override void OnDisable() => Pulse(false);

    protected override void OnDestroy() => TutorialPanel.RemoveListener(this);

    void Pulse(bool isOn)
    {
        // Release, exit and disabling may follow one another; only a real change starts a tween.
        if (isOn != isPulsed)
            targetGraphic!.TweenScale(restingScale * (isOn ? scaleValue : 1), aniTime).InRealTime();
        isPulsed = isOn;
    }
}
