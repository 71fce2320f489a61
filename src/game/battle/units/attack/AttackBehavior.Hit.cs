namespace OrchardKeep.Battle;

public partial class AttackBehavior
{
    /// <summary>Stands for <see cref="atkDamage"/> in <see cref="ProcDmg"/>.</summary>
    public const double CurrentDamage = -1;

    /// <summary>
    /// Hits or fires at the owner's target, if it can still be hit. A melee hit always deals the current damage.
    /// </summary>
    public void ProcDmg(double realDamage)
    {
        if (owner.GetValidTarget() is not { } target)
            return;
        if (owner.unitInfo.atkType == ATACK_TYPE.MELEE)
        {
            target.TakeDamage(owner, atkDamage, atkEffects);
        }
        else if (owner.unitInfo.atkType == ATACK_TYPE.RANGE)
        {
            var damage = realDamage == CurrentDamage ? atkDamage : realDamage;
            GameUtil.PlaySound(GamePlayUtil.GetUnitAtkSound(ATACK_TYPE.RANGE));
            if (string.IsNullOrEmpty(owner.unitInfo.bullet))
                target.TakeDamage(owner, damage, atkEffects);
            else if (owner.map.objectPoolController.GetObject(owner.unitInfo.bullet) is { } projectile)
                Shoot(projectile.Get<BulletBase>(), target, damage);
        }
    }

    void Shoot(BulletBase shot, UnitBase target, double damage)
    {
        shot.Object.Position = owner.model.GetFirePoint().Position;
        shot.bulletInfo = new BulletInfo
        {
            owner = owner,
            target = target,
            damage = damage,
            aoe = owner.unitInfo.aoe,
            angle = owner.unitInfo.angle,
            range = owner.unitInfo.attackRange,
            // A copy, since the shot may land after its cycle has ended.
            effectInfos = atkEffects.ToArray(),
        };
        foreach (var ability in owner.abilities)
            ability.BulletModify(shot);
        shot.Fire();
    }
}
