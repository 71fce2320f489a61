namespace OrchardKeep.Server;

/// <summary>Ends expired sessions, recovery tokens and counts of attempts, whichever host does it first.</summary>
static class Purging
{
    /// <summary>The longest period that the timer takes.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromMilliseconds(uint.MaxValue - 1);

    /// <summary>Runs until <paramref name="stop"/>; a purge that fails is logged, and the next one comes on time.</summary>
    public static async Task Run(BackendService service, TimeSpan interval, ILogger logger, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(interval);
        try
        {
            do
            {
                try
                {
                    await service.PurgeExpired();
                }
                catch (Exception exception) when (!stop.IsCancellationRequested)
                {
                    logger.LogError(exception, "Expired rows could not go");
                }
            }
            while (await timer.WaitForNextTickAsync(stop));
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
    }
}
