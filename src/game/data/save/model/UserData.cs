namespace OrchardKeep.Data;

/// <summary>The player's whole save. Field names are the keys of the save file: renaming one loses its value.</summary>
public sealed class UserData
{
    /// <summary>When the save was last written; 0 for one that never was.</summary>
    public long timeStamp;
    public int configVer = 1;
    public string? gameVer;

    public double gold;
    public double gem;
    public double crystal;
    public double adsTicket;
    public double pvpTicket;

    public ProfileData profile = new();
    public UserSettingData settingData = new();
    public GameStatistic gameStatistic = new();
    public TutData tutData = new();
    public ProgressData progressData = new();

    // Null in a fresh save until the rules' start checks create them, which is before anything is played.
    public CardFunctionData cardFunctionData = null!;
    public KingFruitData kingFruitData = null!;
    public LabData labData = null!;
    public QuestData questData = null!;
    public HorseData horseData = null!;

    public PvPFunctionData? pvpFunctionData;
    public OtherData otherData = new();
}
