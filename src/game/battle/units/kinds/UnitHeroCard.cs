namespace OrchardKeep.Battle;

/// <summary>A hero on the wall. It attacks from where it stands and keeps the facing of its template.</summary>
public sealed class UnitHeroCard : UnitBase
{
    public UnitBase? makeDgmUnit;

    public override void ApplyInfo(UnitInfo info, MapBase map, bool isFirstTime)
    {
        base.ApplyInfo(info, map, isFirstTime);
        hpBar?.SetEnable(false);
    }

    public override void UpdateBehavior()
    {
        AttackOrLookOut();
        UpdateFaceDirection();
    }

    public override void UpdateFaceDirection() { }
}
