namespace OrchardKeep.Bake;

/// <summary>A stretch of a song, as long as its chords. A track with fewer bars repeats them.</summary>
/// <param name="model">Supplies the tracks that this section does not write itself.</param>
sealed class Section(Line heading, Section? model)
{
    public const string Chords = "chords";

    readonly Dictionary<string, List<Bar>> rows = [];

    public int Length => Row(Chords)?.Count ?? throw heading.Mistake($"The section \"{heading.Name}\" needs chords.");

    /// <summary>Further lines for the same track carry on from the last.</summary>
    public void Add(string track, Line line)
    {
        rows.TryAdd(track, []);
        rows[track].AddRange(Bar.Split(line));
    }

    public Bar? BarOf(string track, int index) => Row(track) switch
    {
        null => null,
        var row when Length % row.Count == 0 => row[index % row.Count],
        var row => throw row[0].Line.Mistake($"{row.Count} bars of \"{track}\" do not fill the {Length} of \"{heading.Name}\"."),
    };

    /// <param name="position">From 0 to 1 within the bar.</param>
    public Chord ChordAt(int index, double position)
    {
        var bar = BarOf(Chords, index)!;
        return Chord.Parse(bar.Steps[(int)(position * bar.Steps.Length)], bar.Line);
    }

    List<Bar>? Row(string track) => rows.GetValueOrDefault(track) ?? model?.Row(track);
}
