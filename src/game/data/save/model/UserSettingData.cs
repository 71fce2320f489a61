namespace OrchardKeep.Data;

public sealed class UserSettingData
{
    /// <summary>The language's column in the text tables; 0 until one is chosen.</summary>
    public int languageIndex;

    /// <summary>Position in the cycle of game speeds, from 1.</summary>
    public int useGameSpeed;
    public int zoomLevel;

    public bool IsMusic { get; set; } = true;
    public bool IsSound { get; set; } = true;
    public bool IsVibrate { get; set; } = true;
    public bool IsAuto { get; set; }
    public bool IsFx { get; set; } = true;
}
