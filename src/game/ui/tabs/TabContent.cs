namespace OrchardKeep.UI;

/// <summary>A tab's page, on an object with a canvas group. A page that is off stays active.</summary>
public sealed class TabContent : Component
{
    public void Init(int index) => SetToggle(false);

    public void SetToggle(bool isOn)
    {
        var group = Object.Get<CanvasGroup>();
        group.Alpha = isOn ? 1 : 0;
        group.BlocksHits = isOn;
    }
}
