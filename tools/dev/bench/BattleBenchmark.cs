using static OrchardKeep.Dev.BattleStage;

namespace OrchardKeep.Dev;

/// <summary>The battle with every hero on the wall, at top speed.</summary>
sealed class BattleBenchmark : Benchmark
{
    const int Frames = 1500;

    // Turns of a siege of 200 and then one of 2,000, each timed as a whole.
    const int Turns = 5;

    // Played before the crowd comes, so that every siege is the same battle: the game replays its seed.
    const int LeadFrames = 90;

    static readonly string[] Kinds = ["E_Melee1", "E_Melee2", "E_Melee3", "E_Range1", "E_Fly1"];

    readonly DrawList list = new();

    public override string Name => "battle";

    public override IEnumerable<Figure> Run(SessionOptions options)
    {
        var turns = CrowdsInTurns(options);
        yield return Figure.AtMost("200-enemies-frame-p99-ms", Median(turns.Select(turn => Percentile(turn.Few, 99))), 2);
        yield return Figure.AtMost(
            "2000-enemies-over-200-times", Median(turns.Select(turn => turn.Many.Average() / turn.Few.Average())), 12);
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
    /// The frames of a siege of 200 and one of 2,000, in turns, so that a burst of other work on the machine falls within
    /// one turn, which the median of the turns then leaves out, or on both crowds alike.
    /// </summary>
    List<(double[] Few, double[] Many)> CrowdsInTurns(SessionOptions options)
    {
        // The runtime has optimised the battle of either crowd before the first turn.
        Siege(options, enemies: 200);
        Siege(options, enemies: 2000);
        return [.. Enumerable.Range(0, Turns).Select(_ => (Siege(options, enemies: 200), Siege(options, enemies: 2000)))];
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
