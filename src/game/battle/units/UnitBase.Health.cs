namespace OrchardKeep.Battle;

public abstract partial class UnitBase
{
    public double curHp;
    public bool isDead = true;
    bool isReflecting;

    /// <summary>Raised once in a life, while <see cref="isDead"/> is still false.</summary>
    public event Action<UnitBase>? OnDead;

    /// <summary>Returns the damage dealt. It does not ask <see cref="CanBeHit"/>: blasts and bounces hit anyone.</summary>
    public virtual double TakeDamage(UnitBase sourceUnit, double damage, IReadOnlyList<EffectInfo>? effects)
    {
        if (isDead)
            return 0;
        if (RandomUtil.RandomBoolByProb(unitInfo.dodgeChange))
        {
            sourceUnit.ShowTextFx(Localization.GetString("TEXT_FX_MISS"), 1);
            return 0;
        }
        if (unitInfo.damageResist > 0)
            damage *= 1 - unitInfo.damageResist;
        if (unitInfo.damageReturn > 0)
            Reflect(sourceUnit, damage * unitInfo.damageReturn);
        for (var i = 0; i < effects?.Count; i++)
            Suffer(effects[i]);

        HPChange(-damage);
        ShowDamageFx(damage);
        if (isDead)
            sourceUnit.KillOther(this);
        return damage;
    }

    public virtual void KillOther(UnitBase target) { }

    public virtual void HPChange(double value)
    {
        curHp += value;
        if (curHp <= 0)
            Dead();
        curHp = Math.Min(curHp, unitInfo.maxHp);
        if (isDead)
            return;
        hpBar?.SetHp(curHp);
        if (value < 0)
            model.HurtFx();
    }

    public virtual void Dead()
    {
        if (isDead)
            return;
        OnDead?.Invoke(this);
        isDead = true;
        moveBehavior.Stop(includeCompoundMove: true);
        SetShow(false);
        foreach (var ability in abilities)
            ability.Deactive();
        foreach (var effect in effects)
            effect.Deactive();
    }

    // Two units that both reflect would otherwise pass a hit to and fro without end.
    void Reflect(UnitBase attacker, double damage)
    {
        if (isReflecting)
            return;
        isReflecting = true;
        attacker.TakeDamage(this, damage, null);
        isReflecting = false;
    }
}
