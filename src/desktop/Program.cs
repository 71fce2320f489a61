using System.Runtime.InteropServices;
using OrchardKeep;
using OrchardKeep.Desktop;

if (args is not ([] or ["--home", { Length: > 0 }]))
{
    Console.Error.WriteLine("Usage: run [--home DIR]");
    return 1;
}

var home = args is [_, var given] ? given : Home.Default;
// The system takes a while to open a window, and needs this thread for it: the device opens meanwhile on another.
var opening = Task.Run(() =>
{
    Device.Open(new DeviceOptions(home, Settings.Load(Settings.DefaultFile), TimeProvider.System));
    GameApp.WarmUpSplash();
});
try
{
    Play(opening);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message.ReplaceLineEndings(" "));
    return 1;
}
finally
{
    Task.WaitAny(opening);
    Device.Close();
}

static void Play(Task opening)
{
    using var closing = new CancellationTokenSource();
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);

    using var window = new GameWindow(GameApp.Title, whileOpening: opening);
    GameApp.Prepare(TimeProvider.System, Random.Shared.Next());
    GameApp.Start();
    window.PlayFrame();
    Log.Info("The first frame is out.");
    GameApp.WarmUpBattle();
    window.Run(closing.Token);
    GameApp.Leave();

    void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        closing.Cancel();
    }
}

