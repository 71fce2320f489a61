/*
 * Finds the nearest eligible unit, and passes on a random appearance sound from GamePlayUtil.
 */
namespace OrchardKeep.Battle;

public static class MapUtil
{
    public static string GetRandomAppearSound() => GamePlayUtil.GetRandomEnemyAppearSound();

    /// <summary>The nearest other unit that is alive, visible and within the range.</summary>
    public static UnitBase? GetNearestUnitInRange(UnitBase centerUnit, IEnumerable<UnitBase> units, float range)
    {
        // A unit exactly at the range still counts; MinBy gives null when none passes the filter.
        return units.Where(unit => unit != centerUnit && !unit.isDead && !unit.isInvisible && Distance(unit) <= range)
            .MinBy(Distance);

        float Distance(UnitBase unit) => Vector3.Distance(InSpace(unit.Object), InSpace(centerUnit.Object));
    }

    static Vector3 InSpace(SceneObject place) => new(place.Position, place.Depth);
}
