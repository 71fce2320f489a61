namespace OrchardKeep.Battle;

public enum MAP_TYPE { NONE, MAIN, PVP, TD }

/// <summary>
/// A battle map: its life cycle, its pools, and a registry of the units on each side. Its owner sets it up, starts it and in
/// the end destroys it, together with everything in its pools.
/// </summary>
public abstract partial class MapBase : Component
{
    public static readonly Vector2 farRightPos = new(10000, 0);
    public static readonly Vector2 farLeftPos = new(-10000, 0);

    public MAP_TYPE type;
    public bool isInit;

    /// <summary>The battle runs; spawners place nothing while it does not.</summary>
    public bool isOnGoing;
    public ObjectPoolController objectPoolController = null!;

    public readonly List<UnitBase> listUnitAlliesOnMap = [];
    public readonly List<UnitBase> listUnitEnemyOnMap = [];

    public virtual void Init()
    {
        objectPoolController = Object.FindBelow<ObjectPoolController>()
            ?? throw new InvalidOperationException($"{Object.Path} has no pools.");
        objectPoolController.Init();
    }

    public virtual void StartMap() => isOnGoing = true;

    public virtual void EndMap()
    {
        isOnGoing = false;
        GameUtil.HoldPause(this);
    }

    public virtual void PauseMap() { }

    public virtual void ResumeMap() { }

    public virtual void OnUnitArmySpawn(string codeName, UnitBase unit, UNIT_TEAM team) => AddToListOnMap(unit, team);

    /// <param name="unit">Null when the enemy could not be placed.</param>
    public virtual void OnUnitEnemySpawn(string codeName, int wave, UnitBase? unit)
    {
        if (unit is null)
            return;

        AddToListOnMap(unit, UNIT_TEAM.ENEMY);
        unit.Object.SetParent(Object, keepWorldPosition: true);
    }

    public virtual void OnUnitArmyDead(UnitBase unit) => RemoveFromListOnMap(unit);

    public virtual void OnUnitEnemyDead(UnitBase unit) => RemoveFromListOnMap(unit);

    public void AddToListOnMap(UnitBase unitCtrl, UNIT_TEAM team)
    {
        if (team == UNIT_TEAM.NONE)
            return;

        var registry = Registry(team);
        if (!registry.Contains(unitCtrl))
            registry.Add(unitCtrl);
        else if (team == UNIT_TEAM.ENEMY)
            Log.Error("AttachUnit: unitCtrl is already in listUnitCombatOnMap " + unitCtrl.unitInfo.codeName);
        else
            Log.Error("AttachUnit: unitCtrl is already in listUnitAlliesOnMap " + unitCtrl.unitInfo.codeName);
    }

    /// <summary>Goes by the unit's own team, so the wall, which has none, stays among the allies.</summary>
    public void RemoveFromListOnMap(UnitBase unitCtrl)
    {
        var team = unitCtrl.unitInfo.team;
        if (team != UNIT_TEAM.NONE && !Registry(team).Remove(unitCtrl))
            Log.Error("RemoveFromListOnMap Logic Error");
    }

    List<UnitBase> Registry(UNIT_TEAM team) => team == UNIT_TEAM.ALLIES ? listUnitAlliesOnMap : listUnitEnemyOnMap;
}
