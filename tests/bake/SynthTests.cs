/*
 * Bakes small recipes and songs and listens to the result, checking pitch, loudness, timing and
 * the loop seam, and then the errors that bad lines give. The constructor writes the instruments
 * that recipes and tracks refer to, and xUnit builds a new instance for each case, so every bake
 * starts from a fresh folder holding them.
 */
namespace OrchardKeep.Tests;

public sealed class SynthTests : BakeTest
{
    public SynthTests() => Write("music/band.instruments", """
        instrument organ
          sine sustain=1 release=0.01
        instrument gong
          sine decay=3
        """);

    /// <summary>
    /// The last case glides from 100 to 300 Hz in 0.01 seconds, and its ratio of 2 makes that 600.
    /// Listening starts at 0.02, when the glide is over.
    /// </summary>
    [Theory]
    [InlineData("play organ step=0.3 A4", 440)]
    [InlineData("play organ step=0.3 F#5", 740)]
    [InlineData("play organ step=0.3 Bb3", 233.1)]
    [InlineData("pluck hz=1175 decay=1", 1175)]
    [InlineData("saw hz=100>300 ratio=2 glide=0.01 decay=1", 600)]
    public void ASoundIsInTuneAndAsLoudAsItAsks(string recipe, double hertz)
    {
        Write("sounds/tone.sound", $"mix loudness=-26 # quiet\n{recipe}");

        Bake();
        var tone = new Recording(Output("audio/Sounds/tone.wav"));

        // Candidates lie about 0.58% apart, so a tolerance of 0.3% accepts only the expected
        // frequency itself as the strongest.
        Assert.Equal(hertz, tone.PitchNear(hertz, 0.02, 0.2), tolerance: 0.003 * hertz);
        Assert.Equal(-26, Signal.Loudness(tone.Left), tolerance: 0.1);
    }

    [Fact]
    public void ASongFollowsItsChordsSectionsAndSwing()
    {
        var song = BakeSong("""
            time tempo=240 swing=0.75
            track organ from=A3 legato=1
            section first
              chords Am | F G
              organ  1 - 3 . # repeats in the second bar
            section second like=first
              organ  . A5 . . . . . .
            order first second
            """);

        // At tempo 240 a beat lasts a quarter of a second and a bar one second; two sections of
        // two bars make four seconds.
        Assert.Equal(4 * Signal.Rate, song.Left.Length);
        // At 0.25 the dash still holds the A3 begun at 0. The 3 picks the chord's third: C4 over
        // Am at 0.5, and B4 over G at 1.5. F4 is the first F above the track's A3.
        Assert.All([(0.25, 220), (0.5, 261.6), (1.25, 349.2), (1.5, 493.9)], ((double Start, double Hertz) note) =>
            Assert.Equal(note.Hertz, song.PitchNear(note.Hertz, note.Start, note.Start + 0.2), tolerance: 1));
        // The second section starts at 2 seconds with eight steps to the bar. An even A5 would
        // come at 2.125; swing 0.75 puts it at 2 + 0.25 * 0.75 = 2.1875, between the two windows.
        Assert.True(Signal.Peak(song.Between(2.12, 2.18)) < 0.01 * Signal.Peak(song.Between(2.19, 2.25)));
    }

    [Fact]
    public void WhatRingsPastTheEndOfASongCarriesOnAtItsStart()
    {
        // The gong enters on the fourth beat, at 0.75 of a one-second song, so its three-second
        // decay runs far past the end.
        var song = BakeSong("time tempo=240\ntrack gong room=0.5\nsection only\nchords C\ngong . . . A3\norder only");

        float[] seam = [.. song.Left[^200..], .. song.Left[..200]];
        // A sine of peak p changes by at most p * 2π * f / rate from one sample to the next, so a
        // larger step at the seam is a click.
        var steepestOfTheTone = Signal.Peak(seam) * Math.Tau * 220 / Signal.Rate;
        Assert.True(Signal.Peak(song.Between(0, 0.1)) > 0.01);
        Assert.InRange(seam.Zip(seam[1..], (a, b) => Math.Abs(a - b)).Max(), 0, 1.1 * steepestOfTheTone);
    }

    [Theory]
    [InlineData("sounds/a.sound", "sine decoy=1", "no option \"decoy\"")]
    [InlineData("sounds/a.sound", "sine hz=200>0", "above 0")]
    [InlineData("sounds/a.sound", "sine fm=1,2", "ratio,depth,decay")]
    [InlineData("sounds/a.sound", "play kazoo C4", "no instrument")]
    [InlineData("sounds/a.sound", "play organ H4", "not a note")]
    [InlineData("music/a.song", "organ C4", "no track")]
    [InlineData("music/a.song", "chords C G F", "has 3")]
    [InlineData("music/a.song", "order b", "no section")]
    public void AMistakeNamesItsFileAndLine(string path, string line, string message)
    {
        // The mistake is put on the second line. A song first needs a section to hold it; a sound
        // gets an empty line.
        Write(path, $"{(path.EndsWith("song", StringComparison.Ordinal) ? "section a" : "")}\n{line}");

        AssertBakeFails(path, line: 2, message);
    }

    Recording BakeSong(string text)
    {
        Write("music/tune.song", text);
        Bake();
        return new Recording(Output("audio/Music/tune.wav"));
    }
}
