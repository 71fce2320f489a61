/*
 * Draws a text as textured quads from the glyph atlas, after a cheap test of whether it can be in
 * view. Drawing first fits the text, which settles the layout, the shown size and the spill that
 * placing the lines relies on. It then walks that same layout once per layer, from the back: glow,
 * shadow, outline, letters. Positions are in ems until the world matrix scales them by the shown
 * size.
 */
namespace OrchardKeep.Engine;

public sealed partial class Text
{
    /// <summary>Half a capital's height: lines are centred on their capitals, whichever typeface draws them.</summary>
    const float BaselineDrop = 0.35f;

    protected internal override bool MayShowIn(in Rect view)
    {
        if (Value.Length == 0 || Alpha <= 0)
            return false;
        var box = Box;
        // Without a rectangle the extent is unknown before shaping, so the text counts as visible.
        return box.IsEmpty || view.Overlaps(box.Grow(2 * FontSize).Transform(Matrix3x2.CreateScale(ArtScale) * Object.ToWorld));
    }

    protected internal override void Draw(DrawList list)
    {
        var shaped = Fit();
        var toWorld = Matrix3x2.CreateScale(shownSize * ArtScale) * Object.ToWorld;
        var toPixels = toWorld * list.ToPixels;
        var size = GlyphAtlas.SizeFor(MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())));
        var clips = Confined && !Box.IsEmpty;
        if (clips)
            list.PushClip(Box.Transform(Matrix3x2.CreateScale(ArtScale) * Object.ToWorld));

        // Layer by layer, so that no letter's outline covers its neighbour.
        var (font, paint) = (Font, Paint);
        // Alpha counts twice here: at 0.5 an opaque outline or shadow drops to 0.25, while the
        // glow drops to 0.5.
        var edge = paint with { Color = font.OutlineColor with { A = font.OutlineColor.A * Alpha * Alpha } };
        if (font.Glow > 0)
        {
            var halo = paint with { Color = font.GlowColor with { A = font.GlowColor.A * Alpha } };
            DrawLayer(list, shaped, toWorld, new Layer(size, font.Outline + font.Glow / 2, font.Glow, halo));
        }

        var outline = new Layer(size, font.Outline, 0, edge);
        if (font.Shadow > 0)
            DrawLayer(list, shaped, Matrix3x2.CreateTranslation(0, -font.Shadow) * toWorld, outline);
        if (font.Outline > 0)
            DrawLayer(list, shaped, toWorld, outline);
        DrawLayer(list, shaped, toWorld, new Layer(size, 0, 0, paint, TakesTints: true));
        if (clips)
            list.PopClip();
    }

    void DrawLayer(DrawList list, TextLayout shaped, in Matrix3x2 toWorld, in Layer layer)
    {
        var (box, align) = (Box, Align.Fraction);
        var anchor = box.At(align) / shownSize;
        // With one line centred at spacing 1.22, this is 0.61 - 0.61 - 0.35, so the baseline lies
        // 0.35 below the anchor.
        var baseline = anchor.Y + (1 - align.Y) * shaped.Lines.Length * LineSpacing - LineSpacing / 2 - BaselineDrop;
        foreach (var line in shaped.Lines)
        {
            var pen = new Vector2(anchor.X + Font.Outline + spill.Left - (line.Width + Margins) * align.X, baseline);
            baseline -= LineSpacing;
            // The baseline has already moved on, so skipping a line leaves the later ones in
            // place.
            if (!list.Visible.Overlaps(new Rect(pen.X, pen.Y, line.Width, 0).Grow(1.5f).Transform(toWorld)))
                continue;

            foreach (ref readonly var piece in shaped.Pieces[line.FirstPiece..line.PieceEnd])
            {
                foreach (ref readonly var letter in shaped.Letters[piece.Start..piece.End])
                {
                    // The index counts characters of the value, so those inside tags use up the
                    // visible length too.
                    if (letter.Index < VisibleLength
                        && GlyphAtlas.Get(letter.Glyph, layer.Size, layer.Spread, layer.Blur) is { Page: { } page } picture)
                    {
                        var at = pen + letter.Offset;
                        list.Add(page, new Rect(picture.Bounds.Min + at, picture.Bounds.Max + at), picture.Uv, toWorld,
                            layer.PaintFor(letter.Tint < 0 ? null : shaped.Tints[letter.Tint]));
                    }

                    // Hidden letters and those without a picture still advance the pen, which
                    // keeps the rest from shifting.
                    pen.X += letter.Advance;
                }
            }
        }
    }

    readonly record struct Layer(int Size, float Spread, float Blur, Paint Paint, bool TakesTints = false)
    {
        public Paint PaintFor(Color? tint) =>
            TakesTints && tint is { } color ? Paint with { Color = color with { A = color.A * Paint.Color.A } } : Paint;
    }
}
