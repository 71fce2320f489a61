using System.Globalization;

namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    const int MaxDialogLines = 10;
    const int MaxChangeLogEntries = 99;

    /// <summary>The text of the key itself and those of its numbered keys, as far as they exist.</summary>
    public static List<string> GetTutDialogList(string keyPrefix) => ExistingTexts(DialogKeys(keyPrefix).Prepend(keyPrefix));

    public static List<string> GetNPCGuideDialogList(NPC_GUIDE guide) => ExistingTexts(DialogKeys($"NPC_GUIDE_{guide}"));

    public static string GetTutDialog(TUTORIAL tut, int id) => Localization.GetString($"{tut}_TUT{id}");

    public static List<ChangeLogUIData> GetChangeLog() =>
    [
        .. Enumerable.Range(1, MaxChangeLogEntries)
            .Where(entry => Localization.ContainID("CHANGE_LOG_NAME_" + entry))
            .Select(entry => new ChangeLogUIData
            {
                name = Localization.GetString("CHANGE_LOG_NAME_" + entry),
                detail = Localization.GetString("CHANGE_LOG_DETAIL_" + entry),
            }),
    ];

    /// <summary>A line for each stat change that the configuration announces.</summary>
    public static string BuildUnitChangeLog() => string.Concat((Config.otherCfg.unitChangeLogs ?? []).Select(change =>
    {
        var unit = Localization.GetString(change.codeName);
        var stat = change.att == ATTRIBUTE.NONE ? "" : Localization.GetString(change.att.ToString());
        var newValue = FormatUtil.ColorText(FormatDecimal(change.newValue), change.isUp ? "6AAE13" : "EA5353");
        return $". {unit} {stat} {FormatDecimal(change.originValue)} {Localization.GetString("CHANGE_LOG_TO")} {newValue}\n";
    }));

    /// <summary>The chosen name, or else the account's id, or else the word for a guest.</summary>
    public static string GetDisplayName()
    {
        if (!string.IsNullOrEmpty(Save.profile.displayName)) return Save.profile.displayName;
        return BackendManager.Instance?.accountInfo?.PlayerId ?? Localization.GetString("GUEST");
    }

    /// <summary>"3 - 3" for level 23.</summary>
    public static string GetStageLevelDisplay(int totalLevel)
    {
        var (stage, level) = SplitLevel(totalLevel);
        return $"{stage} - {level}";
    }

    public static string GetCardRarityColor(CARD_RARITY rarity) => rarity switch
    {
        CARD_RARITY.COMMON => "B77C69",
        CARD_RARITY.RARE => "2879F4",
        CARD_RARITY.EPIC => "942CF4",
        CARD_RARITY.LEGEND => "F9A30E",
        CARD_RARITY.MYTHIC => "E63E3E",
        _ => "FFFFFF",
    };

    /// <summary>A rate without the noise of its last digit: 1.2 + 0.1 reads 1.3, not 1.3000001.</summary>
    public static string FormatDecimal(float value) => value.ToString("0.####", CultureInfo.CurrentCulture);

    public static void AddPlayerNote(string note) => (Save.otherData.playerNotes ??= []).Add(note);

    static IEnumerable<string> DialogKeys(string prefix) =>
        Enumerable.Range(1, MaxDialogLines).Select(line => $"{prefix}_{line}");

    static List<string> ExistingTexts(IEnumerable<string> keys) =>
        [.. keys.Where(Localization.ContainID).Select(key => Localization.GetString(key))];
}
