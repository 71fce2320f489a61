/*
 * Passes named events, with optional parameters, to the platform's analytics. Init checks the
 * dependencies, and only an available result leads to AnalyticInit, which configures collection
 * and opens the gate. The LogEvent overloads and LogEventWithUser end in Send, which checks that
 * gate, the static analyticsInitialized.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace OrchardKeep.Data;

public sealed record AnalyticsParameter(string Name, object? Value);

/// <summary>Sends analytics events. One that comes before analytics is ready is dropped, not queued.</summary>
public sealed class LogManager : MonoSingleton<LogManager>
{
    public readonly StringBuilder myBuilder = new();

    public static bool analyticsInitialized { get; private set; }

    public void Init() => SdkCheckInit();

    public void AnalyticInit()
    {
        Log.Info("Enabling data collection.");
        Device.Analytics.IsCollecting = true;
        Log.Info("Set user properties.");
        Device.Analytics.SetUserProperty(Analytics.SignUpMethodProperty, "Platform");
        Device.Analytics.SessionTimeout = TimeSpan.FromMinutes(30);
        // Set last, so that Send lets events through only after collection, the user property and
        // the session timeout are in place.
        analyticsInitialized = true;
    }

    public static void LogEvent(string eventName) => Send(eventName, null);

    public static void LogEvent(string eventName, List<AnalyticsParameter> parameters)
    {
        Log.Info("Test event recorded: " + Device.Analytics.Record("Test"));
        JsonObject values = [];
        // Assigning by name means that a repeated name keeps its last value instead of failing.
        foreach (var parameter in parameters)
            values[parameter.Name] = ToJson(parameter.Value);
        Send(eventName, values);
    }

    public static void LogEventWithUser(string content) =>
        Send(content, new JsonObject { [Analytics.ContentParameter] = content, ["UserName"] = "" });

    /// <summary>
    /// The flag is static and would outlive this object, so it is closed here.
    /// </summary>
    protected override void OnDestroy() => analyticsInitialized = false;

    static void Send(string eventName, JsonObject? parameters)
    {
        if (!analyticsInitialized)
            return;
        Device.Analytics.Record(eventName, parameters);
        Log.Info(eventName);
    }

    /// <summary>
    /// Finite doubles and integers stay numbers. NaN and the infinities have no JSON number form,
    /// so they fall through to text, as does every other type: a float 0.5 becomes the text "0.5",
    /// with a point in any locale.
    /// </summary>
    static JsonNode? ToJson(object? value) => value switch
    {
        double number when double.IsFinite(number) => number,
        int number => (long)number,
        long number => number,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    void SdkCheckInit() => Device.Analytics.CheckDependencies(this.IfAlive<DependencyStatus>(status =>
    {
        if (status == DependencyStatus.Available)
            AnalyticInit();
        else
            Log.Error("Analytics stays off; its dependencies are " + status);
    }));
}
