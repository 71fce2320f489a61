namespace OrchardKeep.UI;

public static class Haptic
{
    /// <summary>Silent while the player has vibration switched off.</summary>
    public static void PlayHaptic(HapticKind kind)
    {
        if (DataManager.userData.settingData.IsVibrate && Enum.IsDefined(kind))
            Device.Vibrate(kind);
    }
}
