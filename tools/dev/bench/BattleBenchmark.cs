using System.Diagnostics;
using System.Runtime;
using static OrchardKeep.Dev.BattleStage;

namespace OrchardKeep.Dev;

/// <summary>The battle with every hero on the wall, at top speed.</summary>
sealed class BattleBenchmark : Benchmark
{
    const int Frames = 1500;

    // The crowd's frames, in turns of a hundred, cover its walk down, its queue at the wall and its renewal as before.
    const int Turns = 15;

    // Untimed at the start of each turn: they find what the other crowd's turn left in the processor's caches.
    const int SettleFrames = 10;

    // Played before the crowd comes, so that every run plays the same siege: the game replays its seed.
    const int LeadFrames = 90;

    // What the runtime must go without compiling before the crowds are timed, and the longest that they wait for it.
    static readonly TimeSpan quiet = TimeSpan.FromSeconds(0.5), longestWarmUp = TimeSpan.FromSeconds(20);

    static readonly string[] Kinds = ["E_Melee1", "E_Melee2", "E_Melee3", "E_Range1", "E_Fly1"];

    readonly DrawList list = new();

    public override string Name => "battle";

    public override IEnumerable<Figure> Run(SessionOptions options)
    {
        var turns = CrowdsInTurns(options);
        yield return Figure.AtMost("200-enemies-frame-p99-ms", Percentile(Siege(options, enemies: 200), 99), 2);
        yield return Figure.AtMost("2000-enemies-over-200-times", Median(turns), 12);
        yield return Figure.AtMost("quiet-frame-bytes", QuietFrameBytes(options), 0);
        yield return Figure.AtLeast("headless-times-real-time", HeadlessSpeed(options), 200);
        yield return Figure.AtMost("ten-minutes-full-collections", FullCollections(options), 0);
        yield return Figure.AtMost("shot-motion-unevenness", ShotMotionUnevenness(options), 0.05);
        foreach (var figure in WholeFrame(options))
            yield return figure;
    }

    static void Reinforce(int enemies)
    {
        for (var count = Map.listUnitEnemyOnMap.Count; count < enemies; count++)
            SpawnEnemy(Kinds[count % Kinds.Length], new Vector2(Chance.Play.Range(-3.2f, 3.2f), Chance.Play.Range(-1f, 11f)));
    }

    /// <summary>Stepping, drawing and showing a siege of 200, against replaying each frame's quads through bare Raylib.</summary>
    static Figure[] WholeFrame(SessionOptions options)
    {
        using var session = Stage(options, stage: 60, EveryHero);
        session.HoldWaves();
        var window = Studio.Window();
        using var bare = new BareLoop();
        App.TargetFrameRate = 0;
        var frames = Enumerable.Range(0, 600).Select(_ =>
        {
            Reinforce(200);
            var whole = Milliseconds(() =>
            {
                session.Step();
                window.Present();
            });
            bare.Capture();
            return (Whole: whole, Bare: Milliseconds(bare.DrawFrame), window.Renderer.DrawCalls);
        }).ToList()[200..];

        return
        [
            Figure.AtMost(
                "200-enemies-whole-frame-x-bare", Median(frames.Select(f => f.Whole)) / Median(frames.Select(f => f.Bare)), 1.5),
            Figure.AtMost("200-enemies-draw-calls", frames.Max(frame => frame.DrawCalls), 20),
        ];
    }

    static double ShotMotionUnevenness(SessionOptions options)
    {
        // Their shots fly straight at an even speed, so that every unevenness is the drawing's.
        using var session = Stage(options, stage: 60, [CARD_ATT.CARROT, CARD_ATT.PEAR, CARD_ATT.CARROT, CARD_ATT.PEAR]);
        session.HoldWaves();
        return new ShotMotion(session).Unevenness();
    }

    int FullCollections(SessionOptions options)
    {
        using var session = Stage(options, stage: 3, EveryHero, isWallSafe: false);
        // What earlier figures left on the heap is not the battle's.
        GC.Collect();
        var before = GC.CollectionCount(2);
        for (var end = Time.Real + 600; Time.Real < end;)
            Frame(session);
        return GC.CollectionCount(2) - before;
    }

