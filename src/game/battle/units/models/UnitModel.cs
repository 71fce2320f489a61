namespace OrchardKeep.Battle;

/// <summary>The part that shows a unit. The base only remembers what it is told.</summary>
public class UnitModel : Component
{
    public YSortingOrderCommon? ySortingOrder;
    public SceneObject? firePoint, hitPoint;
    public SceneObject? topFxHolder, bottomFxHolder;
    public ParticleSystem[] specialFxs = [];

    /// <summary>Facing left.</summary>
    public bool isFlip;

    protected UnitBase unit = null!;
    protected MODEL_STATE state;
    protected bool isSlow, isInvisible;

    /// <summary>The unit's time scale.</summary>
    protected float aniBaseTimeScale = 1;

    /// <summary>False while the model has attack animations that could not be fitted to the unit's attack period.</summary>
    public virtual bool CanAttack => true;

    public virtual void Init(UnitBase unit) => this.unit = unit;

    /// <summary>At the start of each of the unit's lives.</summary>
    public virtual void SetInfo()
    {
        SetState(MODEL_STATE.IDLE);
        SetSlowFx(false);
        SetBaseTimeScale(1);
        FitAttackTime();
    }

    /// <summary>At every application of the unit's stats.</summary>
    public virtual void FitAttackTime() { }

    public virtual void SetInitSkin(string codeName) { }

    public virtual void SetShow(bool isShow) { }

    public virtual void SetState(MODEL_STATE state) => this.state = state;

    public virtual void SetBaseTimeScale(float aniBaseTimeScale) => this.aniBaseTimeScale = aniBaseTimeScale;

    public virtual void SetFlip(bool isFlip) => this.isFlip = isFlip;

    public virtual void SetSlowFx(bool isSlow) => this.isSlow = isSlow;

    public virtual void SetInvisilbe(bool isInvisible) => this.isInvisible = isInvisible;

    public virtual void HurtFx() { }

    public virtual void StartCheckYOrder() => ySortingOrder?.StartCheck();

    public virtual void EndCheckYOrder() => ySortingOrder?.EndCheck();

    public virtual float GetAniTime(string aniName) => 0;

    public virtual void SetSortingLayer(string sortingLayerName) { }

    public virtual void ForceAniIndex(int index) { }

    /// <summary>With the empty record, the hit comes in the first frame of the cycle.</summary>
    public virtual AtkAniInfo PickAtkAni() => default;

    public virtual AtkAniInfo PickAtkAni(string key) => default;

    /// <summary>Emits that many particles or, with a count of 0, plays the effect.</summary>
    public virtual void PlaySpecialParticle(string name, bool isLoop, int specialCount)
    {
        foreach (var fx in SpecialFxsNamed(name))
        {
            fx.Object.SetActive(true);
            foreach (var system in fx.Object.FindAllBelow<ParticleSystem>())
            {
                if (specialCount != 0)
                {
                    system.Emit(specialCount);
                    continue;
                }
                system.IsLooped = isLoop;
                system.Play();
            }
        }
    }

    public virtual void StopSpecialParticle(string name)
    {
        foreach (var fx in SpecialFxsNamed(name))
        {
            fx.Stop();
            fx.Object.SetActive(false);
        }
    }

    public SceneObject GetFirePoint() => firePoint ?? Object;

    public Vector2 GetFirePoint(Vector2 atkerPos) => firePoint?.Position ?? unit.GetClosestPoint(atkerPos);

    public SceneObject GetHitPoint() => hitPoint ?? Object;

    IEnumerable<ParticleSystem> SpecialFxsNamed(string name) => specialFxs.Where(fx => fx.Object.Name == name);
}
