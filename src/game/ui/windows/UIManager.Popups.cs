namespace OrchardKeep.UI;

public sealed partial class UIManager
{
    const int BasePopupOrder = 100;

    readonly List<BasePopup> popupStack = [];

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<BasePopup> OpenPopups => popupStack;

    public int GetTopPopupSortingOrder() => popupStack is [.., var top] ? top.GetSortingOrder() : BasePopupOrder;

    public bool IsHavePopup(bool includeIgnoreRaycast) =>
        includeIgnoreRaycast ? popupStack.Count > 0 : popupStack.Exists(static popup => !popup.ignoreRaycast);

    /// <summary>A popup that is shown again keeps its place in the stack.</summary>
    public void ShowPopup(BasePopup popup)
    {
        if (!popup.ignoreRaycast)
            SetInputBelow(false);
        if (!popupStack.Contains(popup))
            popupStack.Add(popup);
        if (popup.Counters is not null)
            CheckShowTopResourceBar();
    }

    /// <summary>Gives input back to every popup that remains; the top one's backdrop shields those below it.</summary>
    public void HidePopup(BasePopup popup)
    {
        popupStack.Remove(popup);
        SetInputBelow(true);
        if (popup.Counters is not null)
            CheckShowTopResourceBar();
    }

    public void HideAllPopup()
    {
        var open = popupStack.ToArray();
        popupStack.Clear();
        foreach (var popup in open)
            popup.Hide();
    }

    /// <summary>False when no open popup takes input.</summary>
    public bool SetRaycastForBelowPopup(bool isEnable)
    {
        for (var i = popupStack.Count - 1; i >= 0; i--)
        {
            if (!popupStack[i].ignoreRaycast)
                popupStack[i].SetEnableInput(isEnable);
        }

        return IsHavePopup(false);
    }

    public void OnBackPress()
    {
        if (TutorialPanel.Instance is { isInTut: true })
            return;
        if (popupStack is not [.., var top])
            curScreen?.OnCloseBtClick();
        else if (!top.ignoreEscapeBt)
            top.OnCloseBtClick();
    }

    void SetInputBelow(bool isEnable)
    {
        if (!SetRaycastForBelowPopup(isEnable))
            curScreen?.SetEnableInput(isEnable);
    }
}