    /// <summary>
    /// How many times longer a frame takes while a crowd of 2,000 walks down, queues at the wall and is shot at, than one of a
    /// crowd of 200, in each turn. The two take turns, so that a burst of other work on the machine slows both alike; as a
    /// process holds one game, each crowd is in a copy of its own.
    /// </summary>
    double[] CrowdsInTurns(SessionOptions options)
    {
        var opening = (int enemies) => Task.Run(() => GameCopy.Call<(Func<int, double[]> Play, Action Close)>(
            typeof(BattleBenchmark), nameof(SiegeInTurns), options.Seed, enemies));
        var (opensFew, opensMany) = (opening(200), opening(2000));
        // Meanwhile, so that the figures after these meet a runtime that has optimised the battle.
        WarmUpBattle(options);
        var (few, many) = (opensFew.GetAwaiter().GetResult(), opensMany.GetAwaiter().GetResult());
        var turns = Enumerable.Range(0, Turns)
            .Select(_ => (Few: few.Play(Frames / Turns).Average(), Many: many.Play(Frames / Turns).Average()))
            .ToList();
        few.Close();
        many.Close();
        return [.. turns.Select(turn => turn.Many / turn.Few)];
    }

    /// <summary>A siege that its crowd has just reached; each call of its play steps it by that many frames and times each.</summary>
    static (Func<int, double[]> Play, Action Close) SiegeInTurns(int seed, int enemies)
    {
        var benchmark = new BattleBenchmark();
        var options = new SessionOptions { Seed = seed };
        // The copy's code is its own, for the runtime to optimise anew.
        benchmark.WarmUpBattle(options);
        var session = Stage(options, stage: 60, EveryHero);
        session.HoldWaves();
        GC.Collect();
        for (var i = 0; i < LeadFrames; i++)
            benchmark.Frame(session);
        var step = () =>
        {
            Reinforce(enemies);
            benchmark.Frame(session);
        };
        // The first frame makes the whole crowd.
        step();
        return (frames =>
        {
            for (var i = 0; i < SettleFrames; i++)
                step();
            return Sample(frames, step);
        }, session.Dispose);
    }

    /// <summary>Plays a siege of 200 for a while, and then until the runtime has compiled nothing for a while.</summary>
    /// <remarks>Copies of the game that warm up at once hold back the optimisation of each other's code by seconds.</remarks>
    void WarmUpBattle(SessionOptions options)
    {
        using var session = Stage(options, stage: 60, EveryHero);
        session.HoldWaves();
        var step = () =>
        {
            Reinforce(200);
            Frame(session);
        };
        WarmUp(step);
        var (compiled, since, start) = (JitInfo.GetCompiledMethodCount(), Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        while (Stopwatch.GetElapsedTime(since) < quiet && Stopwatch.GetElapsedTime(start) < longestWarmUp)
        {
            step();
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, since) = (now, Stopwatch.GetTimestamp());
        }
    }

    /// <summary>The milliseconds of each frame while a crowd walks down, queues at the wall and is shot at.</summary>
    double[] Siege(SessionOptions options, int enemies)
    {
        using var session = Stage(options, stage: 60, EveryHero);
        session.HoldWaves();
        for (var i = 0; i < LeadFrames; i++)
            Frame(session);
        return Sample(Frames, () =>
        {
            Reinforce(enemies);
            Frame(session);
        })[1..];
    }

    /// <summary>The most that any frame allocates while enemies walk, too far off to be shot at.</summary>
    long QuietFrameBytes(SessionOptions options)
    {
        using var session = Stage(options, stage: 60, EveryHero);
        session.HoldWaves();
        session.Wait(3);
        for (var i = 0; i < 200; i++)
            SpawnEnemy(Kinds[i % Kinds.Length], new Vector2(Chance.Play.Range(-3.2f, 3.2f), Chance.Play.Range(16f, 20f)));

        Action frame = () => Frame(session);
        Sample(10, frame);
        return Enumerable.Range(0, 80).Max(_ => BytesAllocated(frame));
    }

    /// <summary>Ten real minutes of the game as it comes, with its passes, defeats and saves.</summary>
    static double HeadlessSpeed(SessionOptions options)
    {
        const int Seconds = 600;
        using var session = Stage(options, stage: 3, EveryHero, isWallSafe: false);
        WarmUp(() => session.Step());
        return Seconds * 1000 / Milliseconds(() => session.Wait(Seconds));
    }

    void Frame(Session session)
    {
        session.Step();
        Painter.Paint(list);
    }

    static Session Stage(SessionOptions options, int stage, IReadOnlyList<CARD_ATT> heroes, bool isWallSafe = true)
    {
        var session = new Session(options with { Home = null }).StartBattle(stage, 1);
        var config = ConfigManager.gameConfig;
        var speeds = config.mainGamePlayCfg.othersMainGame;
        DataManager.userData.settingData.useGameSpeed = speeds.listGameSpeed.Count;
        if (isWallSafe)
            config.mainGamePlayCfg.startWallHp = 1e30f;

        // The shipped configuration sells fewer slots than the wall has room for.
        speeds.maxHeroCard = config.cardFunctionCfg.maxNormalSlot = heroes.Count;
        Equip(heroes);
        GameController.Instance.StartMapMain();
        return session;
    }
}
