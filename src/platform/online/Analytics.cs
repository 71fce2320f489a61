using System.Text.Json.Nodes;

namespace OrchardKeep.Platform;

public enum DependencyStatus
{
    Available,
    FolderMissing,
}

/// <summary>Appends events to a bounded file, a JSON object a line. Nothing leaves the machine.</summary>
public sealed class Analytics(string file, TimeProvider clock) : IDisposable
{
    public const string SignUpMethodProperty = "sign_up_method";
    public const string ContentParameter = "content";

    readonly RollingFile output = new(file);
    readonly JsonObject userProperties = [];
    DateTimeOffset sessionStart;
    DateTimeOffset lastEvent;

    public bool IsCollecting { get; set; }

    /// <summary>An event after a longer silence begins a new session.</summary>
    public TimeSpan SessionTimeout { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onDone) => MainThread.Post(() =>
        onDone(Directory.Exists(Path.GetDirectoryName(file)) ? DependencyStatus.Available : DependencyStatus.FolderMissing));

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    /// <summary>False when collection is off and the event was dropped.</summary>
    public bool Record(string name, JsonObject? parameters = null)
    {
        if (!IsCollecting)
            return false;
        var now = clock.GetUtcNow();
        if (now - lastEvent > SessionTimeout)
            sessionStart = now;
        lastEvent = now;
        output.AppendLine(new JsonObject
        {
            ["time"] = now,
            ["event"] = name,
            ["parameters"] = parameters ?? [],
            ["session"] = sessionStart,
            ["user"] = userProperties.DeepClone(),
        }.ToJsonString());
        return true;
    }

    public void Dispose() => output.Dispose();
}
