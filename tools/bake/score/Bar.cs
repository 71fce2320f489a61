/*
 * Cuts a line's words into bars at each |, so "a b | c" gives a bar of two steps and a bar of one.
 */
namespace OrchardKeep.Bake;

/// <summary>Four beats, shared evenly between the steps written in them.</summary>
sealed record Bar(string[] Steps, Line Line)
{
    /// <summary>
    /// The query is lazy, so a wrong count, such as the 0 of an empty bar, throws only when the
    /// bars are enumerated.
    /// </summary>
    public static IEnumerable<Bar> Split(Line line) =>
        from text in string.Join(' ', line.Words).Split('|')
        let steps = text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        select steps.Length is 1 or 2 or 4 or 8 or 12 or 16
            ? new Bar(steps, line)
            : throw line.Mistake($"A bar has 1, 2, 4, 8, 12 or 16 steps, but \"{text.Trim()}\" has {steps.Length}.");
}
