using System.Globalization;

namespace OrchardKeep.Data;

/// <summary>Turns keys into the texts of the chosen language, and tells its observers when texts or fonts change.</summary>
public sealed partial class Localization : MonoSingleton<Localization>
{
    static readonly Dictionary<string, string> stringMap = [];

    public int languageID = LanguageColumn.English;
    public bool isLoadDone;

    readonly List<LocalizationObserver> listText = [];
    List<string> hintTexts = [];
    bool isInited;

    /// <summary>The key stands in for a text that the tables lack.</summary>
    public static string GetString(string id)
    {
        if (stringMap.TryGetValue(id, out var text))
            return text;

        Log.Warning("Language ID not found: " + id);
        return id;
    }

    /// <summary>The key's text with its placeholders filled.</summary>
    public static string Format(string id, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, GetString(id), values);

    public static bool ContainID(string id) => stringMap.ContainsKey(id);

    public static string GetStringWithColor(string id, string colorCode) => FormatUtil.ColorText(GetString(id), colorCode);

    public static string StrikeThrough(string s) => string.Concat(s.EnumerateRunes().Select(character => $"{character}\u0336"));

    public void Init()
    {
        if (isInited)
            return;

        isInited = true;
        if (DataManager.userData.settingData is { languageIndex: LanguageColumn.None } settings)
            settings.languageIndex = LanguageColumn.English;
        Reload();
    }

    public void LoadLocalizeFiles()
    {
        LoadCsv("MXLocalization");
        LoadCsv("MXLocalizationExtra");
        FindHintText();
        isLoadDone = true;
        foreach (var observer in listText.ToArray())
            observer.OnLocalizationLoadDone();
        CheckFont();
    }

    public void Reset() => stringMap.Clear();

    public void Reload()
    {
        Reset();
        LoadLocalizeFiles();
    }

    /// <summary>Once the tables are loaded, a new observer is told so inside this call.</summary>
    public void AddTextObject(LocalizationObserver observer)
    {
        if (!listText.Contains(observer))
            listText.Add(observer);
        if (!isLoadDone)
            return;

        observer.OnLocalizationLoadDone();
        observer.OnFontChange();
    }

    public void RemoveTextObject(LocalizationObserver observer) => listText.Remove(observer);

    public string PickHintText() => hintTexts.Count > 0 ? Chance.Decor.Pick(hintTexts) : "";

    internal static void ResetStatics() => stringMap.Clear();

    void LoadCsv(string fileName)
    {
        // A save from the cloud may hold no choice, or one that this version doesn't know.
        var chosen = DataManager.userData.settingData.languageIndex;
        languageID = chosen is >= LanguageColumn.English and <= LanguageColumn.Dutch ? chosen : LanguageColumn.English;

        foreach (var cells in LanguageTable.Rows(Assets.FindText("Localization/" + fileName) ?? ""))
        {
            var text = cells[languageID < cells.Count ? languageID : 0];
            if (!stringMap.TryAdd(cells[0], text.Replace("\\n", "\n")))
                Log.Error("Language ID occurs twice: " + cells[0]);
        }

        Log.Info("Load language done");
    }

    void FindHintText()
    {
        string[] marks = ["HINT_TEXT_1", "HINT_TEXT_2", "HINT_TEXT_3", "HINT_TEXT_4"];
        hintTexts = [.. from entry in stringMap from mark in marks where entry.Key.Contains(mark) select entry.Value];
    }
}
