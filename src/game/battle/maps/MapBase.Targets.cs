namespace OrchardKeep.Battle;

// In every query the team names the registry that is searched, and among equals the unit registered first wins.
public abstract partial class MapBase
{
    /// <summary>The other side's registry itself, not a copy.</summary>
    public List<UnitBase> GetTargetList(UnitBase unit) => unit.unitInfo.team switch
    {
        UNIT_TEAM.ENEMY => listUnitAlliesOnMap,
        UNIT_TEAM.ALLIES => listUnitEnemyOnMap,
        _ => [],
    };

    /// <summary>A new list, so its units may be killed while it is walked.</summary>
    public List<UnitBase> GetTargetListInRange(UNIT_TEAM team, Vector2 centerPos, float range) =>
        Registry(team).FindAll(unit => unit.GetDistance(centerPos) <= range);

    /// <summary>Sums the maximum HP, not what is left of it.</summary>
    public double GetTotalHPUnitInRange(UNIT_TEAM team, Vector2 centerPos, float range) =>
        GetTargetListInRange(team, centerPos, range).Sum(unit => unit.unitInfo.maxHp);

    public UnitBase? GetNearestTarget(UNIT_TEAM team, Vector2 centerPos) => Nearest(team, centerPos, except: null);

    public UnitBase? GetNearestTarget(UNIT_TEAM team, UnitBase centerUnit) =>
        Nearest(team, centerUnit.Object.Position, except: centerUnit);

    public UnitBase? GetMostCrowedTarget(UNIT_TEAM team, float radius) =>
        Best(team, unit => GetTargetListInRange(team, unit.Object.Position, radius).Count);

    public UnitBase? GetMostValueHPTarget(UNIT_TEAM team, float radius) =>
        Best(team, unit => GetTotalHPUnitInRange(team, unit.Object.Position, radius));

    UnitBase? Nearest(UNIT_TEAM team, Vector2 center, UnitBase? except)
    {
        (UnitBase? Unit, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var unit in Registry(team))
        {
            if (unit != except && unit.GetDistance(center) is var distance && distance < nearest.Distance)
                nearest = (unit, distance);
        }

        return nearest.Unit;
    }

    UnitBase? Best(UNIT_TEAM team, Func<UnitBase, double> score) =>
        Registry(team).MaxBy(score) is { } best && score(best) > 0 ? best : null;
}
