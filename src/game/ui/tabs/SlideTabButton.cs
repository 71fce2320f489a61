namespace OrchardKeep.UI;

public enum SLIDE_DIRECTION
{
    HORIZONTAL,
    VERTICAL,
}

/// <summary>A tab that slides out when it is chosen, while its off look fades from over its on look.</summary>
public sealed class SlideTabButton : TabButton
{
    const float SlideTime = 0.15f;

    public Image uiOn = null!;
    public Image uiOff = null!;
    public SLIDE_DIRECTION slideDirection = SLIDE_DIRECTION.VERTICAL;
    public float offPos, onPos;

    public override void SetUI(bool isOn) =>
        CoroutineUtil.Instance.ExcuteSmoothChangeRealTime(Draw, isOn ? 0f : 1f, isOn ? 1f : 0f, SlideTime);

    void Draw(float onShare)
    {
        var axis = slideDirection == SLIDE_DIRECTION.HORIZONTAL ? Vector2.UnitX : Vector2.UnitY;
        uiOn.Object.LocalPosition = uiOff.Object.LocalPosition = axis * float.Lerp(offPos, onPos, onShare);
        uiOff.Color = Color.White with { A = 1 - onShare };
    }
}
