namespace OrchardKeep.UI;

/// <summary>A single choice among the tab buttons under one object, each with an optional page under another.</summary>
public sealed class TabGroup : Component
{
    const int None = -1;

    public SceneObject tabGroup = null!;
    public SceneObject? contentGroup;

    /// <summary>Selected at the end of the frame in which the group first becomes active.</summary>
    public int defaultSelectIndex = None;

    public TabButton[] listTab = [];
    public TabContent[]? listContent;
    public int curSelectIndex = None;

    /// <summary>Asked before a click selects a tab; false refuses.</summary>
    public Func<int, bool>? preSelectTab;

    public event Action<int>? OnTabSlect;

    public void OnTabClick(int index)
    {
        if (preSelectTab?.Invoke(index) ?? true)
            SelectTab(index, false);
    }

    /// <param name="isForce">Selects the tab again even when it is the current one.</param>
    public void SelectTab(int index, bool isForce = false)
    {
        if (!Enabled || index < 0 || index >= listTab.Length || (index == curSelectIndex && !isForce))
            return;

        for (var i = 0; i < listTab.Length; i++)
        {
            if (i != index)
                Toggle(i, false);
        }

        curSelectIndex = index;
        Toggle(index, true);
        OnTabSlect?.Invoke(index);
        foreach (var tab in listTab)
            tab.OnIndexChange(curSelectIndex);
    }

    public int GetCurIndex() => curSelectIndex;

    protected override void OnCreate()
    {
        listTab = Active<TabButton>(tabGroup);
        listContent = contentGroup is null ? null : Active<TabContent>(contentGroup);
        if (listContent is not null && listContent.Length != listTab.Length)
        {
            Log.Error("Tab and content count not match: " + UIManager.GetGameObjectPath(this));
            return;
        }

        for (var i = 0; i < listTab.Length; i++)
        {
            listTab[i].Init(i, OnTabClick);
            listContent?[i].Init(i);
        }
    }

    protected override void OnEnable()
    {
        if (defaultSelectIndex != None)
            CoroutineUtil.Instance.CallOnNextFrame(SelectDefault);
    }

    static T[] Active<T>(SceneObject parent) where T : class => [.. parent.FindAllBelow<T>(includeInactive: false)];

    void SelectDefault()
    {
        SelectTab(defaultSelectIndex, false);
        defaultSelectIndex = None;
    }

    void Toggle(int index, bool isOn)
    {
        listTab[index].SetToggle(isOn);
        listContent?.ElementAtOrDefault(index)?.SetToggle(isOn);
    }
}
