namespace OrchardKeep.Hosting;

/// <summary>Players who all arrive at once, each on a new device: it logs in and uploads its save.</summary>
public static class Crowd
{
    /// <param name="urls">The hosts; each receives <paramref name="playersEach"/> players.</param>
    /// <returns>The code of every request that failed.</returns>
    public static async Task<List<ErrorCode>> Arrive(IReadOnlyList<string> urls, int playersEach, string save)
    {
        List<HttpBackend> clients = [.. urls.Select(url => new HttpBackend(url))];
        try
        {
            Dictionary<string, string> data = new() { ["UserData"] = save };
            var failures = await Task.WhenAll(
                clients.SelectMany(client => Enumerable.Repeat(client, playersEach)).Select(client => Task.Run(async () =>
                {
                    try
                    {
                        var login = await client.Send(new LoginWithDevice(Guid.NewGuid().ToString(), CreateAccount: true));
                        await client.Send(new SetPlayerData(data, IsPublic: true), login.Session);
                        return (ErrorCode?)null;
                    }
                    catch (BackendException failure)
                    {
                        return failure.Code;
                    }
                })));
            return [.. failures.OfType<ErrorCode>()];
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }
}
