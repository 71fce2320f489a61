namespace OrchardKeep.Battle;

/// <summary>Hits its target a second time, and splashes a quarter of its damage onto the allies around it.</summary>
public sealed class BulletPig : BulletTargetUnit
{
    const double SplashShare = 0.25;

    public override void Explode()
    {
        base.Explode();
        Object.Position = bulletInfo.targetPos;
        // A bounce has just fired it again; it lands at once instead.
        if (isMoving)
            EndFlight();

        var target = bulletInfo.target;
        Hit(target);
        foreach (var unit in bulletInfo.owner.map.GetTargetListInRange(UNIT_TEAM.ALLIES, target.Object.Position, bulletInfo.aoe))
        {
            if (unit != target)
                Hit(unit, SplashShare);
        }
    }
}
