namespace OrchardKeep.Tests;

/// <summary>An open device on a fresh home and an empty scene, for tests that set up only the managers they need.</summary>
public abstract class GameTest : EngineTest
{
    readonly TempFolder home = new();

    protected GameTest() => Reopen();

    /// <summary>Starts over on the same home, as the next run of the program would.</summary>
    protected void Reopen(IReadOnlyDictionary<string, string?>? settings = null)
    {
        FrameLoop.Reset(Clock, seed: 1);
        Device.Open(new DeviceOptions(home.Root, Settings.Load(Settings.DefaultFile, settings), Clock)
        {
            IsSimulated = true,
            LogListener = Logged,
        });
        GameApp.Prepare(Clock, seed: 1);
    }

    protected override void CleanUp()
    {
        Device.Close();
        home.Dispose();
    }
}
