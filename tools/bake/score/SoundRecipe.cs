/*
 * Turns the text of a sound effect into a mastered clip. Bake feeds each line to Read, which
 * either changes a setting or renders samples into the shared list of pieces, and Master then
 * mixes that list once all lines are read. A mix line therefore affects the whole effect wherever
 * it stands. The one random generator has a fixed seed and is drawn on in line order, so moving a
 * line can change the noise in others.
 */
namespace OrchardKeep.Bake;

/// <summary>A sound effect: layers of its own, and phrases played by the band.</summary>
sealed class SoundRecipe
{
    readonly List<(float[] Samples, int At, float Gain)> pieces = [];
    readonly Random chance = new(1);
    double loudness = -20, room, reverbSeconds = 0.8;
    BakedClip limits = new([], Voices: 3, Gap: 0.04f);

    public static BakedClip Bake(string text, Band band)
    {
        var recipe = new SoundRecipe();
        Line.ReadEach(text, line => recipe.Read(line, band));
        return recipe.limits with { Wave = recipe.Master() };
    }

    void Read(Line line, Band band)
    {
        switch (line.Keyword)
        {
            case "mix":
                loudness = line.Number("loudness") ?? loudness;
                room = line.Number("room") ?? room;
                reverbSeconds = line.Positive("reverb") ?? reverbSeconds;
                break;
            case "limit":
                // Values that a later limit line leaves out keep what an earlier one set. Voices
                // round up, so 2.5 becomes 3.
                limits = new([], (int)Math.Ceiling(line.Positive("voices") ?? limits.Voices),
                    (float)(line.Number("gap") ?? limits.Gap), (float)(line.Number("vary") ?? limits.Vary));
                break;
            case "play":
                Play(band.Get(line.Name, line), line);
                break;
            default:
                // Any other keyword must name a wave, or Layer throws. The layer sounds at middle
                // C from sample 0, since it adds its own delay.
                pieces.Add((new Instrument(new Layer(line)).Play(Pitch.Hertz(Pitch.MiddleC), held: 0.1, chance), 0, 1));
                break;
        }
    }

    void Play(Instrument instrument, Line line)
    {
        // With at 0.5 and step 0.1, the word at index 2 is given 0.7 to 0.8 seconds.
        var (start, step, gain) = (line.Positive("at") ?? 0, line.Positive("step") ?? 0.1, (float)(line.Number("gain") ?? 1));
        var phrase = new Phrase();
        foreach (var (index, word) in line.Words.Skip(1).Index())
            phrase.Add(word, start + index * step, start + (index + 1) * step, line);

        pieces.AddRange(
            from note in phrase.Notes
            from pitch in note.Pitches
            let samples = instrument.Play(Pitch.Hertz(pitch), note.End - note.Start, chance)
            select (samples, Signal.Samples(note.Start), gain * note.Strength));
    }

    byte[] Master()
    {
        var end = pieces.Select(piece => piece.At + piece.Samples.Length).DefaultIfEmpty().Max();
        // The extra seconds give the reverb room to die away, and MasterOneShot cuts what stays
        // silent. The buffer must reach the last piece's end, because Mix wraps any excess round
        // to the start.
        var dry = new float[end + Signal.Samples(reverbSeconds)];
        foreach (var (samples, at, gain) in pieces)
            Signal.Mix(dry, samples, at, gain);

        var mixdown = new Mixdown(dry.Length);
        mixdown.Add(dry, gain: 1, pan: 0, room);
        return mixdown.MasterOneShot(loudness, reverbSeconds);
    }
}
