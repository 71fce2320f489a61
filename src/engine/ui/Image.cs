namespace OrchardKeep.Engine;

public enum ImageMode
{
    /// <summary>Nine-sliced when the sprite has a border, else stretched.</summary>
    Auto,

    /// <summary>Stretched over the rectangle.</summary>
    Simple,

    /// <summary>As large as fits with its own proportions, centred.</summary>
    Fit,

    Sliced,

    /// <summary>Repeated at its own size from the top left corner.</summary>
    Tiled,
}

/// <summary>A sprite drawn over its object's rectangle. Without a sprite it draws nothing, but still takes hits.</summary>
public sealed partial class Image(Sprite? sprite = null) : Drawable, IHitTarget
{
    public Sprite? Sprite { get; set; } = sprite;

    public ImageMode Mode { get; set; }

    /// <summary>Scales the borders of a nine-slice, and tiles.</summary>
    public float DetailScale { get; set; } = 1;

    public bool TakesHits { get; set; } = true;

    /// <summary>A control's passing tint, kept apart from the colour that the game sets.</summary>
    internal Color Tint { get; set; } = Color.White;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            this.Size(Sprite.Size.X, Sprite.Size.Y);
    }

    protected internal override bool MayShowIn(in Rect view) =>
        Sprite is not null && Object.HasRect && view.Overlaps(Object.Rect.Bounds);

    protected internal override void Draw(DrawList list)
    {
        var area = Object.Rect.Local;
        if (Sprite is not { } sprite || area.IsEmpty || FillAmount <= 0)
            return;

        if (Mode == ImageMode.Fit)
            area = Rect.Around(area.Center, sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

        var brush = new Brush(list, sprite, Object.ToWorld, Paint.Tinted(Tint), FilledPart(area));
        if (Fill == ImageFill.Clockwise && FillAmount < 1)
            DrawSector(brush, area);
        else if (Mode == ImageMode.Tiled)
            DrawTiles(brush, area, sprite.Size * (DetailScale * ArtScale));
        else if (Mode is ImageMode.Sliced or ImageMode.Auto && sprite.Border != default)
            DrawSlices(brush, area, sprite);
        else
            brush.Draw(area, new Rect(0, 0, 1, 1));
    }

    static void DrawTiles(in Brush brush, in Rect area, Vector2 tile)
    {
        for (var top = area.Max.Y; top > area.Min.Y && tile.Y > 0; top -= tile.Y)
        {
            for (var left = area.Min.X; left < area.Max.X && tile.X > 0; left += tile.X)
                brush.Draw(new Rect(left, top - tile.Y, tile.X, tile.Y), new Rect(0, 0, 1, 1));
        }
    }

    void DrawSlices(in Brush brush, in Rect area, Sprite sprite)
    {
        // Round ends stay round: a strip's ends follow its thickness, and borders that do not fit shrink together.
        var border = sprite.Border;
        var wanted = border.Total.Y == 0 ? area.Height / sprite.Size.Y
            : border.Total.X == 0 ? area.Width / sprite.Size.X
            : DetailScale * ArtScale;
        var room = area.Size / Vector2.Max(border.Total, new Vector2(float.Epsilon));
        var scale = MathF.Min(wanted, MathF.Min(room.X, room.Y));

        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + border.Left * scale, area.Max.X - border.Right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Min.Y, area.Min.Y + border.Bottom * scale, area.Max.Y - border.Top * scale, area.Max.Y];
        ReadOnlySpan<float> us = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / sprite.Size.Y, 1 - border.Top / sprite.Size.Y, 1];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                brush.Draw(Cell(xs, ys, x, y), Cell(us, vs, x, y));
        }

        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int x, int y) =>
            new(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]));
    }

    /// <param name="Limit">Whatever lies outside is cut off.</param>
    readonly record struct Brush(DrawList List, Sprite Sprite, Matrix3x2 ToWorld, Paint Paint, Rect Limit)
    {
        /// <param name="part">Fractions of the sprite, from its bottom left corner.</param>
        public void Draw(in Rect area, in Rect part)
        {
            var shown = area.Intersect(Limit);
            if (shown.IsEmpty)
                return;
            var low = UvAt(part.At((shown.Min - area.Min) / area.Size));
            var high = UvAt(part.At((shown.Max - area.Min) / area.Size));
            List.Add(Sprite.Page, shown, new Rect(new Vector2(low.X, high.Y), new Vector2(high.X, low.Y)), ToWorld, Paint);
        }

        public Vector2 UvAt(Vector2 fraction) => Sprite.Uv.At(new Vector2(fraction.X, 1 - fraction.Y));
    }
}
