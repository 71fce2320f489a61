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

    [Fact]
    public void Every_key_that_the_code_names_has_a_text()
    {
        var named = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyInCode().Matches(File.ReadAllText(file)))
            .SelectMany(call => call.Groups["key"].Captures.Select(key => key.Value))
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

        Assert.True(named.Count > 100, "The pattern no longer finds the code's keys.");
        Assert.Empty(named.Concat(composed).Except(rows.Select(row => row[0])));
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

    /// <summary>Whole upper-case literals on a line, after a call that takes a key.</summary>
    [GeneratedRegex("""
        (?:GetString|Format|ShowByKey|ShowDialog|Toast|QuanCheck|Theme\.(?:Title|Label|Heading|Body|Note|Button|Field|Tabs))\(
        (?:[^"\n]*"(?<key>[A-Z][A-Z0-9_]*[A-Z0-9])")+
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInCode();
}
