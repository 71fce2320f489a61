using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class AllyConfig
{
    /// <summary>By unit code; a hero's is the name of its <see cref="CARD_ATT"/>.</summary>
    [ConfigRule(NotEmpty)]
    public Dictionary<string, UnitAllyConfig> unitsAllyCfg;

    public List<string>? armyUnlockList;
    public List<string>? auxUnlockList;
    public CastleConfig? castleCfg;
}
