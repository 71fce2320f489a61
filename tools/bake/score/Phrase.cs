namespace OrchardKeep.Bake;

/// <summary>A row of steps, each of which starts notes, holds the last ones (<c>-</c>) or rests (<c>.</c>).</summary>
sealed class Phrase
{
    static readonly string[] Degrees = ["1", "3", "5", "8", "10", "12", "15"];

    bool isSounding;

    public List<Note> Notes { get; } = [];

    /// <param name="chord">What degrees and <c>*</c> refer to, voiced from the lowest pitch upwards.</param>
    public void Add(string step, double start, double end, Line line, Chord? chord = null, int lowest = Pitch.MiddleC)
    {
        if (step == "-" && isSounding)
            Notes[^1] = Notes[^1] with { End = end };
        else if (isSounding = step is not ("-" or "."))
            Notes.Add(new Note(Pitches(step.TrimEnd('?')), start, end, Strength: step[^1] == '?' ? 0.5f : 1));

        int[] Pitches(string name) => name switch
        {
            "x" => [Pitch.MiddleC],
            "*" => Harmony().Voicing(lowest),
            _ => Array.ConvertAll(name.Split('+'), part =>
                Array.IndexOf(Degrees, part) is >= 0 and var index ? Harmony().Tone(index, lowest) : Pitch.Parse(part, line)),
        };

        Chord Harmony() => chord ?? throw line.Mistake($"\"{step}\" needs chords to refer to.");
    }
}

/// <summary>Pitches that sound together, timed in seconds.</summary>
sealed record Note(int[] Pitches, double Start, double End, float Strength);
