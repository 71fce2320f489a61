/*
 * Publishes the desktop game once for each requested system, into a folder named after that
 * system. A system that fails does not stop the others, and the failed ones are named together in
 * one exception at the end.
 */
using System.CommandLine;

namespace OrchardKeep.Dev;

static class PackageTool
{
    public static Command Command()
    {
        Argument<string> folder = new("DIR")
        {
            Description = "Gets a folder for each system.",
            DefaultValueFactory = _ => Path.Combine(Repository.Root, "artifacts", "package"),
        };
        Option<string[]> systems = new("--system") { DefaultValueFactory = _ => ["linux-x64", "win-x64", "osx-arm64"] };

        return new Command("package", "Makes folders that run without .NET installed.") { folder, systems }.Running((given, _) =>
        {
            // ToList runs the lazy query here, so each system is tried before the count is looked
            // at.
            var failed = given.GetRequiredValue(systems).Where(system => !Publish(system, given.GetRequiredValue(folder)))
                .ToList();
            if (failed.Count > 0)
                throw new ToolException("No package could be made for " + string.Join(", ", failed));
        });
    }

    static bool Publish(string system, string folder)
    {
        // An absolute path means the same folder whatever directory the dotnet command runs in.
        var output = Path.GetFullPath(Path.Combine(folder, system));
        // Its own intermediate files keep a package's restore from unsettling the everyday build.
        var isMade = Repository.Dotnet("publish", "src/desktop", "--runtime", system, "--self-contained", "-p:DebugType=none",
            "--output", output, "--artifacts-path", Path.Combine(Repository.Root, "artifacts", "packaging"));
        if (isMade)
            Console.WriteLine(output);
        return isMade;
    }
}
