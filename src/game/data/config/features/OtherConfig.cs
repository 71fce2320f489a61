using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class OtherConfig
{
    public UnlockProgressConfig unlockProgressCfg;
    public List<ChangeLogInfo>? unitChangeLogs;

    /// <summary>Gems for a new display name.</summary>
    [ConfigRule(NotNegative)]
    public int changeProfilePrice;

    /// <summary>The daily gift's gems by day; later days take the last entry.</summary>
    [ConfigRule(NotNegative)]
    public List<int> dailyGfitReward;

    public float prestigeLevelExpRate;

    /// <summary>The advertisement tickets that a new player starts with.</summary>
    [ConfigRule(NotNegative)]
    public int freeAdsTicket;
}

/// <summary>A change to a unit's stat that the player is told about.</summary>
public sealed class ChangeLogInfo
{
    public string codeName;
    public ATTRIBUTE att;
    public CARD_ATT cAtt;
    public bool isUp;
    public float originValue;
    public float newValue;
}

/// <summary>Empty: the gifts are <see cref="OtherConfig.dailyGfitReward"/>.</summary>
public sealed class DailyGiftConfig;
