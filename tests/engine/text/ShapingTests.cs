/*
 * Checks how text becomes positioned glyphs: kerning, marks, joined Arabic, mixed directions,
 * wrapping and the reuse of shaped runs. Most tests shape a string without a width limit and look
 * at the clusters and letters of the layout. DrawnText turns a layout back into characters in the
 * order they are drawn, which makes direction comparable as text. The two allocation tests share
 * the static store of shaped runs, so they fill it before they measure.
 */
using System.Globalization;
using System.Text;

namespace OrchardKeep.Tests;

public sealed class ShapingTests : EngineTest
{
    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Wa")]
    public void KerningDrawsAPairCloserThanItsLettersApart(string pair)
    {
        var apart = Width(pair[..1]) + Width(pair[1..]);
        // The lower bound of 0.005 keeps a rounding difference from passing as kerning, and the
        // upper one of 0.3 catches letters that collapse onto each other.
        Assert.InRange(Width(pair), apart - 0.3f, apart - 0.005f);
    }

    [Theory]
    [InlineData("กี่", "ก")]
    [InlineData("بِ", "ب")]
    [InlineData("q\u0303", "q")]
    public void AMarkSitsOnItsLetterAndTakesNoRoom(string marked, string bare)
    {
        var layout = Shape(marked);
        var cluster = Assert.Single(layout.Clusters.ToArray());
        // One glyph is expected for each UTF-16 unit. The q serves here because Unicode has no
        // single character for q with a tilde, so the mark cannot merge with its letter.
        Assert.True(cluster.LetterEnd - cluster.FirstLetter == marked.Length, "Each mark is a glyph of its own.");
        Assert.Equal(Width(bare), cluster.Advance, 0.01f);
        Assert.Equal(Width(bare), Width(marked), 0.01f);
    }

    [Fact]
    public void LettersAndMarksThatTheFontHasWholeAreDrawnWhole()
    {
        var decomposed = Shape("Nguye\u0323\u0302n").Letters.ToArray();
        var composed = Shape("Nguyện").Letters.ToArray();
        // The letter e with a dot below and a circumflex has a single character in Unicode, so
        // three characters must end up as the same one glyph.
        Assert.Equal(composed.Select(letter => letter.Glyph), decomposed.Select(letter => letter.Glyph));
    }

