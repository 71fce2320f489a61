namespace OrchardKeep.UI;

public interface TabButtonBehavior
{
    void Init(int index, Action<int> onClick);

    void SetToggle(bool isOn);

    void OnIndexChange(int curIndex);
}

/// <summary>One tab of a <see cref="TabGroup"/>, on an object with a button. Its kinds draw the two looks.</summary>
public class TabButton : Component, TabButtonBehavior
{
    public bool state = true;
    public int index;

    protected Button? button;

    Action<int>? onClick;

    public virtual void Init(int index, Action<int> onClick)
    {
        (this.index, this.onClick) = (index, onClick);
        SetToggle(false);
    }

    public virtual void SetToggle(bool isOn)
    {
        if (state == isOn)
            return;
        state = isOn;
        SetUI(isOn);
    }

    public virtual void SetUI(bool isOn) { }

    /// <summary>Told after every selection in the group.</summary>
    public virtual void OnIndexChange(int curIndex) { }

    public void OnTabButtonClick() => onClick?.Invoke(index);

    protected override void OnCreate()
    {
        button = Object.Find<Button>();
        button?.Clicked += OnTabButtonClick;
    }
}
