/*
 * Checks the baked sounds and music themselves, through the AudioClip catalogue and the files
 * behind it. One test gathers the sound names used in the game's source text and looks each up;
 * the others read waves back through Recording, or compare their raw bytes. Most measurements come
 * from Signal, so limits on peaks are linear amplitudes while loudness is on a negative scale.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace OrchardKeep.Tests;

/// <summary>The game's own sounds and music, as baked by the build.</summary>
public sealed partial class AudioContentTests
{
    static readonly float Headroom = Signal.Gain(-2.9);

    /// <summary>The game ignores an unknown name, so nothing else would show a misspelt one.</summary>
    [Fact]
    public void EverySoundThatTheGameNamesExists()
    {
        (string Stem, int Count)[] families = [("rangeAttack", 4), ("enemiesDead", 3), ("EnemyAppear", 5), ("wallHit", 3)];
        // Expands each family into its numbered names: ("wallHit", 3) gives wallHit1, wallHit2 and
        // wallHit3.
        var numbered = families.SelectMany(family => Enumerable.Range(1, family.Count).Select(number => family.Stem + number));
        var named = Directory.GetFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => PlayedName().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

        // The numbered names alone would satisfy the next assertion, so a wrong source folder or
        // pattern would otherwise pass unnoticed.
        Assert.NotEmpty(named);
        Assert.All(named.Concat(numbered), name => Assert.NotNull(AudioClip.Find($"Sounds/{name}")));
    }

    [Fact]
    public void EverySoundIsHeardWithoutClippingOrClicking() => Assert.All(AudioClip.Under("Sounds"), clip =>
    {
        var sound = new Recording(clip.File);

        Assert.Equal(Signal.Samples(clip.Seconds), sound.Left.Length);
        Assert.InRange(Signal.Loudness(sound.Left), -36, -15);
        Assert.All([sound.Left, sound.Right], channel =>
        {
            Assert.InRange(Signal.Peak(channel), 0, Headroom);
            // A sound starts from silence and ends in it, so a first or last sample away from zero
            // would be heard as a click.
            Assert.InRange(Signal.Peak([channel[0], channel[^1]]), 0, 0.001f);
        });
    });

    [Fact]
    public void NoTwoSoundsAreTheSame() =>
        Assert.Distinct(AudioClip.Under("Sounds").Select(clip => Convert.ToBase64String(File.ReadAllBytes(clip.File))));

    [Theory]
    [InlineData("Music/Battle")]
    [InlineData("Music/Home")]
    public void MusicIsLongAndSteadyAndLoopsWithoutAClick(string path)
    {
        var clip = AudioClip.Get(path);
        var music = new Recording(clip.File);

        Assert.True(clip.Seconds >= 45);
        Assert.All([music.Left, music.Right], channel =>
        {
            Assert.InRange(Signal.Peak(channel), 0, Headroom);
            // Loudness is judged in three-second stretches; the last is skipped because it may be
            // too short to compare.
            Assert.All(channel.Chunk(3 * Signal.Rate).SkipLast(1), stretch => Assert.InRange(Signal.Loudness(stretch), -30, -19));

            // Pairs each of the last samples with its neighbour, giving 499 steps. The jump from
            // the last sample back to the first may be at most 1.5 times the largest of them.
            var lastSteps = channel[^500..].Zip(channel[^499..], (a, b) => Math.Abs(a - b));
            Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, 1.5f * lastSteps.Max());
        });
    }

    /// <summary>
    /// The compiler fills in this file's path. GetFullPath treats the file name as a folder, so the
    /// first ".." only removes that name.
    /// </summary>
    static string GameSources([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../src/game", thisFile);

    /// <summary>
    /// A comma or bracket must follow the closing quote, so a name built by joining strings is not
    /// matched.
    /// </summary>
    [GeneratedRegex("""PlaySound\("(\w+)"[,)]""")]
    private static partial Regex PlayedName();
}
