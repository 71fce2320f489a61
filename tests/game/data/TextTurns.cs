using System.Text.RegularExpressions;

namespace OrchardKeep.Tests;

/// <summary>
/// A view shows one hint or one hero of many. This tries the others in the same box: a box that shows a member of a family
/// of keys has to hold each of them.
/// </summary>
sealed partial class TextTurns(string[][] families, Dictionary<string, string> table)
{
    /// <summary>As wide as the widest count or percentage that fills a placeholder.</summary>
    const string Figure = "1000";

    readonly Regex[] members = [.. families.Select(family => AnyOf(family.Select(key => table[key])))];
    readonly HashSet<(int Family, string Box)> tried = [];

    public IEnumerable<string[]> Unseen => families.Where((_, family) => tried.All(turn => turn.Family != family));

    /// <summary>Those that do not fit, of the shown text and its kin.</summary>
    public List<string> Overflowing(Text box)
    {
        var shown = box.Value;
        List<string> overflowing = box.Overflows ? [shown] : [];
        foreach (var (index, family) in families.Index())
        {
            if (!members[index].IsMatch(shown) || !tried.Add((index, box.Object.Path)))
                continue;

            overflowing.AddRange(family.Select(key => Placeholder().Replace(table[key], Figure)).Where(Overflows));
            Show(shown);
        }

        return overflowing;

        bool Overflows(string text)
        {
            Show(text);
            return box.Overflows;
        }

        void Show(string text)
        {
            box.Value = text;
            Layouter.UpdateAll();
        }
    }

    static Regex AnyOf(IEnumerable<string> texts) =>
        new($"^({string.Join('|', texts.Select(text => string.Join(".+", Placeholder().Split(text).Select(Regex.Escape))))})$");

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
