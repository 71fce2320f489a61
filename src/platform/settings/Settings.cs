/*
 * Merges a JSON file, environment variables and optional overrides into one configuration, read as
 * strings by key. Load turns a file that cannot be read or parsed into a StartupException and
 * checks two required keys before it hands the settings out.
 */
using Microsoft.Extensions.Configuration;

namespace OrchardKeep.Platform;

/// <summary>The build's settings, overridden by environment variables such as ORCHARDKEEP_Backend__Url.</summary>
public sealed class Settings(IConfiguration values)
{
    public static string DefaultFile { get; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>The value of a key such as "Backend:Url"; empty when it is not set.</summary>
    public string this[string key] => values[key] ?? "";

    public static Settings Load(string file, IReadOnlyDictionary<string, string?>? overrides = null)
    {
        Settings settings;
        try
        {
            // Later sources win: an override beats an environment variable, which beats the file.
            settings = new Settings(new ConfigurationBuilder()
                .AddJsonStream(new MemoryStream(File.ReadAllBytes(file)))
                .AddEnvironmentVariables("ORCHARDKEEP_")
                .AddInMemoryCollection(overrides)
                .Build());
        }
        catch (Exception error) when (Files.IsFileError(error) || error is FormatException or System.Text.Json.JsonException)
        {
            throw new StartupException($"The settings in {file} cannot be read: {error.Message}", error);
        }

        // An unset key reads as empty, so it fails the length check too.
        settings.RequireAscii("Save:Key", 32);
        settings.RequireAscii("Save:Iv", 16);
        return settings;
    }

    /// <summary>
    /// An unset key gives an empty list. A variable ending in __0 replaces just the first item of
    /// the file's list.
    /// </summary>
    public IReadOnlyList<string> List(string key) => [.. values.GetSection(key).GetChildren().Select(item => item.Value ?? "")];

    void RequireAscii(string key, int length)
    {
        if (this[key].Length != length || !System.Text.Ascii.IsValid(this[key]))
            throw new StartupException($"The setting {key} must be {length} ASCII characters.");
    }
}
