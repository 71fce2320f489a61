using System.Runtime.InteropServices;
using OrchardKeep;
using OrchardKeep.Desktop;

if (args is not ([] or ["--home", { Length: > 0 }]))
{
    Console.Error.WriteLine("Usage: run [--home DIR]");
    return 1;
}

try
{
    Device.Open(
        new DeviceOptions(args is [_, var home] ? home : Home.Default, Settings.Load(Settings.DefaultFile), TimeProvider.System));
    Play();
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message.ReplaceLineEndings(" "));
    return 1;
}
finally
{
    Device.Close();
}

static void Play()
{
    using var closing = new CancellationTokenSource();
    using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
    using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);

    GameApp.WarmUpSplash();
    using var window = new GameWindow(GameApp.Title);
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
