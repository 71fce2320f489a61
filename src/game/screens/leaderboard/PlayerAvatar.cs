namespace OrchardKeep.Screens;

/// <summary>Players have no pictures yet, so this draws nothing.</summary>
public sealed class PlayerAvatar : Component
{
    public Image? skinImg;
    public Image? hairImg;
    public Image? accessoryImg;

    public void SetAvatar(AvatarData? avatar) { }
}
