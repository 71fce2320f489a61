using System.Globalization;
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
            .. Enum.GetNames<BACKEND_ERROR>().Select(error => "EMAIL_ALERT_" + error),
            .. Enum.GetNames<RESOURCE_TYPE>().Select(resource => "ALERT_LACK_" + resource),
            .. Enum.GetNames<QUEST>().Select(quest => "QUEST_" + quest),
            .. ProductCodeName.allProductList.SelectMany(code => new[] { "STORE_" + code, "PROFILE_" + code }),
        ];

        Assert.True(named.Count > 100, "The pattern no longer finds the code's keys.");
        Assert.Empty(named.Concat(composed).Except(rows.Select(row => row[0])));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_glyph_has_a_font_and_every_shown_text_fits_its_box(int language)
    {
        SortedSet<string> faults = [];
        foreach (var album in Album.All)
        {
            album.Visit(new SessionOptions(), language, (session, view) =>
            {
                faults.UnionWith(session.LogLines.Where(line => line.StartsWith("Language ID", StringComparison.Ordinal)));
                faults.UnionWith(Scenes.FindAll<Text>()
                    .Where(text => text is { Enabled: true, Overflows: true } && Sight.IsShown(text.Object))
                    .Select(text => $"'{text.Value}' overflows {text.Object.Path}"));
            });
        }

        using var game = new Session().Start().Become(Career.Newcomer, save => save.settingData.languageIndex = language);
        var characters = rows.SelectMany(row => row[language].EnumerateRunes()).Distinct();
        faults.UnionWith(
            characters.Where(character => !Fonts.HasGlyph(character))
            .Select(character => $"No font has {character}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void With_a_decimal_comma_and_Turkish_casing_the_game_plays_the_same()
    {
        Assert.Equal(PlayIn("en-US", "1.85K"), PlayIn("tr-TR", "1,85K"));

        static string PlayIn(string culture, string gems)
        {
            var usual = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            try
            {
                using var game = new Session().Start().Become(Career.Veteran, save => save.profile.displayName = "Iris");
                Assert.Equal(gems, TopResourceBar.Instance.gemQuantityTx.Value);
                game.Wait(60);
                game.Restart();
                game.WaitForBattle();
                return GameJson.Serialize(DataManager.userData);
            }
            finally
            {
                CultureInfo.CurrentCulture = usual;
            }
        }
    }

    [GeneratedRegex(@"\{[^}]*\}?")]
    private static partial Regex Placeholder();

    /// <summary>Whole upper-case literals on a line, after a call that takes a key.</summary>
    [GeneratedRegex("""
        (?:GetString|Format|ShowByKey|ShowDialog|Toast|QuanCheck|Theme\.(?:Title|Label|Heading|Body|Note|Button|Field|Tabs))\(
        (?:[^"\n]*"(?<key>[A-Z][A-Z0-9_]*[A-Z0-9])")+
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInCode();
}
