namespace OrchardKeep.Bake;

/// <summary>One player of a song, with a place and a level in the mix.</summary>
sealed class Track(Line line, Band band)
{
    readonly Instrument instrument = band.Get(line.Text("instrument") ?? line.Name, line);
    readonly double level = line.Number("level") ?? 0, pan = line.Number("pan") ?? 0, room = line.Number("room") ?? 0;
    readonly double legato = line.Positive("legato") ?? 0.9, strum = line.Positive("strum") ?? 0;
    readonly double transposition = Signal.Ratio(12 * (line.Number("octave") ?? 0));

    public string Name { get; } = line.Name;

    /// <summary>The lowest pitch that a chord or its root is given.</summary>
    public int Lowest { get; } = Pitch.Parse(line.Text("from") ?? "C4", line);

    public float[] Perform(Phrase phrase, int length)
    {
        var chance = new Random(1);
        var takes = new Dictionary<(int Pitch, double Held, int Take), float[]>();
        var stem = new float[length];
        foreach (var note in phrase.Notes)
        {
            foreach (var (voice, pitch) in note.Pitches.Index())
            {
                // A few takes of each note and an uneven touch keep repetitions from sounding mechanical.
                var key = (pitch, Held: Math.Round((note.End - note.Start) * legato, 3), chance.Next(2));
                if (!takes.TryGetValue(key, out var take))
                    takes[key] = take = instrument.Play(Pitch.Hertz(pitch) * transposition, key.Held, chance);
                var touch = note.Strength * (1 - 0.15f * chance.NextSingle());
                Signal.Mix(stem, take, Signal.Samples(note.Start + voice * strum), touch);
            }
        }
        return stem;
    }

    /// <summary>Levels compare the tracks' loudest moments, so changing an instrument does not upset the balance.</summary>
    public void AddTo(Mixdown mixdown, float[] stem)
    {
        if (Signal.Peak(stem) > 0)
            mixdown.Add(stem, Signal.Gain(level - Signal.Loudness(stem)), pan, room);
    }
}
