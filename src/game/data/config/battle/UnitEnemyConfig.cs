using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class UnitEnemyConfig : UnitConfig
{
    /// <summary>Paid for a kill, before the stage bonus and the multipliers.</summary>
    [ConfigRule(NotNegative)]
    public int gold;

    /// <summary>King-fruit experience for a kill, before the prestige rate.</summary>
    [ConfigRule(NotNegative)]
    public int exp;
}
