namespace OrchardKeep.Dev;

/// <summary>What serialising and encrypting a large save adds to the disk's cost, and a battle's checkpoint to a frame.</summary>
sealed class SaveBenchmark : Benchmark
{
    const int Cards = 1000;
    const int Runs = 200;

    public override string Name => "save";

    public override IEnumerable<Figure> Run(SessionOptions options) => [SaveExtra(options), Checkpoint(options)];

    static Figure SaveExtra(SessionOptions options)
    {
        using var session = new Session(options);
        DataManager.PreInit();
        Scenes.Add(new ConfigManager()).ProcessLocalConfig();
        GamePlayUtil.CheckAtFirstOpen();
        GamePlayUtil.CheckAtGameStart();
        AddCards();
        WarmUp(Save);

        var bytes = File.ReadAllBytes(Common.LOCAL_USER_DATA_FILE_PATH);
        var bareFile = Path.Combine(Device.Home.Data, "bare.dat");
        // In pairs, so that both meet the same moods of the disk.
        var extra = Enumerable.Range(0, Runs)
            .Select(_ => Milliseconds(Save) - Milliseconds(() => Files.Replace(bareFile, bytes)));
        return Figure.AtMost("save-1000-cards-extra-ms", Median(extra), 2);
    }

    /// <summary>How much longer a battle's frame takes when it writes the checkpoint of a large save, once in a while.</summary>
    static Figure Checkpoint(SessionOptions options)
    {
        using var session = new Session(options with { Home = null }).StartBattle(stage: 3, level: 1);
        AddCards();
        session.Wait(1);
        Action plain = () => session.Step();
        Action writing = () =>
        {
            DataManager.NoteProgress();
            session.Step();
            DataManager.SaveProgress();
        };
        WarmUp(writing);
        var frames = Enumerable.Range(0, Runs).Select(_ => (Plain: Milliseconds(plain), Writing: Milliseconds(writing))).ToList();
        var extra = Median(frames.Select(frame => frame.Writing)) - Median(frames.Select(frame => frame.Plain));
        return Figure.AtMost("checkpoint-1000-cards-frame-extra-ms", extra, 5);
    }

    static void AddCards()
    {
        while (DataManager.userData.cardFunctionData.listCards.Count < Cards)
            GamePlayUtil.AddCard(CARD_ATT.CUCUMBER, 1);
    }

    static void Save() => DataManager.SaveLocalUserData();
}
