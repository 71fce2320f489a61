/*
 * Holds string values in a dictionary and mirrors them to one JSON file. The constructor loads the
 * file once; after that, lookups touch only the dictionary, and a change rewrites the whole file
 * through Write. Numbers pass through the string methods in the invariant culture, so the file
 * reads the same under any locale.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrchardKeep.Platform;

/// <summary>
/// Small values of this device, written through at every change. A failed write is logged and the game goes on.
/// </summary>
public sealed class Preferences
{
    readonly string file;
    readonly Dictionary<string, string> values;
    /// <summary>
    /// True from a failed write until the next one that succeeds, while memory is ahead of the
    /// file.
    /// </summary>
    bool isUnwritten;

    public Preferences(string file)
    {
        this.file = file;
        values = Read(file);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A null stored in the JSON also gives the fallback.
    /// </summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is no 32-bit integer both give the fallback: "12" gives 12,
    /// "1.5" does not parse.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        // An equal value causes no write, so setting it again does not retry a failed one; Flush
        // does.
        if (values.GetValueOrDefault(key) == value)
            return;
        values[key] = value;
        Write();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    /// <summary>Makes up for a write that failed.</summary>
    public void Flush()
    {
        if (isUnwritten)
            Write();
    }

    static Dictionary<string, string> Read(string file)
    {
        if (!File.Exists(file))
            return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), PreferencesJson.Default.DictionaryStringString)
                ?? throw new JsonException("The file holds no object.");
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            // The file is set aside while this message is built; without that call the next Write
            // would replace the damaged file.
            Log.Warning($"The preferences are damaged and were set aside as {Files.SetAside(file)}: {error.Message}");
            return [];
        }
    }

    void Write()
    {
        try
        {
            Files.Replace(file, JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringString));
            isUnwritten = false;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            isUnwritten = true;
            Log.Error("The preferences cannot be written: " + error.Message);
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class PreferencesJson : JsonSerializerContext;
