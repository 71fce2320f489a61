/*
 * Checks how a line of the text tables splits into cells, which rows are skipped, and how the
 * loaded tables serve keys and fonts. The observer notes the font script at each font change, so
 * its list shows when it was told and what it then got.
 */
namespace OrchardKeep.Tests;

public sealed class LocalizationTests : GameTest
{
    /// <summary>
    /// A comma before a space belongs to the text, and so does the second of two commas. Quotes
    /// keep their content whole and drop what surrounds them, and a quote that never closes loses
    /// its cell.
    /// </summary>
    [Theory]
    [InlineData("K,Hello, there", "K|Hello| there")]
    [InlineData("K,Hello,,Hola", "K|Hello|,Hola")]
    [InlineData("K,Hello,", "K|Hello")]
    [InlineData("""K,x"One, two"y,Drei""", "K|One, two|Drei")]
    [InlineData("""K,a \"b\" c""", """K|a \"b\" c""")]
    [InlineData("""K,"never closed, this""", "K")]
    public void RowsSplitIntoCells(string line, string cells) =>
        Assert.Equal(cells, string.Join('|', LanguageTable.SplitLine(line)));

    [Fact]
    public void TheHeaderCommentsAndBlankRowsAreSkipped() =>
        Assert.Equal([["A", "1"], ["B", "2"]], LanguageTable.Rows("ID,English\r\nA,1\r\n\r\n  // C,3\nB,2"));

    [Fact]
    public void TheBuiltInTablesLoadWithoutDataErrorsAndTellTheirObservers()
    {
        DataManager.PreInit();
        var localization = Scenes.Add(new Localization());
        localization.Init();
        Assert.Equal("New version", Localization.GetString("CONFIRM_NEW_VERSION_TITLE"));
        Assert.Equal("NO_SUCH_KEY", Localization.GetString("NO_SUCH_KEY"));
        Assert.DoesNotContain(Logged.Lines, line => line.Contains("occurs twice") || line.Contains("No end quote"));

        var observer = new Observer();
        localization.AddTextObject(observer);
        GameUtil.ChangeLanguage(LanguageColumn.Korean);
        GameUtil.ChangeLanguage(99);
        // Two changes give three entries because adding the observer already notifies it. The
        // unknown language 99 falls back to Latin.
        Assert.Equal([FontScript.Latin, FontScript.Korean, FontScript.Latin], observer.Scripts);
    }

    sealed class Observer : LocalizationObserver
    {
        public List<FontScript?> Scripts { get; } = [];

        public void OnLocalizationLoadDone() { }

        public void OnFontChange() => Scripts.Add(Localization.Instance.GetFont(FONT_VARIANT.OUT_LINE)?.Script);
    }
}
