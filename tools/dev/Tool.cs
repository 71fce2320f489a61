using System.CommandLine;

namespace OrchardKeep.Dev;

/// <summary>What the tools share: their common options and their way of failing.</summary>
static class Tool
{
    static readonly Option<string> home = new("--home") { Description = "The player's folder; by default a temporary one." };
    static readonly Option<int> seed = new("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };

    public static Command Running(this Command command, Action<ParseResult, SessionOptions> run)
    {
        command.Add(home);
        command.Add(seed);
        command.SetAction(given =>
        {
            try
            {
                run(given, new SessionOptions { Home = given.GetValue(home), Seed = given.GetValue(seed) });
                return 0;
            }
            catch (Exception failure) when (failure is ToolException or StartupException || Files.IsFileError(failure))
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
            finally
            {
                Studio.Close();
            }
        });
        return command;
    }

    /// <summary>One of each subclass in this assembly, by name; writing the class is all it takes to add one.</summary>
    public static IEnumerable<T> Every<T>() => typeof(Tool).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
