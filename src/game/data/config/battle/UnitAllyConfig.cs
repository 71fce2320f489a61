using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public enum ALLY_TYPE { NONE, AUX, ARMY, CASTLE }

public sealed class UnitAllyConfig : UnitConfig
{
    public ALLY_TYPE type;
    [ConfigRule(NotNegative)]
    public int unlockCost;

    /// <summary>The attributes that grow with the card level; the others keep their base stat.</summary>
    public Dictionary<ATTRIBUTE, AllyAttLevelConfig>? attsLvCfg;

    public AllyAttLevelConfig? GetAttLevelCfg(ATTRIBUTE att) => attsLvCfg?.GetValueOrDefault(att);
}

/// <summary>At level L the attribute is ceil(X ^ L) + Base + ceil(Y × L), or just Base when it is constant.</summary>
public sealed class AllyAttLevelConfig
{
    public float Base;
    public float X;
    public float Y;

    public bool IsConstant() => X == 0 && Y == 0;
}
