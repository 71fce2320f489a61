/*
 * Builds the bench command, which runs one group of figures or all of them and prints each figure
 * with its verdict; one that is over its limit does not stop the rest.
 */
using System.CommandLine;

namespace OrchardKeep.Dev;

static class BenchTool
{
    public static Command Command()
    {
        var benchmarks = Tool.Every<Benchmark>().ToList();
        Argument<string?> name = new("NAME") { Description = "Only this group of figures.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);

        return new Command("bench", "Prints each figure: NAME MEASURED LIMIT ok|over.") { name }.Running((given, options) =>
        {
            // Without a name the pattern fails to bind, so the first half is true for each group
            // and all are run.
            var chosen = benchmarks.Where(benchmark => given.GetValue(name) is not { } wanted || benchmark.Name == wanted);
            foreach (var benchmark in chosen)
            {
                foreach (var figure in benchmark.Run(options))
                    Console.WriteLine($"{benchmark.Name}.{figure}");
            }
        });
    }
}
