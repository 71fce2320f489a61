namespace OrchardKeep.Battle;

public sealed partial class MapMain
{
    const int StandPositions = 10;

    /// <summary>Where an enemy's feet may be: down the path, from above the tallest view to the wall.</summary>
    static readonly Rect Path = new(new Vector2(-3.4f, UnitCastle.Front), new Vector2(3.4f, 20));

    /// <summary>Enemies fight and can be hit from the moment they come out from under the top bar.</summary>
    static readonly Rect CombatZone = new(new Vector2(-6, -8), new Vector2(6, 7));

    [Template("Prefabs/Maps/")]
    static SceneObject Layout(MapMain map)
    {
        map.type = MAP_TYPE.MAIN;
        return map.And(new NavArea(Path)).With(
            FieldScenery.Build(),
            new SceneObject("CombatZone", new BoxCollider(CombatZone.Width, CombatZone.Height) { IsTrigger = true })
            {
                Tag = QZCommon.COMBAT_ZONE_TAG,
            }.At(CombatZone.Center.X, CombatZone.Center.Y),
            map.enemySpawner = EnemySpawner(),
            map.ruins = WallScenery.Ruins().Inactive(),
            map.wall = UnitCastle.Build(),
            map.armySpawner = HeroStands().At(0, -5.72f),
            new ObjectPoolController()).Object;
    }

    static UnitSpawnerInterval EnemySpawner()
    {
        var (area, holder) = (new BoxCollider(5.6f, 0.6f).Named("SpawnArea"), new SceneObject("PoolHolder"));
        return new UnitSpawnerInterval { spawnArea = [area], poolHolder = holder }.With(area, holder);
    }

    static ArmySpawner HeroStands()
    {
        SceneObject[] stands = [.. Enumerable.Range(1, StandPositions).Select(number => new SceneObject($"Stand{number}"))];
        return new ArmySpawner { spawnPositions = stands, posSpacingX = 1.5f, posSpacingY = 1.3f }.With(stands);
    }
}
