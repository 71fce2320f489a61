using Microsoft.Extensions.Logging.Abstractions;

namespace OrchardKeep.Platform;

/// <summary>
/// What the game asks of its device. The host opens it before the game starts; it outlives a reload of the scene.
/// </summary>
public static partial class Device
{
    static readonly Stack<IDisposable> owned = [];

    public static Settings Settings { get; private set; } = null!;

    public static Home Home { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    public static Links Links { get; private set; } = null!;

    public static Network Network { get; private set; } = null!;

    public static IClipboard Clipboard => Input.Clipboard;

    /// <summary>The last vibration asked for; a desktop has nothing to shake.</summary>
    public static HapticKind? LastVibration { get; private set; }

    /// <exception cref="StartupException">The home cannot be used.</exception>
    public static void Open(DeviceOptions options)
    {
        Close();
        Settings = options.Settings;
        Home = Own(new Home(options.HomeFolder));
        Log.Sink = Own(new FileLogger(Path.Combine(Home.Logs, "game.log"), options.Clock, options.LogListener));
        Preferences = new Preferences(Home.FileAt("prefs.json"));
        Links = new Links(options.IsSimulated);
        Network = new Network(options.IsSimulated);
        LastVibration = null;
        OpenOnline(options);
    }

    public static void Close()
    {
        if (owned.Count == 0)
            return;
        while (owned.TryPop(out var part))
            part.Dispose();
        Log.Sink = NullLogger.Instance;
    }

    public static void Vibrate(HapticKind kind) => LastVibration = kind;

    /// <summary>Has the part disposed when the device closes, in reverse order.</summary>
    static T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
