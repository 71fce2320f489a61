namespace OrchardKeep.Battle;

/// <summary>With chance value1, a projectile bounces value2 times and keeps the share value3 of its damage each time.</summary>
public sealed class BounceAbility : InstantAbility
{
    public bool isHaveBounce;

    public override void BulletModify(BulletBase bullet)
    {
        isHaveBounce = RandomUtil.RandomBoolByProb(info.value1);
        bullet.bulletInfo.bounceCount = isHaveBounce ? (int)info.value2 : 0;
        bullet.bulletInfo.bounceDmgRate = info.value3;
    }
}
