namespace OrchardKeep.Battle;

/// <summary>A state that a hit puts a unit in. A further hit of the same class activates the same component again.</summary>
public abstract class BaseEffect : Component
{
    public EffectConfig? config;
    public EffectInfo effectInfo = null!;

    /// <summary>The unit that was hit.</summary>
    public UnitBase owner = null!;

    public SceneObject? fx;
    public bool isActive;
    public float effectTimer;

    public static BaseEffect? LoadEffect(string? scriptName, EffectInfo effectInfo, SceneObject target)
    {
        if (string.IsNullOrEmpty(scriptName))
        {
            Log.Error("Effect script name null");
            return null;
        }
        var effect = UnitScripts.FindOrAdd<BaseEffect>(scriptName, target);
        effect?.effectInfo = effectInfo;
        return effect;
    }

    public virtual void Init(UnitBase unit) => owner = unit;

    public virtual void Active() => isActive = true;

    /// <summary>In every frame of the unit's life, active or not.</summary>
    public virtual void UpdateEffect() { }

    public virtual void PreAtk() { }

    public virtual void PostAtk() { }

    /// <summary>When its time is up, and again when the unit dies.</summary>
    public virtual void Deactive() => isActive = false;

    public virtual void Remove()
    {
        owner.RemoveEffect(this);
        Destroy();
    }

    public virtual void SetConfig(EffectConfig? config) => this.config = config ?? this.config;

    /// <summary>Multiplies both the owner's clock and its walking speed.</summary>
    protected void ScalePace(float factor)
    {
        owner.UpdateUnitTimeScale(factor);
        owner.moveBehavior.SetMoveSpeedScale(factor);
    }
}
