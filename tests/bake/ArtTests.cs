/*
 * Tests the baker end to end: each test writes SVG sheets under art, bakes them, and examines the
 * sprites loaded back from the atlas folder. WriteSheet wraps a body in a root with a 100 by 100
 * viewBox, which the expected sizes and positions build on. BakeSprites bakes and loads anew, and
 * Area and Texel turn a sprite's UVs into page pixels, so that colours are checked where they were
 * packed. Faulty sheets are checked by the failure's file, line and message instead.
 */
using System.Buffers.Binary;

namespace OrchardKeep.Tests;

/// <summary>From SVG through the baker to the sprites that the engine loads.</summary>
public sealed class ArtTests : BakeTest
{
    /// <summary>
    /// Written as 0xRRGGBBAA, the order in which Texel reads the four bytes.
    /// </summary>
    const uint Red = 0xFF0000FF, Blue = 0x0000FFFF, Clear = 0;

    [Fact]
    public void AFileWithoutMarksIsOnePremultipliedSpriteOfItsViewBox()
    {
        WriteSheet("ui/pane", """<rect width="50%" height="20" fill="red" opacity=".2"/>""");

        var pane = BakeSprites().Get("ui/pane");

        Assert.Equal((new Vector2(100), new Vector2(0.5f)), (pane.Size, pane.Pivot));
        // Half of 100 is 50, so the rectangle's last texel is (49, 19) and the other two lie just
        // outside it. Opacity .2 of 255 is 0x33, and premultiplying brings red down to 0x33 as
        // well.
        Assert.Equal((0x33000033u, Clear, Clear), (Texel(pane, 49, 19), Texel(pane, 50, 19), Texel(pane, 49, 20)));
    }

    [Fact]
    public void ASheetThatShowsAnotherIsBakedAgainWhenThatChanges()
    {
        WriteSheet("ui/portrait", """<image href="../hero.svg" width="100" height="100"/>""");
        // Only hero changes in the second round; the portrait's own file stays as it was, so blue
        // appears only if the bake follows the reference.
        foreach (var (fill, texel) in new[] { ("red", Red), ("blue", Blue) })
        {
            WriteSheet("hero", $"""<rect width="100" height="100" fill="{fill}"/>""");

            Assert.Equal(texel, Texel(BakeSprites().Get("ui/portrait"), 50, 50));
        }
    }

    [Fact]
    public void MarksPlaceAPartOnItsSheetWithYUp()
    {
        WriteSheet("hero", rootMarks: """data-origin="50 100" data-scale="2" """, body: """
            <g transform="translate(10 20)" fill="red">
              <rect data-sprite="arm" x="-30" width="40" height="10" data-pivot="-10 22"/>
            </g>
            <rect data-sprite="frame" width="9" height="9" data-box="0 0 30 40" data-slice="1 2 3 4" data-scale=".5"/>
            """);

        var sprites = BakeSprites();
        var (arm, frame) = (sprites.Get("hero/arm"), sprites.Get("hero/frame"));

        // Pivots are given in sheet coordinates. The translated arm spans x -20 to 20 and y 20 to
        // 30, so (-10, 22) lies 10/40 = 0.25 across and 2/10 down, which is 0.8 with y up. From
        // the origin (50, 100) it is at (-10 - 50, 100 - 22) = (-60, 78).
        Assert.Equal([new(40, 10), new(0.25f, 0.8f), new(-60, 78)], new[] { arm.Size, arm.Pivot, arm.SheetPosition });
        Assert.Equal((new Vector2(80, 20), Red), (Area(arm).Size, Texel(arm, 0, 0)));
        // The box sets the size in place of the 9 by 9 drawing, and the part's own scale of .5
        // replaces the root's 2: multiplied, they would give 30 by 40 texels.
        Assert.Equal((new Vector2(30, 40), new Vector2(15, 20)), (frame.Size, Area(frame).Size));
        Assert.Equal(new Edges(1, 2, 3, 4), frame.Border);
    }

    [Fact]
    public void APartIsBakedAloneWithWhatItRefersTo()
    {
        WriteSheet("hero", """
            <style>.skin { fill: url(#paint) }</style>
            <linearGradient id="stops"><stop stop-color="blue"/></linearGradient>
            <linearGradient id="paint" href="#stops"/>
            <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="4"/></filter>
            <g data-sprite="head">
              <rect id="shape" class="skin" width="20" height="20"/>
              <rect data-sprite="eye" width="5" height="5" fill="red"/>
            </g>
            <use data-sprite="twin" href="#shape" x="50" display="none"/>
            <g transform="translate(50 -80)"><circle data-sprite="glow" r="20" filter="url(#soft)"/></g>
            """);

        var sprites = BakeSprites();

        // Texel (2, 2) of the head lies under the eye, so blue there shows that a nested part is
        // left out of its parent. The twin is baked despite display="none", and its fill is
        // reached through the style, the gradient and that gradient's href.
        Assert.Equal([Red, Blue, Blue], new[] { "eye", "head", "twin" }.Select(part => Texel(sprites.Get($"hero/{part}"), 2, 2)));
        // The circle is 40 high and its filter region 120. The range admits the spread of the
        // blur, about 12 on each side, but not the empty rest of the region; the circle also lies
        // outside the viewBox.
        Assert.InRange(sprites.Get("hero/glow").Size.Y, 55, 70);
    }

