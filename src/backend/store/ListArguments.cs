using Dapper;

namespace OrchardKeep.Backend;

/// <summary>
/// Values of a list, each as an argument of its own: the one form of a list that SQLite and PostgreSQL read alike, where
/// PostgreSQL would be handed one array.
/// </summary>
static class ListArguments
{
    /// <returns>The names to write in the statement, in the order of the values, and every argument.</returns>
    public static (List<string> Names, DynamicParameters Arguments) Of(
        string name, IReadOnlyList<string> values, object? fixedArguments)
    {
        var arguments = new DynamicParameters(fixedArguments);
        List<string> names = [];
        foreach (var value in values)
        {
            names.Add($"@{name}{names.Count}");
            arguments.Add(names[^1], value);
        }
        return (names, arguments);
    }
}
