/*
 * Instantiates templates under the map, given directly or by name, and enters units in their
 * team's registry. The overloads meet in Attach, which logs a missing template and gives null, and
 * Enlist passes that null on.
 */
namespace OrchardKeep.Battle;

// Objects and units put on the map from outside the spawners.
public abstract partial class MapBase
{
    public SceneObject? AttachObject(Template? objectPrf) => Attach(objectPrf, "AttachObject: objectPrf is null");

    public SceneObject? AttachObject(string name) =>
        Attach(ResourceManager.Instance.GetPrefab(name), "AttackObject null: " + name);

    public UnitBase? AttachUnit(Template? unitPrf, UNIT_TEAM team) =>
        Enlist(Attach(unitPrf, "AttackUnit: unitPrf is null"), team);

    public UnitBase? AttachUnit(string unitName, UNIT_TEAM team) =>
        Enlist(Attach(ResourceManager.Instance.GetPrefab(unitName), "AttackUnit null: " + unitName), team);

    public UnitBase? AttachUnit(string unitName, UNIT_TEAM team, SceneObject parent)
    {
        var unit = AttachUnit(unitName, team);
        unit?.Object.SetParent(parent);
        return unit;
    }

    SceneObject? Attach(Template? template, string errorWhenMissing)
    {
        if (template is null)
            Log.Error(errorWhenMissing);
        // A null template skips the whole chain, placement and scaling included.
        return template?.Instantiate(Object).At(0, 0).Scaled(1);
    }

    UnitBase? Enlist(SceneObject? copy, UNIT_TEAM team)
    {
        if (copy?.Get<UnitBase>() is not { } unit)
            return null;

        // Set before the unit is registered, so that it knows its map once target queries can find
        // it.
        unit.map = this;
        AddToListOnMap(unit, team);
        return unit;
    }
}
