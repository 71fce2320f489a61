/*
 * Records what the wave spawners announce, and when, and checks where an army's heroes stand. Add
 * hooks a spawner to a map that is not running and Note stamps each event with the rounded game
 * time, so a whole schedule is compared as one list of strings. Handlers have to be attached
 * before StartSpawn, because the first event comes at time 0.
 */
namespace OrchardKeep.Tests;

public sealed class SpawnerTests : GameTest
{
    readonly List<string> events = [];

    [Fact]
    public void AWaveStartsWhenTheLastIsPlacedAndAPauseHoldsTheNextEnemy()
    {
        var spawner = Add(new UnitSpawnerInterval { spawnSpeedAdjust = 2 });
        spawner.OnWaveStart += (wave, count) => Note($"wave {wave} of {count}");
        spawner.OnAllWaveEnd += () => Note("end");
        spawner.SetInfo([Wave("""{"A":2,"B":0}"""), Wave("""{"B":2}""")], []);

        spawner.StartSpawn();
        Run(4.5);
        spawner.SetPause(true);
        Run(3.5);
        spawner.SetPause(false);
        Run(1);
        // The interval of 4 is halved by the speed of 2, while the start delay of 1 is not. A
        // comes at 1 and 3, the next wave opens at once, and B follows at 4. The second B is due
        // at 6, waits out the pause and comes on resuming at 8. B's count of 0 in the first wave
        // yields nothing.
        Assert.Equal(["0: wave 1 of 2", "1: A", "3: A", "3: wave 2 of 2", "4: B", "8: B", "8: end"], events);

        static UnitWaveIntervalCfg Wave(string units) => new()
        {
            waveStartDelay = 1,
            listTurn = new() { ["Turn1"] = new() { listUnit = Units(units), minInterval = 4, maxInterval = 4 } },
        };
    }

    [Fact]
    public void AFixedTimeTurnSpreadsItsEnemiesAndAMissingWaveIsSkipped()
    {
        var spawner = Add(new UnitSpawnerFixedTime { endWave = 9 });
        spawner.SetInfo(new()
        {
            listWave = new() { ["Wave1"] = Wave("""{"A":3}"""), ["Wave3"] = Wave("""{"B":1}"""), ["Spare"] = Wave("{}") },
        });

        spawner.StartSpawn(1);
        Run(10);
        // Three enemies over 4 seconds leave two gaps of 2. The Spare entry and the end wave of 9
        // add no event.
        Assert.Equal(["0: A", "2: A", "4: A", "8: B"], events);
        Assert.Contains("Missing wave Wave2", Logged.Lines);

        static UnitWaveFixedTimeCfg Wave(string units) =>
            new() { listTurn = new() { ["Turn1"] = new() { listUnit = Units(units), spawnTime = 4 } } };
    }

    /// <summary>
    /// Indexes fill the upper row first. Seven heroes split into four and three, with the lower row
    /// a quarter of a spacing to the left; with eight, the rows are shifted by a quarter and a
    /// half.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f }, new float[0])]
    [InlineData(6, new[] { -2.5f, -1.5f, -0.5f, 0.5f, 1.5f, 2.5f }, new float[0])]
    [InlineData(7, new[] { -1.5f, -0.5f, 0.5f, 1.5f }, new[] { -1.25f, -0.25f, 0.75f })]
    [InlineData(8, new[] { -1.75f, -0.75f, 0.25f, 1.25f }, new[] { -2f, -1, 0, 1 })]
    public void HeroesStandInOneRowOrTwo(int count, float[] upper, float[] lower)
    {
        // Only the height of the spawner counts: the rows lie half of posSpacingY above and below
        // -6, while its x of 3 does not move them.
        var army = new ArmySpawner { posSpacingX = 1, posSpacingY = 2 }.At(3, -6);
        Assert.Equal(
            [.. upper.Select(x => new Vector2(x, -5)), .. lower.Select(x => new Vector2(x, -7))],
            Enumerable.Range(0, count).Select(index => army.CalculateStandPos(count, index)));
    }

    static Dictionary<string, int> Units(string json) => GameJson.Deserialize<Dictionary<string, int>>(json)!;

    // On a map that is not running nothing is placed, but every draw is still announced.
    T Add<T>(T spawner) where T : UnitSpawner
    {
        Scenes.Add(spawner).Init(new MapMain());
        spawner.OnUnitSpawn += (code, _, _) => Note(code);
        return spawner;
    }

    void Note(string what) => events.Add($"{Math.Round(Time.Game)}: {what}");
}
