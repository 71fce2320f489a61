using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace OrchardKeep.Server;

/// <summary>Ends expired sessions, recovery tokens and counts of attempts, whichever host does it first.</summary>
static class Purging
{
    /// <summary>The longest period that the timer takes.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromMilliseconds(uint.MaxValue - 1);

    /// <summary>
    /// Runs until the host stops; a purge that fails is logged, and the next one comes on time. Each round first looks
    /// whether a newer version has upgraded the database, and if so stops the host, which would not keep to its guarantees.
    /// </summary>
    /// <exception cref="ArgumentException">Names <c>Server:Database</c>, which a newer version upgraded.</exception>
    public static async Task Run(
        BackendService service, Database database, TimeSpan interval, ILogger logger, IHost host)
    {
        var stop = host.Services.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        using var timer = new PeriodicTimer(interval);
        try
        {
            do
            {
                try
                {
                    await database.CheckVersion();
                    await service.PurgeExpired();
                }
                catch (NewerSchemaException exception)
                {
                    var refusal = Databases.Refusal(exception);
                    logger.LogCritical("{Refusal} This host stops.", refusal.Message);
                    await host.StopAsync(CancellationToken.None);
                    throw refusal;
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
