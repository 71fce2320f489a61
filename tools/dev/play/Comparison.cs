/*
 * Turns a value into the text a script would use for it, then orders that text against the
 * expected word and applies the relation.
 */
using System.Globalization;

namespace OrchardKeep.Dev;

/// <summary>Compares a value with a script's word: as numbers where both are numbers, else as text.</summary>
static class Comparison
{
    /// <summary>
    /// Booleans are lowered because .NET would write "True", which would not equal a script's
    /// "true".
    /// </summary>
    public static string TextOf(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static bool Holds(object? value, string relation, string expected)
    {
        var actual = TextOf(value);
        expected = expected.Trim('"');
        // Numbers matter for order: 10 is above 9, but as text "10" sorts before "9".
        var order = double.TryParse(actual, CultureInfo.InvariantCulture, out var left)
            & double.TryParse(expected, CultureInfo.InvariantCulture, out var right)
            ? left.CompareTo(right)
            : string.CompareOrdinal(actual, expected);

        // Null equals the word null, but fails the four ordering relations, where its text would
        // otherwise be sorted like a word.
        return relation switch
        {
            "==" or "=" => order == 0,
            "!=" => order != 0,
            "<" => value is not null && order < 0,
            "<=" => value is not null && order <= 0,
            ">" => value is not null && order > 0,
            ">=" => value is not null && order >= 0,
            "contains" => actual.Contains(expected, StringComparison.Ordinal),
            _ => throw new ToolException($"There is no relation {relation}."),
        };
    }
}
