using OrchardKeep.Backend;

namespace OrchardKeep.Platform;

public static partial class Device
{
    public static DeviceIdentity Identity { get; private set; } = null!;

    public static Credentials Credentials { get; private set; } = null!;

    public static BackendConnection Backend { get; private set; } = null!;

    public static Ads Ads { get; private set; } = null!;

    public static Consent Consent { get; private set; } = null!;

    public static Analytics Analytics { get; private set; } = null!;

    public static GameServices GameServices { get; private set; } = null!;

    static void OpenOnline(DeviceOptions options)
    {
        Identity = new DeviceIdentity(Home.FileAt("device-id"));
        Credentials = options.IsSimulated
            ? new Credentials(options.SecretStore)
            : new Credentials(Home.FileAt("credentials"), Identity.HashedId);
        Backend = Own(new BackendConnection(OpenBackend(options), Network, isLockStep: options.IsSimulated));
        Ads = new Ads(Network);
        Consent = new Consent(Ads, Network, Preferences, Identity.HashedId);
        Analytics = Own(new Analytics(Path.Combine(Home.Logs, "analytics.jsonl"), options.Clock));
        GameServices = new GameServices(Environment.UserName);
    }

    static IBackend OpenBackend(DeviceOptions options)
    {
        if (Settings["Backend:Url"] is { Length: > 0 } url)
            return Own(new HttpBackend(url));
        // Else a folder that another user left would be told, once the window is open, as a server out of reach.
        Home.RequireWritable(Home.Backend, EmbeddedBackend.DatabaseFiles);
        var embedded = Own(new EmbeddedBackend(Home.Backend, options.Clock, Log.Sink, Settings["Backend:TitleId"]));
        // It is ready by the time the game has built its windows and logs in.
        if (!options.IsSimulated)
            embedded.WarmUp();
        return embedded;
    }
}
