namespace OrchardKeep.Battle;

/// <summary>Something that a unit can do, hooked into its attack cycle. A unit has at most one of each class.</summary>
public abstract class BaseAbility : Component
{
    public AbilityInfo info = null!;
    public AbilityConfig config = null!;
    public UnitBase owner = null!;
    public SceneObject? fx;
    public float timer;

    public static BaseAbility? LoadAbility(string? scriptName, AbilityConfig cfg, AbilityInfo info, SceneObject target)
    {
        if (scriptName is null)
        {
            Log.Error("scriptName null");
            return null;
        }
        var ability = UnitScripts.FindOrAdd<BaseAbility>(scriptName, target);
        ability?.config = cfg;
        ability?.info = info;
        return ability;
    }

    /// <summary>At every application of the unit's stats, which may come in the middle of an attack.</summary>
    public virtual void Init(UnitBase unit) => owner = unit;

    public virtual void Active() { }

    /// <summary>In every frame of the unit's life.</summary>
    public virtual void UpdateAbility() { }

    public virtual void PreAtk() { }

    public virtual void PostAtk() { }

    /// <summary>Just before the projectile is fired.</summary>
    public virtual void BulletModify(BulletBase bullet) { }

    /// <summary>When the unit dies.</summary>
    public virtual void Deactive() { }

    public virtual void Remove()
    {
        owner.RemoveAbility(this);
        Destroy();
    }
}

/// <summary>An ability that takes effect as soon as it is attached.</summary>
public abstract class InstantAbility : BaseAbility
{
    public override void Init(UnitBase unit)
    {
        base.Init(unit);
        Active();
    }
}