    [Fact]
    public void ArabicIsJoinedAndRunsRightToLeft()
    {
        const string Word = "محمد";
        var layout = Shape(Word);
        Assert.Equal("دمحم", DrawnText(layout));

        var fonts = Fonts.ListFor(null);
        // The glyph of each letter standing alone, reversed to line up with the layout's letters,
        // which run from left to right. A joined letter takes another form, so no pair may match.
        var alone = Word.EnumerateRunes().Select(fonts.GlyphOf).Reverse();
        var joined = layout.Letters.ToArray().Select(letter => letter.Glyph);
        Assert.All(alone.Zip(joined), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// The first letter with a direction sets that of the line. After Arabic, 1,250 keeps its
    /// digits in order but stands left of the word, with the exclamation mark further left. In a
    /// line that starts with Pip, 42 still goes left of the Arabic word it follows.
    /// </summary>
    [Theory]
    [InlineData("Pip محمد", "Pip دمحم")]
    [InlineData("محمد Pip", "Pip دمحم")]
    [InlineData("Pip محمد 42", "Pip 42 دمحم")]
    [InlineData("محمد 1,250!", "!1,250 دمحم")]
    [InlineData("שלום Ann 3", "Ann 3 םולש")]
    [InlineData("שלום 3", "3 םולש")]
    [InlineData("(Pip)", "(Pip)")]
    public void AMixOfDirectionsIsDrawnRunByRun(string text, string drawn) =>
        Assert.Equal(drawn, DrawnText(Shape(text)));

    /// <summary>
    /// A single run over all clusters means that no space was shaped apart from its neighbours.
    /// </summary>
    [Theory]
    [InlineData("과일 영웅들이 벽을 지킨다")]
    [InlineData("محمد الفارس")]
    [InlineData("สมศักดิ์ ใจดี")]
    public void SpacesStayInTheFontOfTheWordsAroundThem(string text) =>
        Assert.Single(Shape(text).Clusters.ToArray().Select(cluster => cluster.Run).Distinct());

    [Theory]
    [InlineData("กี่กี่กี่กี่กี่", 3)]
    [InlineData("Nguye\u0323\u0302n Nguye\u0323\u0302n", 1)]
    [InlineData("नमस्तेनमस्ते", 2)]
    public void WrappingKeepsEachClusterWhole(string text, int clustersWide)
    {
        var layout = Shape(text);
        // The room is the exact advance of the first few clusters, so lines must break inside
        // words, where a cluster could be torn.
        var room = layout.Clusters[..clustersWide].ToArray().Sum(cluster => cluster.Advance);
        layout.Wrap(room);
        // With a single line the loop below would prove nothing about breaks.
        Assert.True(layout.Lines.Length > 1);
        foreach (var line in layout.Lines)
        {
            var first = layout.Characters[layout.Clusters[line.Start].Start..];
            Assert.False(IsMark(first), $"A line starts with a lone mark in {text}");
        }
    }

    [Fact]
    public void AShapedTextIsShapedAgainWithoutGarbage()
    {
        const string Text = "Wa! Pip محمد 42 กี่ 한국어 <color=#FF0000>Nguye\u0323\u0302n</color>";
        // A store that fills up mid-way starts afresh, and would lose what the first shaping kept.
        ShapedRuns.Clear();
        var (first, second) = (new TextLayout(), new TextLayout());
        first.Shape(Text, Fonts.ListFor(null), readTags: true);
        // Grows the second layout's buffers with a text of the same length but other content. The
        // measured call then has a new text to shape, whose runs the first layout has already put
        // in the store.
        second.Shape(Text.Replace('W', 'V'), Fonts.ListFor(null), readTags: true);
        second.Wrap(3);

        var runs = ShapedRuns.Count;
        var before = GC.GetAllocatedBytesForCurrentThread();
        second.Shape(Text, Fonts.ListFor(null), readTags: true);
        second.Wrap(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(runs, ShapedRuns.Count);
    }

    [Fact]
    public void ACounterThatChangesEveryFrameLeavesNoGarbageAlsoWhenTheStoreStartsAfresh()
    {
        // The strings are made beforehand so that formatting is not measured. The first quarter
        // warms up the store and the layout; the other three quarters are more texts than the
        // store has room for.
        var counts = Enumerable.Range(0, 4 * ShapedRuns.MostRuns).Select(count => $"{count:N0} gold").ToArray();
        var layout = new TextLayout();
        foreach (var count in counts.AsSpan(0, ShapedRuns.MostRuns))
            layout.Shape(count, Fonts.ListFor(null), readTags: false);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var count in counts.AsSpan(ShapedRuns.MostRuns))
            layout.Shape(count, Fonts.ListFor(null), readTags: false);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static TextLayout Shape(string text) => TextTests.Shape(text, float.PositiveInfinity);

    static float Width(string text) => Shape(text).Width;

    /// <summary>
    /// The or belongs to the pattern, so both kinds of mark need a successful decode; an empty span
    /// gives false.
    /// </summary>
    static bool IsMark(ReadOnlySpan<char> text) =>
        Rune.DecodeFromUtf16(text, out var first, out _) == System.Buffers.OperationStatus.Done
        && Rune.GetUnicodeCategory(first) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>The characters of the clusters, from left to right as they are drawn.</summary>
    static string DrawnText(TextLayout layout)
    {
        var drawn = new StringBuilder();
        var clusters = layout.Clusters.ToArray();
        foreach (var line in layout.Lines)
        {
            foreach (var piece in layout.Pieces[line.FirstPiece..line.PieceEnd])
            {
                for (var letter = piece.Start; letter < piece.End; letter++)
                {
                    var cluster = clusters.First(cluster => letter >= cluster.FirstLetter && letter < cluster.LetterEnd);
                    // A cluster may have several letters, as a base with its marks does, so its
                    // characters are added only at its first letter. Within a cluster they keep
                    // the order of the text, also when the run goes from right to left.
                    if (letter == cluster.FirstLetter)
                        drawn.Append(layout.Characters[cluster.Start..cluster.End]);
                }
            }
        }

        return drawn.ToString();
    }
}
