/*
 * Steps a number by one per tap and shows on both buttons whether a tap would be refused. A tap
 * goes through Step, which either calls back with the reason for a refusal or hands the new number
 * to SetValue. The setters store their field through Set, which redraws at once; SetValue alone
 * also raises OnValueChanged.
 */
using System.Globalization;

namespace OrchardKeep.UI;

/// <summary>A number between a minus and a plus button.</summary>
public sealed class UIValueSelector : Component
{
    public Text valueText = null!;
    public Button subBt = null!, addBt = null!;
    public Sprite? enableAddBtSprite, disableAddBtSprite, enableSubBtSprite, disableSubBtSprite;
    /// <summary>
    /// Writing these directly does not redraw; SetMin and SetMax do.
    /// </summary>
    public int minValue, maxValue = 100;

    /// <summary>A tap on a button that its owner switched off.</summary>
    public Action? onSubDisableClick, onAddDisableClick;

    /// <summary>A tap that would pass a limit.</summary>
    public Action? onMinDisableClick, onMaxDisableClick;

    int value;
    bool isEnableAdd = true, isEnableSub = true;

    public event Action<int>? OnValueChanged;

    public int GetValue() => value;

    /// <summary>The limits bind only the buttons.</summary>
    public void SetValue(int value)
    {
        Set(ref this.value, value);
        // Raised after the redraw, and also when the number is the same as before.
        OnValueChanged?.Invoke(value);
    }

    /// <summary>
    /// Does not pull the number down: at 8 with a new maximum of 5, the label still says 8, plus is
    /// refused and minus goes to 7.
    /// </summary>
    public void SetMax(int max) => Set(ref maxValue, max);

    public void SetMin(int min) => Set(ref minValue, min);

    public void SetEnableAdd(bool isEnable) => Set(ref isEnableAdd, isEnable);

    public void SetEnableSub(bool isEnable) => Set(ref isEnableSub, isEnable);

    public void OnSubButtonClicked() => Step(-1, value <= minValue, isEnableSub, onMinDisableClick, onSubDisableClick);

    public void OnAddButtonClicked() => Step(1, value >= maxValue, isEnableAdd, onMaxDisableClick, onAddDisableClick);

    protected override void OnCreate()
    {
        subBt.Clicked += OnSubButtonClicked;
        addBt.Clicked += OnAddButtonClicked;
        UpdateUI();
    }

    [Template("Widgets/")]
    static RowLayout Layout(UIValueSelector selector)
    {
        selector.enableAddBtSprite = selector.enableSubBtSprite = Tone.Confirm.RoundSprite;
        selector.disableAddBtSprite = selector.disableSubBtSprite = Tone.Disabled.RoundSprite;
        return Ui.Row(12,
            selector.subBt = Theme.RoundButton("minus"),
            Theme.Frame("pill").Width(170).With(selector.valueText = Theme.Label().Stretch(20, 2, 20, 8)),
            selector.addBt = Theme.RoundButton("plus"));
    }

    void Step(int by, bool isAtLimit, bool isEnabled, Action? onLimit, Action? onDisabled)
    {
        // The limit is tested first, so a switched-off button at its limit reports the limit.
        if (isAtLimit)
            onLimit?.Invoke();
        else if (isEnabled)
            SetValue(value + by);
        else
            onDisabled?.Invoke();
    }

    void Set<T>(ref T setting, T to)
    {
        setting = to;
        UpdateUI();
    }

    void UpdateUI()
    {
        valueText.Value = value.ToString(CultureInfo.CurrentCulture);
        // Only the picture changes. The button keeps taking taps, which Step needs in order to
        // report a refusal.
        addBt.Image?.Sprite = value >= maxValue || !isEnableAdd ? disableAddBtSprite : enableAddBtSprite;
        subBt.Image?.Sprite = value <= minValue || !isEnableSub ? disableSubBtSprite : enableSubBtSprite;
    }
}
