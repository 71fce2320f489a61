namespace OrchardKeep.Battle;

/// <summary>The wall is on no team, though it is registered with the allies.</summary>
public enum UNIT_TEAM { NONE, ALLIES, ENEMY }

/// <summary>The stat block of one unit. The rules build it, and the unit keeps a copy of its own.</summary>
public struct UnitInfo
{
    public bool isBoss;

    /// <summary>The wave that an enemy belongs to; the map sets it.</summary>
    public int wave;

    /// <summary>An enemy's code or a hero's kind; empty for the wall.</summary>
    public string? codeName;

    /// <summary>The card that a hero stands for.</summary>
    public string? cardId;

    public UNIT_TEAM team;
    public double maxHp;
    public MOVE_TYPE moveType;
    public float moveSpeed;

    public ATACK_TYPE atkType;

    /// <summary>The projectile template. A ranged unit without one hits directly.</summary>
    public string? bullet;

    public double attackDamage;

    /// <summary>The length of one attack cycle, in seconds of the unit's own time.</summary>
    public float attackTime;

    public float attackRange;
    public float viewRange;

    /// <summary>The blast radius of the unit's projectiles; 0 hits the target alone.</summary>
    public float aoe;

    public float angle;
    public float deadHitChance;

    // Fractions from 0 to 1, applied to each hit that the unit takes.
    public float dodgeChange;
    public float damageResist;
    public float damageReturn;

    // Carried but not read: critical hits, extra shots, stuns and slows come from abilities.
    public int magazineCapacity, multiShotTarget;
    public float reloadTime, spawnTime, levelUpCost;
    public float criticalChance, criticalDamage;
    public float multiShotChance, multiShotDamage, doubleShotChance, doubleShotDamage;
    public float stunChance, stunTime, knockChance;
    public float slowChance, slowPer, slowTime, slowResist;
    public float regen, healPerKill;
}
