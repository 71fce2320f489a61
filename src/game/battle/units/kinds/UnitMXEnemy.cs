namespace OrchardKeep.Battle;

/// <summary>
/// An enemy that measures its reach to the edge of its target's body, so it can strike anywhere along the wall.
/// </summary>
public sealed class UnitMXEnemy : UnitCombat
{
    public float GetDistanceToClosestPoint(UnitBase targetUnit) => GetDistance(targetUnit.GetClosestPoint(Object.Position));

    public override bool IsInRange(UnitBase? targetUnit) =>
        targetUnit is not null && GetDistanceToClosestPoint(targetUnit) < unitInfo.attackRange;

    public override void Dead()
    {
        if (isDead)
            return;
        base.Dead();
        GameUtil.PlaySound(GamePlayUtil.GetRandomEnemyDeadSound());
    }
}
