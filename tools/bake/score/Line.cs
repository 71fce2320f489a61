/*
 * Splits a text into lines of tokens and passes each to a reader, keeping its number for error
 * messages. The option methods remove what they return, so whatever is left when the reader is
 * done was never asked for, and ReadEach rejects it. An option can therefore be read only once,
 * and only during the callback.
 */
using System.Globalization;

namespace OrchardKeep.Bake;

/// <summary>A line of a recipe or song: a keyword, then plain words and <c>name=value</c> options in any order.</summary>
sealed class Line
{
    readonly int number;
    readonly Dictionary<string, string> unread = [];

    Line(string[] tokens, int number)
    {
        // Set first, because a repeated option in the loop below already needs it for its message.
        this.number = number;
        Keyword = tokens[0];
        foreach (var token in tokens[1..])
        {
            // Only a token with exactly one = is an option; "a=b=c" stays a word.
            if (token.Split('=') is not [var name, var value])
                Words.Add(token);
            else if (!unread.TryAdd(name, value))
                throw Mistake($"\"{name}\" is given twice.");
        }
    }

    public string Keyword { get; }
    public List<string> Words { get; } = [];
    public string Name => Words.Count > 0 ? Words[0] : throw Mistake($"\"{Keyword}\" needs a name.");

    /// <summary>Skips comments, and rejects any option that the reader did not ask for.</summary>
    public static void ReadEach(string text, Action<Line> read)
    {
        foreach (var (index, row) in text.Split('\n').Index())
        {
            // A # starts a comment only at the head of a token, so notes such as F#5 survive.
            // Splitting on any white space also drops the carriage return of a Windows line
            // ending.
            var tokens = row.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#');
            if (!tokens.Any())
                continue;

            // The index counts from 0, but messages count lines from 1.
            var line = new Line([.. tokens], index + 1);
            read(line);
            if (line.unread.Count > 0)
                throw line.Mistake($"\"{line.Keyword}\" has no option \"{line.unread.Keys.First()}\".");
        }
    }

    public SourceException Mistake(string message) => new(message, number);

    /// <summary>
    /// Taking the option out marks it as read; a second call for it returns null.
    /// </summary>
    public string? Text(string option) => unread.Remove(option, out var value) ? value : null;

    public double? Number(string option) => Text(option) is { } text ? Parse(text) : null;

    public double? Positive(string option) => Text(option) is { } text ? ParsePositive(text) : null;

    /// <param name="form">A word for each number that is expected.</param>
    public double[]? Numbers(string option, string form) => Text(option)?.Split(',') switch
    {
        null => null,
        var texts when texts.Length == form.Split(',').Length => Array.ConvertAll(texts, Parse),
        _ => throw Mistake($"Expected {option}={form}."),
    };

    /// <summary>
    /// "800&gt;200" gives the values 800 and 200, and a lone number gives just one. Each must be
    /// above 0.
    /// </summary>
    public Sweep? Sweep(string option) => Text(option) is { } text ? new(Array.ConvertAll(text.Split('>'), ParsePositive)) : null;

    double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Mistake($"\"{text}\" is not a number.");

    double ParsePositive(string text) => Parse(text) is > 0 and var value ? value : throw Mistake($"{text} must be above 0.");
}
