/*
 * Starts the published game as a child process and drives it from outside, with xdotool for the
 * pointer and the window size. The game and xdotool are launched with the same DISPLAY, so the
 * tool finds the game's window. Callers act, then poll with WaitUntil, and end with a close or
 * terminate request followed by WaitForExit. Failures carry the game's log, and Dispose ends a
 * game that still runs.
 */
using System.Diagnostics;
using System.Globalization;

namespace OrchardKeep.Dev;

/// <summary>The program that players get, in a process and a window of its own, worked with real clicks and keys.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Applies afresh to each wait and each xdotool call, not to the whole run.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    /// <summary>
    /// Reading begins at launch, so the game cannot block on a full error pipe. The task completes
    /// when the stream closes.
    /// </summary>
    readonly Task<string> errors;
    readonly string home;
    readonly string display;

    /// <param name="display">The value of DISPLAY; empty for none.</param>
    public GameProcess(string home, string display)
    {
        (this.home, this.display) = (home, display);
        // Launch reads the display field, so the fields must be set before this.
        process = Launch("dotnet", Program, "--home", home);
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What ./run starts, brought up to date on first use.</summary>
    public static string Program => field ??= Repository.Dotnet("publish", "src/desktop")
        ? Path.Combine(Repository.Root, "artifacts", "game", "OrchardKeep.dll")
        : throw new ToolException("The game cannot be published.");

    public int Id => process.Id;

    public string Log
    {
        get
        {
            var file = Path.Combine(home, "logs", "game.log");
            if (!File.Exists(file))
                return "";
            // Sharing for read and write lets the log be opened while the game still has it open
            // for writing.
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>
    /// Searched for on first use, waiting until a visible window has the title, then kept. If
    /// several match, the first line wins.
    /// </summary>
    string Window => field ??= Xdotool("search", "--sync", "--onlyvisible", "--name", GameApp.Title).Split('\n')[0];

    /// <param name="meanwhile">Done between two looks.</param>
    public void WaitUntil(Func<bool> condition, string what, Action? meanwhile = null)
    {
        // The condition is checked before the exit, so a state already reached counts even if the
        // game has ended since.
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(100))
        {
            // The error text is read only after an exit: while the game runs, Result would block
            // until the stream closes.
            if (process.HasExited || Stopwatch.GetElapsedTime(start) > patience)
                throw new ToolException(
                    $"The game did not get to where {what}.\n{(process.HasExited ? errors.Result : "")}{Log}");
            meanwhile?.Invoke();
        }
    }

    /// <param name="pixel">From the window's top left corner.</param>
    public void Click(Vector2 pixel) => Xdotool("mousemove", "--window", Window, Whole(pixel.X), Whole(pixel.Y), "click", "1");

    public void Resize(Vector2 size) => Xdotool("windowsize", "--sync", Window, Whole(size.X), Whole(size.Y));

    /// <summary>What a window manager does when the close button is pressed.</summary>
    public void CloseWindow() => WindowManager.AskToClose(display, nuint.Parse(Window, CultureInfo.InvariantCulture));

    /// <summary>
    /// Unlike Dispose, this sends a signal the game can handle, so it may still tidy up and return
    /// an exit code of its own.
    /// </summary>
    public void Terminate() => VirtualScreen.AskToEnd(process);

    public (int ExitCode, string Errors) WaitForExit() =>
        process.WaitForExit(patience)
            ? (process.ExitCode, errors.Result)
            : throw new ToolException("The game does not exit.\n" + Log);

    /// <summary>Kills the game if it still runs.</summary>
    public void Dispose()
    {
        // Kill returns before the process is gone, so the wait makes sure that nothing of it still
        // runs when this method ends.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>
    /// The cast drops the fraction towards zero: 10.9 gives 10.
    /// </summary>
    static string Whole(float number) => ((int)number).ToString(CultureInfo.InvariantCulture);

    string Xdotool(params string[] arguments)
    {
        using var xdotool = Launch("xdotool", arguments);
        if (xdotool.WaitForExit(patience) && xdotool.ExitCode == 0)
            return xdotool.StandardOutput.ReadToEnd();
        // Reached after a timeout and after a nonzero exit alike; Kill does nothing to a process
        // that has already ended.
        xdotool.Kill();
        throw new ToolException($"xdotool {string.Join(' ', arguments)} failed.\n{Log}");
    }

    Process Launch(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        Environment = { ["DISPLAY"] = display },
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    })!;
}
