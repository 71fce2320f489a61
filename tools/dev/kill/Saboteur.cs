using System.Diagnostics;

namespace OrchardKeep.Dev;

/// <summary>Starts the real game on one home again and again, and each time kills it in the middle of a save.</summary>
public sealed class Saboteur : IDisposable
{
    const int Cards = 1000;
    const string AfterTheSave = "just after a save (not counted)";

    /// <summary>Real seconds within which a battle left to itself has its progress on the disk.</summary>
    const double CheckpointSeconds = 30;

    /// <summary>Stages the home, and stays open for the key that the saves are read with.</summary>
    readonly Session stage;
    readonly VirtualScreen screen = new();
    readonly Chance chance;
    readonly string home, saveFile;
    readonly Vector2 windowSize, speedButton;

    public Saboteur(SessionOptions options)
    {
        stage = new Session(options).Start().Become(Career.Veteran, save =>
        {
            // On the real clock this is the first day, so no gift comes before the button.
            save.gameStatistic.startPlayTime = DateTime.Now.Ticks;
            while (save.cardFunctionData.listCards.Count < Cards)
                GamePlayUtil.AddCard(CARD_ATT.CORN, 1);
        });
        (windowSize, speedButton) = (Display.Size, Display.UiToPixel(Sight.CenterOf(BattlePanel.Instance.gameSpeedBt.Object)));
        (home, saveFile, chance) = (stage.HomeFolder, Common.LOCAL_USER_DATA_FILE_PATH, new Chance(options.Seed));
        GameApp.Leave();
        Device.Close();
    }

    /// <summary>How many kills fell at each point of a save.</summary>
    public SortedDictionary<string, int> Moments { get; } = [];

    /// <summary>Real seconds from the battle's first kill of an enemy to the save that held it.</summary>
    public double CheckpointDelay { get; private set; }

    /// <summary>The file that a save is written to before it takes the old one's name.</summary>
    FileInfo Draft => new(saveFile + ".tmp");

    public void KillInsideSaves(int times)
    {
        for (var (round, inside) = (0, 0); inside < times; round++)
        {
            if (round > 10 * times + 10)
                throw new ToolException("Saves end too quickly here for a kill to land in one. Give --home a real disk.");
            var moment = KillOnce(isInBattle: round % 2 == 0);
            Moments[moment] = Moments.GetValueOrDefault(moment) + 1;
            inside += moment == AfterTheSave ? 0 : 1;
        }

        KillAfterCheckpoint();
        var stamp = ReadStamp();
        using var last = Start();
        last.WaitUntil(() => last.Log.Contains("LOAD_DONE"), "it has loaded");
        CheckLoaded(last.Log, stamp);
    }

    public void Dispose()
    {
        stage.Dispose();
        screen.Dispose();
    }

    /// <summary>Asks without a pause, since a save takes about a millisecond.</summary>
    static bool Spin(double seconds, Func<bool> condition)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalSeconds < seconds;)
        {
            if (condition())
                return true;
        }

        return false;
    }

    static void CheckLoaded(string log, long stamp)
    {
        if (!log.Contains($"userCloudData.timeStamp):{stamp}|") || log.Contains("set aside") || log.Contains("Critical"))
            throw new ToolException($"The start did not cleanly load the save stamped {stamp}.\n{log}");
    }

    /// <param name="isInBattle">Else the kill is for the save that the start-up's merge makes.</param>
    string KillOnce(bool isInBattle)
    {
        var atStart = ReadStamp();
        var completed = atStart;
        var game = Start();
        using (game)
        {
            if (isInBattle)
            {
                game.WaitUntil(() => game.Log.Contains("LOAD_DONE"), "it has loaded");
                game.Resize(windowSize);
                completed = ReadStamp();
            }
            else
            {
                // The save is written as soon as it is read, before it is merged and written again.
                var read = File.GetLastWriteTimeUtc(saveFile);
                game.WaitUntil(() => Spin(3, () => File.GetLastWriteTimeUtc(saveFile) != read), "it writes the save it read");
            }

            var leftOver = Draft.LastWriteTimeUtc;
            bool IsSaving() => Draft is { Exists: true } draft && draft.LastWriteTimeUtc != leftOver;
            game.WaitUntil(() =>
            {
                // On a busy machine the merge's save may slip past.
                if (!isInBattle)
                    return Spin(3, IsSaving) || game.Log.Contains("LOAD_DONE");

                // The save is over before the click returns, so the watch cannot wait for that.
                _ = Task.Run(() => game.Click(speedButton));
                return Spin(0.5, IsSaving);
            }, "it saves");
            Spin(chance.Unit() * chance.Unit() * 0.002, () => false);
        }

        CheckLoaded(game.Log, atStart);
        if (ReadStamp() < completed)
            throw new ToolException("A kill took the game back to an older save.");
        return Draft switch
        {
            { Exists: false } => AfterTheSave,
            _ when !File.Exists(IOUtilities.BackupPath(saveFile)) => "while the backup was being replaced",
            { Length: 0 } => "before the first byte",
            _ => "between the first byte and the rename",
        };
    }

    /// <summary>Leaves a battle to itself, so that no step saves, and kills the game once its kills are written.</summary>
    void KillAfterCheckpoint()
    {
        var kills = ReadSave().gameStatistic.enemyKill;
        using var game = Start();
        game.WaitUntil(() => game.Log.Contains("OnUnitEnemyDead"), "an enemy was killed");
        var firstKill = Stopwatch.GetTimestamp();
        game.WaitUntil(() => ReadSave().gameStatistic.enemyKill > kills, "the battle's kills are on the disk");
        CheckpointDelay = Stopwatch.GetElapsedTime(firstKill).TotalSeconds;
        if (CheckpointDelay > CheckpointSeconds)
            throw new ToolException($"A kill took {CheckpointDelay:0.0} s to reach the disk.");
    }

    GameProcess Start()
    {
        File.Delete(Path.Combine(home, "logs", "game.log"));
        return new GameProcess(home, screen.Name);
    }

    long ReadStamp() => ReadSave().timeStamp;

    UserData ReadSave() =>
        File.Exists(saveFile) && IOUtilities.LoadFromBinary<UserData?>(saveFile, null) is { } save
            && save.cardFunctionData.listCards.Count == Cards
            ? save
            : throw new ToolException("The save is no longer whole.");
}
