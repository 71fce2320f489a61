/*
 * Finds the checkout by climbing from the binary's folder, and runs dotnet on projects inside it.
 */
using System.Diagnostics;

namespace OrchardKeep.Dev;

public static class Repository
{
    /// <summary>The checkout that this binary was built in.</summary>
    public static string Root { get; } = Find(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Builds or publishes a project folder; only problems are printed.</summary>
    public static bool Dotnet(string verb, string project, params string[] options)
    {
        // Without node reuse, no build process lingers after the call.
        string[] arguments = [verb, Path.Combine(Root, project), "-v:q", "-tl:off", "-nodeReuse:false", .. options];
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting: a child that fills the pipe would otherwise
        // block and never exit. Errors go straight to the console, as only standard output is
        // redirected.
        var output = dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            Console.Error.Write(output);
        return dotnet.ExitCode == 0;
    }

    /// <summary>
    /// Each call tries one folder and passes on its parent, which is null above the root.
    /// </summary>
    static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new ToolException("The tools only run inside a checkout.")
        : File.Exists(Path.Combine(folder.FullName, "OrchardKeep.slnx")) ? folder.FullName
        : Find(folder.Parent);
}
