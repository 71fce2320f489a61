namespace OrchardKeep.Battle;

/// <summary>One shot, owned by the projectile that carries it.</summary>
public sealed class BulletInfo
{
    public required UnitBase owner;

    /// <summary>Replaced at each bounce.</summary>
    public required UnitBase target;

    /// <summary>Where it lands, fixed when it is fired.</summary>
    public Vector2 targetPos;

    /// <summary>To each unit that is hit.</summary>
    public double damage;

    /// <summary>The blast radius; 0 hits the target alone.</summary>
    public float aoe;

    /// <summary>The status effects that were rolled for this shot.</summary>
    public IReadOnlyList<EffectInfo> effectInfos = [];

    public int bounceCount;

    /// <summary>The share of the damage that is left after each bounce.</summary>
    public float bounceDmgRate;

    // Carried but not read.
    public float range, angle;
    public List<CommonEffect>? effects;
    public UNIT_TEAM targetTeam;
}