    [Fact]
    public void PackedSpritesKeepAMarginOfTheirOwnColour()
    {
        var numbers = Enumerable.Range(1, 60).ToList();
        WriteSheet("tiles", string.Concat(numbers.Select(n =>
            $"""<rect data-sprite="{n}" width="{n * 37 % 90 + 1}" height="{n * 53 % 70 + 1}" fill="rgb({n},0,0)"/>""")));

        var sprites = BakeSprites();

        Assert.All(numbers, n =>
        {
            var sprite = sprites.Get($"tiles/{n}");
            // Runs from -4 to size + 3, so four texels beyond each edge must have the sprite's
            // colour too, with none of a neighbour's.
            var texels = from x in Enumerable.Range(-4, (int)sprite.Size.X + 8)
                         from y in Enumerable.Range(-4, (int)sprite.Size.Y + 8)
                         select Texel(sprite, x, y);
            Assert.Equal([(uint)n << 24 | 0xFF], texels.Distinct());
        });
        // No sheet draws this sprite; the baker adds it, here to the page of the tiles.
        var white = sprites.Get("white");
        Assert.Equal((sprites.Get("tiles/1").Page, uint.MaxValue), (white.Page, Texel(white, -1, -1)));
        // Bounds the page's area at 202,500 texels, so that loose packing fails.
        Assert.InRange(white.Page.Width * white.Page.Height, 0, 450 * 450);
    }

    [Fact]
    public void WhatDoesNotFitOnePageSpillsToAnother()
    {
        WriteSheet("big", """<rect data-sprite="a" width="2100" height="2100" data-box="0 0 2100 2100"/>"""
            + """<rect data-sprite="b" width="2100" height="2100" data-box="0 0 2100 2100"/>""");

        var sprites = BakeSprites();

        Assert.NotSame(sprites.Get("big/a").Page, sprites.Get("big/b").Page);
    }

    [Fact]
    public void BakingAgainTouchesOnlyWhatChanged()
    {
        const string Square = """<rect width="9" height="9" fill="red"/>""";
        // A page of its own for each sheet lets one be edited or deleted without a reason to
        // rewrite the others.
        foreach (var name in new[] { "kept", "edited", "deleted" })
            WriteSheet(name, Square, $"data-page='{name}'");
        Bake();
        // An old time stamped between the two bakes would be lost if the second one wrote the page
        // again.
        File.SetLastWriteTimeUtc(Output("atlas/kept.0.page"), DateTime.UnixEpoch);

        WriteSheet("edited", Square.Replace("red", "blue"), "data-page='edited'");
        File.Delete(Source("art/deleted.svg"));
        var sprites = BakeSprites();

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(Output("atlas/kept.0.page")));
        Assert.Equal((Red, Blue), (Texel(sprites.Get("kept"), 0, 0), Texel(sprites.Get("edited"), 0, 0)));
        Assert.Null(sprites.Find("deleted"));
        Assert.False(File.Exists(Output("atlas/deleted.0.page")));
    }

    /// <summary>
    /// Each body has one mistake and a fragment of the message expected for it. For example, slices
    /// of 6 and 6 need 12 where a circle of radius 5 is only 10 across.
    /// </summary>
    [Theory]
    [InlineData("<g></rect>", "does not match")]
    [InlineData("<g data-sprite='a'/>", "paints nothing")]
    [InlineData("<circle r='5' fill='url(#lost)'/>", "\"lost\"")]
    [InlineData("<circle data-sprite='a' r='5' data-pivot='1'/>", "data-pivot")]
    [InlineData("<circle data-sprite='a' r='5' data-slice='6 0 6 0'/>", "does not fit")]
    [InlineData("<circle data-sprite='a' r='5' data-box='0 0 5000 9'/>", "too large")]
    [InlineData("<circle data-sprite='a' r='5'/><circle data-sprite='a' r='5'/>", "already")]
    public void AMistakeNamesItsFileAndLine(string body, string message)
    {
        WriteSheet("faulty", body);

        AssertBakeFails("art/faulty.svg", line: 2, message);
    }

    void WriteSheet(string name, string body, string rootMarks = "") =>
        Write($"art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' {rootMarks}>\n{body}</svg>");

    Catalog<Sprite> BakeSprites()
    {
        Bake();
        return Sprites.Load(Output("atlas"));
    }

    static Rect Area(Sprite sprite)
    {
        var page = new Vector2(sprite.Page.Width, sprite.Page.Height);
        // UVs are fractions of the page; rounding takes off the floating-point error before they
        // serve as pixel indices.
        return new Rect(Vector2.Round(sprite.Uv.Min * page), Vector2.Round(sprite.Uv.Max * page));
    }

    /// <summary>
    /// Counts from the sprite's top left corner with y down. Coordinates below zero or past the
    /// size are allowed and read the page around the sprite, as the margin test does.
    /// </summary>
    static uint Texel(Sprite sprite, int x, int y)
    {
        var index = ((int)Area(sprite).Y + y) * sprite.Page.Width + (int)Area(sprite).X + x;
        return BinaryPrimitives.ReadUInt32BigEndian(sprite.Page.GetPixels()[(4 * index)..]);
    }
}
