namespace OrchardKeep.Server;

/// <summary>Ends expired sessions, recovery tokens and counts of attempts, whichever host does it first.</summary>
static class Purging
{
    public static async Task Run(BackendService service, TimeSpan interval, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(interval);
        try
        {
            do
                await service.PurgeExpired();
            while (await timer.WaitForNextTickAsync(stop));
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested)
        {
        }
    }
}
