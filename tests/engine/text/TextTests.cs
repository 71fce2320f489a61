/*
 * Checks text as a player sees it: where lines break, which colour tags count, how it shrinks or
 * is cut to its box, which fonts serve it, and what it costs per frame. Shape and Spell work on a
 * bare layout and are enough for breaks and tags. The other tests use Text objects, and Frame
 * steps the engine and paints into the shared list when quads or allocations matter. Allocation is
 * measured only after an unchanged frame has run, so that buffers and glyphs are in place.
 */
using System.Text;

namespace OrchardKeep.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// Used again for each paint, since a new list would itself count as an allocation. A paint
    /// replaces the old quads, as the steady count of 8 in the atlas test relies on.
    /// </summary>
    readonly DrawList list = new();

    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("a\n\nb", "aaaa", "a||b")]
    [InlineData("well-known", "well-kno", "well-|known")]
    [InlineData("wwwww", "ww", "ww|ww|w")]
    [InlineData("守在城墙上", "守在城", "守在城|墙上")]
    [InlineData("守在城。上", "守在城", "守在|城。上")]
    [InlineData("과일 영웅들이", "과일 영웅들", "과일|영웅들이")]
    public void LinesBreakWhereTheScriptAllows(string text, string asWideAs, string expected)
    {
        // The room is given as a sample text, so the cases do not depend on the font's measures.
        // With room for three characters, the Chinese full stop may not start a line and takes the
        // character before it along; a Korean word moves down whole.
        var room = Shape(asWideAs, float.PositiveInfinity).Width;
        var layout = Shape(text, room);
        var lines = layout.Lines.ToArray().Select(line => Spell(layout, line.Start, line.End));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData("a<color=#FF0000>b<color=#00FF0080>c</color>d</color>e", "abcde", "-RGR-")]
    [InlineData("<color=#FF00>a<b>", "<color=#FF00>a<b>", "-----------------")]
    [InlineData("</color>a<color=#FF0000", "a<color=#FF0000", "---------------")]
    public void OnlyWellFormedColourTagsAreRead(string text, string shown, string tints)
    {
        var layout = Shape(text, float.PositiveInfinity);
        Assert.Equal(shown, Spell(layout, 0, layout.Clusters.Length));
        var tinted = layout.Clusters.ToArray().Select(cluster => layout.Letters[cluster.FirstLetter].Tint);
        // A negative tint means no tag applies. A closing tag brings back the colour outside it,
        // hence R, G, R. One with nothing to close is dropped, while a colour of four digits or an
        // unfinished tag is shown as text.
        Assert.Equal(tints, tinted.Select(tint => tint < 0 ? '-' : layout.Tints[tint].R == 1 ? 'R' : 'G').ToArray());
    }

    [Fact]
    public void TextFromOutsideLooksTheSameEscapedOrPlain()
    {
        const string Name = "<color=#FF0000>Pip";
        var (rich, escaped, plain) = (new Text(Name), new Text(Text.Escape(Name)), new Text());
        plain.SetPlain(Name);
        Assert.Equal(plain.ContentSize, escaped.ContentSize);
        // Read as a tag, the first part takes no room and only Pip is left, well under half the
        // width of the full string.
        Assert.True(rich.ContentSize.X < plain.ContentSize.X / 2);
    }

    [Fact]
    public void ShrinksBeforeItSplitsAWordAndSaysWhenThatIsNotEnough()
    {
        var text = Ui.Text("Frukthagen", 60).Size(1000, 300);
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, text.Inactive()));
        Assert.Equal((60, false), (text.ShownSize, text.Overflows));

        // Three quarters of the width needed at size 60 calls for a size of about 45, which the
        // range allows to come out slightly smaller.
        text.Width(text.ContentSize.X * 0.75f);
        Assert.InRange(text.ShownSize, 44, 45);
        Assert.False(text.Overflows);

        text.Width(60);
        // The single word cannot break at a space, so it stops at the smallest size and reports
        // that it does not fit.
        Assert.Equal((text.MinFontSize, true), (text.ShownSize, text.Overflows));
    }

    /// <summary>
    /// Without wrapping, a line break would otherwise add height or join the words, and either
    /// would change the size.
    /// </summary>
    [Fact]
    public void ATextInOneLineReadsALineBreakAsASpace() =>
        Assert.Equal(new Text("Pip the Third").ContentSize, new Text("Pip\nthe\nThird") { Wrap = false }.ContentSize);

    /// <summary>Names as a save or a host may hand them over, each in a row of a list as tall as a line and a quarter.</summary>
    [Theory]
    [InlineData("Z\u0300\u0301\u0302\u0303\u0304\u0306\u0307\u0308\u0309" + "\u030A\u030B\u030C\u030D\u030E\u030F\u0310\u0311\u0312\u0313", true)]
    [InlineData("\u0301\u0302\u0303\u0304\u0306\u0307\u0308\u030A\u030B\u030C", true)]
    [InlineData("Marmalade Marauder of the Eastern Orchard, Third of Her Name", true)]
    [InlineData("Pip\nthe\nThird", false)]
    [InlineData("محمد الفارس", false)]
    [InlineData("สมศักดิ์ ใจดี", false)]
    [InlineData("अनन्या शर्मा", false)]
    [InlineData("김민준", false)]
    [InlineData("Nguye\u0302\u0303n Thi\u0323 A\u0301nh", false)]
    [InlineData("Ấu Nguyễn", false)]
    public void ANameStaysInItsRowAndOnlyOneThatCannotIsCut(string name, bool isCut)
    {
        // Outline and shadow reach beyond the glyph, so the second font tests the row's edge
        // harder than the first.
        foreach (var font in new[] { Font.Plain, new Font { Outline = 0.11f, Shadow = 0.05f } })
        {
            var text = Ui.Text(name, 40, font, Align.Left).Size(480, 50);
            text.Confined = true;
            var canvas = Ui.Canvas(SortingLayer.Hud, text);
            Scenes.Add(canvas);
            Frame();

            // Quads are in pixels and the object's bounds in UI units, so the row is converted
            // before they are compared.
            var (min, max) = (Display.UiToPixel(text.Object.Rect.Bounds.Min), Display.UiToPixel(text.Object.Rect.Bounds.Max));
            var row = Rect.Between(min, max);
            Assert.NotEmpty(list.Quads.ToArray());
            Assert.All(list.Quads.ToArray(), quad => Assert.True(row.Contains(quad.Bounds), $"{quad.Bounds} leaves {row}"));
            Assert.Equal(isCut, text.Overflows);

            Frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // The painter draws the whole scene, so this canvas has to go before the next font is
            // checked. The step in the next Frame removes it before painting.
            canvas.Object.Destroy();
        }
    }

    [Fact]
    public void FallsBackToTheSystemAndKnowsWhatNoFontHas()
    {
        Assert.All("aễ한あ汉Ж".EnumerateRunes(), character => Assert.True(Fonts.HasGlyph(character)));
        Assert.False(Fonts.HasGlyph(new Rune(0x10FFF0)));
        // Japanese and Chinese share this code point but write it differently, so the script asked
        // for must decide the glyph.
        var han = new Rune('直');
        Assert.NotEqual(Fonts.ListFor(FontScript.Japanese).GlyphOf(han), Fonts.ListFor(FontScript.Chinese).GlyphOf(han));
    }

    [Fact]
    public void IsAsLargeInTheWorldAsInTheUi()
    {
        Scenes.Add(new Text("8") { FontSize = 80 });
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, Ui.Text("8", 80)));
        Painter.Paint(list);
        // Two quads mean one for each text, which lets the bounds be compared by index.
        Assert.Equal(2, list.Quads.Length);
        Assert.True(Vector2.Distance(list.Quads[0].Bounds.Min, list.Quads[1].Bounds.Min) < 0.01f);
        Assert.True(Vector2.Distance(list.Quads[0].Bounds.Max, list.Quads[1].Bounds.Max) < 0.01f);
    }

    [Fact]
    public void TheAtlasStaysBoundedAndAnUnchangedTextAllocatesNothing()
    {
        var text = Ui.Text("", 200, new Font { Outline = 0.1f });
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, Ui.Row(0, text)));
        for (var first = 0x4E00; first < 0x4E00 + 400; first += 4)
        {
            text.Value = string.Concat(Enumerable.Range(first, 4).Select(char.ConvertFromUtf32));
            Frame();
            // Four characters give eight quads, two for each with this outlined font. A hundred
            // different texts follow one another, so old glyphs have to make room while the
            // current ones are still drawn.
            Assert.Equal(8, list.Quads.Length);
            Assert.InRange(GlyphAtlas.PagesInUse, 1, GlyphAtlas.PageBudget + 1);
        }

        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Wrapping comes after shaping because it divides the clusters that shaping has found. An
    /// infinite width leaves only the breaks that are in the text.
    /// </summary>
    internal static TextLayout Shape(string text, float width)
    {
        var layout = new TextLayout();
        layout.Shape(text, Fonts.ListFor(null), readTags: true);
        layout.Wrap(width);
        return layout;
    }

    /// <summary>The characters of the clusters from one index up to another.</summary>
    internal static string Spell(TextLayout layout, int start, int end) =>
        start == end ? "" : layout.Characters[layout.Clusters[start].Start..layout.Clusters[end - 1].End].ToString();

    void Frame()
    {
        Step();
        Painter.Paint(list);
    }
}
