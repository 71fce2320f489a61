namespace OrchardKeep.Server.Tests;

/// <summary>A time that moves only when told; timers still run on the machine's clock.</summary>
public sealed class HandClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
