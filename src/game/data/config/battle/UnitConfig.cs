using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public enum ATACK_TYPE { MELEE, RANGE }

public enum MOVE_TYPE { GROUND, FLY }

/// <summary>The base stats that enemies, heroes and the castle share. Distances are in world units.</summary>
public class UnitConfig
{
    public ATACK_TYPE atkType;
    public MOVE_TYPE moveType;
    public float atk;
    [ConfigRule(Positive)]
    public float hp;

    /// <summary>Move speed.</summary>
    public float ms;

    /// <summary>Attacks per second.</summary>
    [ConfigRule(Positive)]
    public float atkSpeed;

    public float atkRange;
    public float viewRange;

    /// <summary>The projectile template of a ranged attacker.</summary>
    public string? bullet;

    /// <summary>Keys of <see cref="GameConfig.abilitiesCfg"/>.</summary>
    public List<string>? abilities;
}
