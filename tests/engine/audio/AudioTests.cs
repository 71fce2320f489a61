/*
 * Tests how AudioSource and Audio turn playing, pausing and volume changes into calls on a device,
 * and tests the Limiter on raw samples. The Speakers class stands in for the device and logs each
 * call in order, which the tests compare with what they expect. Audio.Device is shared by all
 * sources, so the constructor sets it and CleanUp clears it for the next test.
 */
namespace OrchardKeep.Tests;

public sealed class AudioTests : EngineTest
{
    readonly Speakers speakers = new();
    readonly AudioSource source = new() { Clip = new AudioClip { Path = "Music/Tune", Seconds = 2 } };

    public AudioTests()
    {
        Audio.Device = speakers;
        Scenes.Add(source.Object);
    }

    protected override void CleanUp() => Audio.Device = null;

    [Fact]
    public void AStreamEndsAfterItsLengthInRealTimeNotCountingPauses()
    {
        // Streams must run on real time, so they go on while game time is stopped.
        Time.Scale = 0;
        source.Play();
        Run(1);
        source.Pause();
        Run(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        // One second before the pause and 0.9 after make 1.9 of the clip's 2 seconds; the next 0.2
        // pass its end. The five paused seconds do not count.
        Run(0.9);
        Assert.True(source.IsPlaying);
        Run(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheDeviceHearsOnlyOfStreamsThatExistAndNoneOutlivesItsSource()
    {
        source.Loop = true;
        // No stream has started, so these three calls must not reach the device.
        source.Pause();
        source.Resume();
        source.Stop();
        source.Volume = 1.5f;
        source.Play();
        // Runs past the clip's two seconds; the loop keeps the stream alive, so the next volume
        // change is still passed on.
        Run(3);
        source.Volume = 0.5f;
        source.Play();
        source.Destroy();
        Step();

        // The volume of 1.5 arrives as 1. Playing again stops the old stream before starting a new
        // one, and destroying the source stops that one.
        Assert.Equal([("start", 1), ("volume", 0.5f), ("stop", 0), ("start", 0.5f), ("stop", 0)], speakers.StreamCalls);
    }

    [Fact]
    public void ACrowdOfOneShotsIsThinnedCappedAndSoftened()
    {
        var hit = new AudioClip { Path = "Sounds/Hit", Seconds = 1, Voices = 3, Gap = 0.09f };

        // Asks for 300 shots, of which the gap of 0.09 seconds lets 10 through. They take voices
        // 0, 1 and 2 in turn.
        for (var frame = 0; frame < 60; frame++)
        {
            for (var i = 0; i < 5; i++)
                source.PlayOneShot(hit);
            Step();
        }
        // After a quiet spell the softening has worn off, so the last shot is back at full volume
        // while the one before it is not.
        Run(5);
        source.PlayOneShot(hit);

        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2, 0, 1], speakers.Shots.Select(shot => shot.Voice));
        Assert.Equal(1, speakers.Shots[0].Volume);
        Assert.InRange(speakers.Shots[^2].Volume, 0.3f, 0.6f);
        Assert.Equal(1, speakers.Shots[^1].Volume, tolerance: 0.001f);
    }

    [Fact]
    public void TheLimiterTamesALoudMixAndThenLeavesAQuietOneAlone()
    {
        // A tenth of the samples are at amplitude 4, the rest at 0.5, which needs no limiting.
        float[] mix = [.. Enumerable.Range(0, 96_000).Select(i => MathF.Sin(i * 0.03f) * (i < 9_600 ? 4 : 0.5f))];
        float[] limited = [.. mix];

        new Limiter().Apply(limited);

        Assert.Equal(Limiter.Ceiling, limited.Max(MathF.Abs), tolerance: 0.0001f);
        // Exact equality shows that the gain has returned to 1 by the end, not merely close to it.
        Assert.Equal(mix[^1000..], limited[^1000..]);
    }

    sealed class Speakers : IAudioDevice
    {
        public List<(int Voice, float Volume)> Shots { get; } = [];
        public List<(string Call, float Volume)> StreamCalls { get; } = [];

        public void PlayOneShot(AudioClip clip, int voice, float volume, float pitch) => Shots.Add((voice, volume));
        public void StartStream(AudioSource source, AudioClip clip, bool loop, float volume) =>
            StreamCalls.Add(("start", volume));
        public void SetStreamVolume(AudioSource source, float volume) => StreamCalls.Add(("volume", volume));
        /// <summary>
        /// This call carries no volume, so 0 is logged in its place.
        /// </summary>
        public void SetStreamPaused(AudioSource source, bool isPaused) => StreamCalls.Add((isPaused ? "pause" : "resume", 0));
        public void StopStream(AudioSource source) => StreamCalls.Add(("stop", 0));
    }
}
