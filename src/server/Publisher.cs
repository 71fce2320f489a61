using System.Globalization;
using System.Text.Json;

namespace OrchardKeep.Server;

/// <summary>Writes a game configuration into the title data, where games look for it when they start.</summary>
public static class Publisher
{
    const string VersionKey = "configVerAndroid";
    const string ReleaseKey = "gameConfig";
    const string TestKey = "gameConfigTest";

    /// <summary>Returns the configuration's version. A release and its announcement are written together.</summary>
    public static async Task<int> Publish(Database database, string json, bool isTest)
    {
        var version = VersionOf(json);
        await new DataStore(database).WriteTitle(isTest
            ? new() { [TestKey] = json }
            : new() { [ReleaseKey] = json, [VersionKey] = version.ToString(CultureInfo.InvariantCulture) });
        return version;
    }

    static int VersionOf(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.GetProperty("configVer").GetInt32();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException("The configuration is not JSON: " + exception.Message);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("The configuration needs a whole number as its configVer.");
        }
    }
}
