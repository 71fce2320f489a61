namespace OrchardKeep.Dev;

/// <summary>What serialising and encrypting a large save adds to the cost of the disk.</summary>
sealed class SaveBenchmark : Benchmark
{
    const int Cards = 1000;
    const int Runs = 200;

    public override string Name => "save";

    public override IEnumerable<Figure> Run(SessionOptions options)
    {
        using var session = new Session(options);
        DataManager.PreInit();
        Scenes.Add(new ConfigManager()).ProcessLocalConfig();
        GamePlayUtil.CheckAtFirstOpen();
        GamePlayUtil.CheckAtGameStart();
        while (DataManager.userData.cardFunctionData.listCards.Count < Cards)
            GamePlayUtil.AddCard(CARD_ATT.CUCUMBER, 1);
        WarmUp(Save);

        var bytes = File.ReadAllBytes(Common.LOCAL_USER_DATA_FILE_PATH);
        var bareFile = Path.Combine(Device.Home.Data, "bare.dat");
        // In pairs, so that both meet the same moods of the disk.
        var extra = Enumerable.Range(0, Runs)
            .Select(_ => Milliseconds(Save) - Milliseconds(() => Files.Replace(bareFile, bytes)));
        return [Figure.AtMost("save-1000-cards-extra-ms", Median(extra), 2)];
    }

    static void Save() => DataManager.SaveLocalUserData();
}
