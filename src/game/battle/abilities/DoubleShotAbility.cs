namespace OrchardKeep.Battle;

/// <summary>With chance value1, a second hit of value2 times the damage follows shortly after a cycle.</summary>
public sealed class DoubleShotAbility : InstantAbility
{
    const float ShareOfAttackTime = 0.2f;

    public bool isProc2ndShot;

    /// <summary>In game time, whatever the unit's own clock does.</summary>
    public float timeToProc2ndShot = 0.2f;

    public override void Init(UnitBase unit)
    {
        timeToProc2ndShot = unit.unitInfo.attackTime * ShareOfAttackTime;
        base.Init(unit);
    }

    public override void PostAtk() => isProc2ndShot = RandomUtil.RandomBoolByProb(info.value1);

    public override void UpdateAbility()
    {
        if (!isProc2ndShot)
            return;
        timer += Time.Delta;
        if (timer < timeToProc2ndShot)
            return;
        (timer, isProc2ndShot) = (0, false);
        owner.attackBehavior.ProcDmg(owner.attackBehavior.atkDamage * info.value2);
    }
}
