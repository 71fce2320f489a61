/*
 * Reads a song and renders it as one looping wave. Bake passes each line to Read, which gathers
 * settings, tracks, sections and their order; Master then turns each track into a phrase, performs
 * it and mixes the results. A section must stand above the lines that name it, and a track above
 * its bars. The time and mix settings hold for the whole song wherever they stand, since they are
 * used only after the last line.
 */
namespace OrchardKeep.Bake;

/// <summary>A piece of music that loops: what rings past its last bar is heard under its first.</summary>
sealed class Song
{
    readonly List<Track> tracks = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<Section> order = [];
    /// <summary>
    /// The section that bars are added to, null until the first heading.
    /// </summary>
    Section? current;
    double tempo = 120, swing = 0.5, loudness = -20, reverbSeconds = 1.4;

    public static BakedClip Bake(string text, Band band)
    {
        var song = new Song();
        Line.ReadEach(text, line => song.Read(line, band));
        return song.order.Count > 0 ? new BakedClip(song.Master()) : throw new SourceException("The song needs an order.");
    }

    void Read(Line line, Band band)
    {
        switch (line.Keyword)
        {
            case "time":
                // An option that is left out keeps the value set before it.
                tempo = line.Positive("tempo") ?? tempo;
                swing = line.Positive("swing") ?? swing;
                break;
            case "mix":
                loudness = line.Number("loudness") ?? loudness;
                reverbSeconds = line.Positive("reverb") ?? reverbSeconds;
                break;
            case "track":
                tracks.Add(new Track(line, band));
                break;
            case "section":
                // The model is looked up before this section is registered, so a section can only
                // build on an earlier one and a chain of models has an end.
                current = new Section(line, line.Text("like") is { } model ? SectionNamed(model) : null);
                if (!sections.TryAdd(line.Name, current))
                    throw line.Mistake($"There is already a section \"{line.Name}\".");
                break;
            case "order":
                // A section may be named repeatedly and is played once for each mention.
                order.AddRange(line.Words.Select(SectionNamed));
                break;
            default:
                // Any other keyword is taken for the names of tracks.
                AddBars(line);
                break;
        }

        Section SectionNamed(string name) =>
            sections.GetValueOrDefault(name) ?? throw line.Mistake($"There is no section \"{name}\".");
    }

    void AddBars(Line line)
    {
        // "bass+lead" writes the same bars for both tracks.
        foreach (var name in line.Keyword.Split('+'))
        {
            if (name != Section.Chords && !tracks.Exists(track => track.Name == name))
                throw line.Mistake($"There is no track \"{name}\".");
            (current ?? throw line.Mistake("Bars need a section above them.")).Add(name, line);
        }
    }

    byte[] Master()
    {
        // The order's bars set the loop's length: 8 bars are 32 beats, or 16 seconds at a tempo of
        // 120.
        var length = Signal.Samples(Seconds(order.Sum(section => section.Length)));
        var phrases = tracks.ConvertAll(PhraseOf);
        // The query is lazy and runs when the loop below asks for stems. AsOrdered keeps each stem
        // with its own track, and the mixing itself goes track by track.
        var stems = tracks.Zip(phrases).AsParallel().AsOrdered().Select(part => part.First.Perform(part.Second, length));
        var mixdown = new Mixdown(length);
        foreach (var (track, stem) in tracks.Zip(stems))
            track.AddTo(mixdown, stem);
        return mixdown.MasterLoop(loudness, reverbSeconds);
    }

    Phrase PhraseOf(Track track)
    {
        var phrase = new Phrase();
        // The index starts again with each section, to look up bars, while start counts through
        // the whole song, to time them.
        var bars = order.SelectMany(section => Enumerable.Range(0, section.Length).Select(index => (section, index)));
        foreach (var (start, (section, index)) in bars.Index())
        {
            // Neither this section nor its models write the track, so it gets no steps for this
            // bar.
            if (section.BarOf(track.Name, index) is not { } bar)
                continue;

            // A double, so that the divisions below keep their fractions.
            double count = bar.Steps.Length;
            foreach (var (i, step) in bar.Steps.Index())
            {
                // A step takes the chord that holds at its start. In a bar of 8 steps over 2
                // chords, step 4 is at 0.5 and gets the second chord.
                phrase.Add(step, Seconds(start + i / count), Seconds(start + (i + 1) / count), bar.Line,
                    section.ChordAt(index, i / count), track.Lowest);
            }
        }
        return phrase;
    }

    /// <summary>Swing is the share of a beat that its first half takes.</summary>
    double Seconds(double bars)
    {
        // Only the time within a beat is bent; whole beats stay put, so swing does not alter the
        // song's length. At swing 0.6 and tempo 120, half a beat falls at 0.6 of a beat, or 0.3
        // seconds, where an even 0.5 would give 0.25.
        var beat = Math.Floor(4 * bars);
        var within = 4 * bars - beat;
        return (beat + (within < 0.5 ? 2 * within * swing : double.Lerp(swing, 1, 2 * within - 1))) * 60 / tempo;
    }
}
