namespace OrchardKeep.Engine;

/// <summary>Tweens on one timeline. They take the sequence's clock; set each one's delay and loops before adding it.</summary>
public sealed class Sequence(ISceneNode owner) : Tween(owner)
{
    readonly List<Entry> entries = [];
    float lastStart;

    /// <summary>Starts when everything added so far has ended.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Nest();
        entries.Add(new Entry(tween, lastStart));
        Duration = MathF.Max(Duration, lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence(Owner).OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        BeginLoop();
    }

    private protected override void BeginLoop()
    {
        foreach (var entry in entries)
        {
            entry.IsDone = false;
            entry.Tween.Rewind();
        }
    }

    private protected override void Show(float time, int loop)
    {
        for (var i = 0; i < entries.Count && IsRunning; i++)
        {
            var entry = entries[i];
            if (!entry.IsDone)
                entry.IsDone = entry.Tween.Seek(time < Duration ? time - entry.Start : entry.Tween.TotalDuration);
        }
    }

    sealed record Entry(Tween Tween, float Start)
    {
        public bool IsDone { get; set; }
    }
}
