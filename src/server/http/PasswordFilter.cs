namespace OrchardKeep.Server;

/// <summary>
/// Turns away, on this host alone, a client beyond its password requests of the minute, so that a flood never reaches the
/// database; the count there is what holds across hosts.
/// </summary>
sealed class PasswordFilter(int perMinute, TimeProvider clock)
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, (DateTimeOffset Opened, int Made)> counts = [];
    DateTimeOffset swept = DateTimeOffset.MinValue;

    public bool Admit(string address)
    {
        var now = clock.GetUtcNow();
        lock (counts)
        {
            if (now - swept >= Window)
            {
                // Only the windows still open are kept, so the map holds no more than one minute's clients.
                foreach (var (key, count) in counts)
                    if (now - count.Opened >= Window)
                        counts.Remove(key);
                swept = now;
            }
            var (opened, made) = counts.TryGetValue(address, out var found) && now - found.Opened < Window
                ? found
                : (now, 0);
            counts[address] = (opened, made + 1);
            return made < perMinute;
        }
    }
}
