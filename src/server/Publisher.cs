using System.Globalization;
using System.Text.Json;

namespace OrchardKeep.Server;

/// <summary>Writes a game configuration into the title data, where games look for it when they start.</summary>
public static class Publisher
{
    const string VersionKey = "configVerAndroid";
    const string ReleaseKey = "gameConfig";
    const string TestKey = "gameConfigTest";

    /// <summary>
    /// Returns the configuration's version. A release and its announcement are written together. What the game would
    /// refuse is refused here by the game's own check; a release must also be newer than the live one, or no game takes it.
    /// </summary>
    /// <exception cref="InvalidDataException">Names the key at fault.</exception>
    public static async Task<int> Publish(Database database, string json, bool isTest)
    {
        ConfigCheck.Require(json);
        var version = VersionOf(json);
        var store = new DataStore(database);
        if (!isTest)
        {
            // Games read the version as a 32-bit number and take only a higher one.
            if (version == int.MaxValue)
            {
                throw new InvalidDataException(
                    $"The configuration's configVer must be below {int.MaxValue}, so that a later one can be above it.");
            }
            var live = (await store.ReadTitle([VersionKey])).GetValueOrDefault(VersionKey);
            if (int.TryParse(live, CultureInfo.InvariantCulture, out var current) && version <= current)
            {
                throw new InvalidDataException(
                    $"The configuration's configVer must be above the live one, {current}, not {version}.");
            }
        }
        await store.WriteTitle(isTest
            ? new() { [TestKey] = json }
            : new() { [ReleaseKey] = json, [VersionKey] = version.ToString(CultureInfo.InvariantCulture) });
        return version;
    }

    /// <summary>The configuration has passed the check, so that its version is a whole number where it is given.</summary>
    static int VersionOf(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.TryGetProperty("configVer", out var version)
            ? version.GetInt32()
            : throw new InvalidDataException("The configuration needs a whole number as its configVer.");
    }
}
