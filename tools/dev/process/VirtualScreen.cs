using System.Diagnostics;
using System.Runtime.InteropServices;

namespace OrchardKeep.Dev;

/// <summary>An Xvfb server on a free display.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    const int Terminate = 15;

    static VirtualScreen? shared;

    readonly Process server;

    public VirtualScreen()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1600x1100x24", "-nolisten", "tcp", "-noreset"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new ToolException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process and its children a display, unless they have one.</summary>
    public static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return;
        shared = new VirtualScreen();
        Environment.SetEnvironmentVariable("DISPLAY", shared.Name);
        // Native libraries read the C environment, which .NET does not write to.
        SetEnvironment("DISPLAY", shared.Name, 1);
    }

    public static void CloseShared()
    {
        if (shared is null)
            return;
        shared.Dispose();
        shared = null;
        Environment.SetEnvironmentVariable("DISPLAY", null);
    }

    /// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no chance to tidy up.</summary>
    public static void AskToEnd(Process process) => Signal(process.Id, Terminate);

    public void Dispose()
    {
        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial void Signal(int process, int signal);
}
