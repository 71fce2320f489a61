namespace OrchardKeep.Engine;

/// <summary>A device clock that moves only when told to, forwards or back. Its time zone is UTC.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    long ticks = start.UtcTicks;

    public SteppedClock()
        : this(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
