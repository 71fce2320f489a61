namespace OrchardKeep.Engine;

/// <summary>
/// Emits, moves and draws particles, and costs nothing while it has none. Playing, stopping and clearing also reach the
/// systems on its object's children, so that an effect can be made of several.
/// </summary>
public sealed partial class ParticleSystem : Drawable, IBusy
{
    Particle[] particles = [];
    int count;
    float time;
    float owed;
    bool isBurstDue;
    bool isBusy;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>The live particles, oldest first, to read or change in place. Valid until the next step.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    bool IBusy.IsListed
    {
        get => isBusy;
        set
        {
            isBusy = value;
            RefreshPainted();
        }
    }

    /// <summary>Not while it has nothing to do: a crowd's effects wait with no particles for most of the time.</summary>
    internal override bool IsSortedAlone => base.IsSortedAlone && isBusy;

    /// <summary>Emits from time 0, beside any particles that still live. Does nothing on an inactive object.</summary>
    public void Play() => ForFamily(static system => system.Begin());

    /// <summary>Emits no more; the live particles play out.</summary>
    public void Stop() => ForFamily(static system => system.IsEmitting = false);

    public void Clear() => ForFamily(static system => system.count = 0);

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Adds particles at once, as far as <see cref="MaxCount"/> allows.</summary>
    public void Emit(int amount)
    {
        amount = Math.Min(amount, MaxCount - count);
        if (amount <= 0 || !IsRunning)
            return;
        if (count + amount > particles.Length)
            Array.Resize(ref particles, Math.Max(count + amount, particles.Length * 2));
        for (var i = 0; i < amount; i++)
            particles[count++] = NewParticle();
        BusyList.Particles.Add(this);
    }

    bool IBusy.Step()
    {
        var seconds = IsRealTime ? Time.RealDelta : Time.Delta;
        Move(seconds);
        if (IsEmitting)
            EmitFor(seconds);
        return IsPlaying;
    }

    internal override void OnRunningChange()
    {
        base.OnRunningChange();
        (count, IsEmitting) = (0, false);
        if (PlaysOnEnable)
            Begin();
    }

    void ForFamily(Action<ParticleSystem> action)
    {
        action(this);
        foreach (var child in Object.Children)
            child.Find<ParticleSystem>()?.ForFamily(action);
    }

    void Begin()
    {
        if (!IsRunning)
            return;
        (time, owed, isBurstDue, IsEmitting) = (0, 0, true, true);
        BusyList.Particles.Add(this);
    }

    void EmitFor(float seconds)
    {
        owed += Rate * (IsLooped ? seconds : MathF.Min(seconds, Duration - time));
        Emit((isBurstDue ? Burst : 0) + (int)owed);
        owed %= 1;
        time += seconds;
        isBurstDue = time >= Duration;
        if (isBurstDue)
            time = Duration > 0 ? time % Duration : 0;
        IsEmitting = IsLooped || (Rate > 0 && !isBurstDue);
    }
}
