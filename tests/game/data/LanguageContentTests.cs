using System.Text.RegularExpressions;
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>The text tables, and every gallery view in every language.</summary>
public sealed partial class LanguageContentTests
{
    static readonly int[] languages = [.. Enumerable.Range(LanguageColumn.English, LanguageColumn.Dutch)];

    static readonly List<List<string>> rows =
        [.. new[] { "MXLocalization", "MXLocalizationExtra" }.SelectMany(name =>
            LanguageTable.Rows(Assets.FindText("Localization/" + name)!))];

    /// <summary>The few literals of a key's shape that are something else, besides colours; any other is a key.</summary>
    static readonly HashSet<string> NotKeys =
    [
        // Heroes and resources by name, which name their figures and sprites.
        .. Enum.GetNames<CARD_ATT>(), .. Enum.GetNames<RESOURCE_TYPE>(), "CRYSTAL",
        // Codes of card slots, of the enemies' worlds, of a layer, and of a new avatar's parts.
        QZCommon.CARD_GEM_CODE, QZCommon.CARD_LOCK_CODE, QZCommon.CARD_IAP_CODE, ConfigHelper.ENEMY_WORLD_PREFIX, Common.L_UI,
        new AvatarData().skin, new AvatarData().hair, new AvatarData().accessory,
        // What the hint keys and the gem packs' product codes hold.
        .. Enumerable.Range(1, 4).Select(level => $"HINT_TEXT_{level}"), "GEM_PACK",
        // A unit after a number, and the formats of numbers.
        "HP", "G12", "G6",
    ];

    public static TheoryData<int> Languages => [.. languages];

    /// <summary>Keys whose texts take turns in the same boxes.</summary>
    static string[][] Families =>
    [
        Keys<CARD_ATT>("CARD_{0}"),
        Keys<CARD_ATT>("{0}_DES"),
        Keys<CARD_RARITY>("CARD_RARITY_{0}"),
        Keys<LAB_ATT>("LAB_{0}"),
        Keys<QUEST>("QUEST_{0}"),
        [.. ProductCodeName.allProductList.Select(code => "STORE_" + code)],
        [.. rows.Select(row => row[0]).Where(key => key.StartsWith("HINT_TEXT_", StringComparison.Ordinal))],
    ];

    [Fact]
    public void Every_key_comes_once_with_a_text_in_each_language_and_the_same_placeholders()
    {
        Assert.Distinct(rows.Select(row => row[0]));
        Assert.All(rows, row =>
        {
            Assert.Equal(languages.Length + 1, row.Count);
            Assert.All(row[1..], text =>
            {
                Assert.Matches("""^[^\s,"]([^"]*[^\s"])?$""", text);
                Assert.Equal(PlaceholdersOf(row[1]), PlaceholdersOf(text));
            });
        });

        static IEnumerable<string> PlaceholdersOf(string text) =>
            Placeholder().Matches(text).Select(match => match.Value).Order();
    }

    /// <summary>
    /// Every literal of a key's shape counts, wherever it stands: a key that reaches the table through a helper's parameter is
    /// checked as well as one given to <see cref="Localization"/> itself.
    /// </summary>
    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        var named = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file)
                .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
                .SelectMany(line => KeyShaped().Matches(line))
                .Select(literal => (Key: literal.Groups["key"].Value, File: Path.GetRelativePath(Repository.Root, file))))
            .Where(literal => !NotKeys.Contains(literal.Key) && !HexColour().IsMatch(literal.Key))
            .ToList();
        string[] composed =
        [
            .. Families.SelectMany(family => family),
            .. Keys<BACKEND_ERROR>("EMAIL_ALERT_{0}"),
            .. Keys<RESOURCE_TYPE>("ALERT_LACK_{0}"),
            .. Keys<TUTORIAL>("TUT_{0}_1").Except(["TUT_TEST_1"]),
            .. ProductCodeName.allProductList.SelectMany(code => new[]
            {
                "PROFILE_" + code, ProductCodeName.IsGemPack(code) ? "IAP_CLAIM_GEM_PACK" : "IAP_CLAIM_" + code,
            }),
        ];
        var texts = rows.Select(row => row[0]).ToHashSet();

        Assert.True(named.Count > 200, "The pattern no longer finds the code's keys.");
        var missing = named.Where(literal => !texts.Contains(literal.Key)).Select(literal => $"{literal.Key} in {literal.File}")
            .Concat(composed.Where(key => !texts.Contains(key)))
            .Distinct()
            .ToList();
        Assert.True(missing.Count == 0, "No text, or no key to list in NotKeys:\n" + string.Join('\n', missing));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_glyph_has_a_font_and_every_shown_text_fits_its_box(int language)
    {
        // The least forgiving culture, so that a key or a sprite name built with the wrong casing shows as well.
        using var culture = new CultureScope("tr-TR");
        SortedSet<string> faults = [];
        var turns = new TextTurns(Families, rows.ToDictionary(row => row[0], row => row[language]));
        foreach (var album in Album.All)
        {
            album.Visit(new SessionOptions(), language, (session, view) =>
            {
                faults.UnionWith(session.LogLines.Where(line => line.StartsWith("Language ID", StringComparison.Ordinal)));
                foreach (var text in Scenes.FindAll<Text>().Where(text => text.Enabled && Sight.IsShown(text.Object)).ToList())
                    faults.UnionWith(turns.Overflowing(text).Select(value => $"'{value}' overflows {text.Object.Path}"));
            });
        }

        faults.UnionWith(turns.Unseen.Select(family => $"No view shows {family[0]} or its kin"));
        using var game = new Session().Start().Become(Career.Newcomer, save => save.settingData.languageIndex = language);
        var characters = rows.SelectMany(row => row[language].EnumerateRunes()).Distinct();
        faults.UnionWith(characters.Where(rune => !Fonts.HasGlyph(rune)).Select(rune => $"No font has {rune}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void With_a_decimal_comma_and_Turkish_casing_the_game_plays_the_same()
    {
        Assert.Equal(PlayIn("en-US", "1.85K"), PlayIn("tr-TR", "1,85K"));

        static string PlayIn(string culture, string gems)
        {
            using var scope = new CultureScope(culture);
            using var game = new Session().Start().Become(Career.Veteran, save => save.profile.displayName = "Iris");
            Assert.Equal(gems, TopResourceBar.Instance.gemQuantityTx.Value);
            game.Wait(60);
            game.Restart();
            game.WaitForBattle();
            return GameJson.Serialize(DataManager.userData);
        }
    }

    static string[] Keys<T>(string pattern) where T : struct, Enum =>
        [.. Enum.GetNames<T>().Except(["NONE"]).Select(name => pattern.Replace("{0}", name, StringComparison.Ordinal))];

    [GeneratedRegex(@"\{[^}]*\}?")]
    private static partial Regex Placeholder();

    /// <summary>A whole literal in upper case with digits and underscores, neither verbatim nor interpolated.</summary>
    [GeneratedRegex("""(?<![\w@$"])"(?<key>[A-Z][A-Z0-9_]*[A-Z0-9])"(?!")""")]
    private static partial Regex KeyShaped();

    [GeneratedRegex("^[0-9A-F]{6}$")]
    private static partial Regex HexColour();
}
