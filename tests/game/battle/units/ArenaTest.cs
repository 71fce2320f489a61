/*
 * Builds the arena that the unit, ability and projectile tests share, and provides stats and
 * helpers to fill it. The managers are added and the resources initialised before the map, because
 * units are made from ResourceManager's prefabs. Hero, Wall and Enemy each create a unit and pass
 * it through Enlist, which puts it into battle; a test then steps time and reads the damage with
 * Lost.
 */
namespace OrchardKeep.Tests;

/// <summary>A bare map with no waves, on which a test sets up the real templates with stats of its own.</summary>
public abstract class ArenaTest : RulesTest
{
    protected ArenaTest()
    {
        Scenes.Add(new SceneObject("Managers").With(
            new CoroutineUtil(), new ResourceManager(), new Localization(), SoundMusicManager.Build()));
        ResourceManager.Instance.Init();
        Map = Scenes.Add(new Arena().And(new NavArea(new Rect(-3.4f, UnitCastle.Front, 6.8f, 24)))
            .With(new ObjectPoolController()));
        Map.Init();
    }

    protected MapBase Map { get; }

    protected static UnitInfo Shooter => new()
    {
        team = UNIT_TEAM.ALLIES,
        maxHp = 100,
        atkType = ATACK_TYPE.RANGE,
        attackDamage = 10,
        attackTime = 1,
        attackRange = 10,
        viewRange = 10,
    };

    /// <summary>Stands still and sees nothing.</summary>
    protected static UnitInfo Dummy => new() { team = UNIT_TEAM.ENEMY, maxHp = 1000, attackTime = 1 };

    protected static UnitInfo Raider => Dummy with { moveSpeed = 2, attackDamage = 1, attackRange = 0.5f, viewRange = 30 };

    protected UnitBase Hero(UnitInfo info) =>
        Enlist(ResourceManager.Instance.GetPrefab("CORN")!.Instantiate<UnitBase>(Map.Object), info);

    protected UnitBase Wall()
    {
        var wall = UnitCastle.Build();
        Map.With(wall);
        // The health is far beyond the damage dealt in the tests and the attack period is
        // practically endless, so the wall serves as a target only.
        return Enlist(wall, new UnitInfo { maxHp = 1e6, attackTime = float.MaxValue });
    }

    protected UnitCombat Enemy(float x, float y, UnitInfo? info = null, string code = "E_Melee1")
    {
        // Each enemy gets a pool of its own, so a test can tell from that pool alone whether this
        // enemy has been returned.
        var pool = new ObjectPool<UnitCombat>();
        pool.InitPool(ResourceManager.Instance.GetPrefab(code)!, Map);
        return Enlist(pool.GetObject(Map).At(x, y), info ?? Dummy);
    }

    protected T Enlist<T>(T unit, UnitInfo info) where T : UnitBase
    {
        unit.ApplyInfo(info, Map, isFirstTime: true);
        unit.isIncombatZone = true;
        unit.OnDead += Map.RemoveFromListOnMap;
        // Stats without a team, like the wall's, go on the allied list.
        Map.AddToListOnMap(unit, info.team == UNIT_TEAM.ENEMY ? UNIT_TEAM.ENEMY : UNIT_TEAM.ALLIES);
        return unit;
    }

    protected static double Lost(UnitBase unit) => Math.Round(unit.unitInfo.maxHp - unit.curHp, 3);

    protected void RunUntil(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        // After 1200 frames the test fails instead of looping forever.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 1200, "It never happened.");
            Step();
        }
    }

    sealed class Arena : MapBase;
}
