namespace OrchardKeep.Engine;

/// <summary>A frame's quads, back to front. Drawables add to it in their own space, the world's or the UI's.</summary>
public sealed partial class DrawList
{
    readonly List<TexturePage> pages = [];
    Quad[] quads = new Quad[1024];
    int count;
    byte lastPage;
    Matrix3x2 toPixels;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    public IReadOnlyList<TexturePage> Pages => pages;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; internal set; }

    /// <summary>Multiplies the alpha of whatever is added; whoever changes it puts it back.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>From the present space to pixels.</summary>
    public ref readonly Matrix3x2 ToPixels => ref toPixels;

    /// <summary>Adds a sprite at its size in art units, around its pivot.</summary>
    public void Add(Sprite sprite, in Matrix3x2 transform, in Paint paint) =>
        Add(sprite.Page, sprite.Local, sprite.Uv, transform, paint);

    /// <summary>
    /// Stretches texels over a rectangle, whose top left corner gets the least corner of <paramref name="uv"/>.
    /// </summary>
    public void Add(TexturePage page, in Rect local, in Rect uv, in Matrix3x2 transform, in Paint paint)
    {
        var matrix = transform * toPixels;
        var topLeft = Vector2.Transform(new Vector2(local.Min.X, local.Max.Y), matrix);
        var right = new Vector2(matrix.M11, matrix.M12) * local.Width;
        var down = new Vector2(matrix.M21, matrix.M22) * -local.Height;

        ref var quad = ref Next();
        quad.A = new Corner(topLeft, uv.Min);
        quad.B = new Corner(topLeft + down, new Vector2(uv.Min.X, uv.Max.Y));
        quad.C = new Corner(topLeft + down + right, uv.Max);
        quad.D = new Corner(topLeft + right, new Vector2(uv.Max.X, uv.Min.Y));
        Keep(ref quad, page, paint, isUpright: right.Y == 0 && down.X == 0);
    }

    /// <summary>Adds any convex quad; repeat a corner for a triangle.</summary>
    public void Add(TexturePage page, Corner a, Corner b, Corner c, Corner d, in Paint paint)
    {
        ref var quad = ref Next();
        quad.A = Project(a);
        quad.B = Project(b);
        quad.C = Project(c);
        quad.D = Project(d);
        Keep(ref quad, page, paint, isUpright: false);
    }

    internal void Clear()
    {
        count = 0;
        pages.Clear();
        scissors.Clear();
    }

    /// <summary>Starts over in a space of which <paramref name="view"/> fills the display.</summary>
    internal void Enter(in Rect view)
    {
        var scale = Display.Size / view.Size;
        toPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, -view.Min.X * scale.X, view.Max.Y * scale.Y);
        Alpha = 1;
        ResetClip(view);
    }

    static uint Pack(Vector4 channels)
    {
        channels = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)(int)channels.X | (uint)(int)channels.Y << 8 | (uint)(int)channels.Z << 16 | (uint)(int)channels.W << 24;
    }

    Corner Project(Corner corner) => corner with { Position = Vector2.Transform(corner.Position, toPixels) };

    ref Quad Next()
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        return ref quads[count];
    }

    void Keep(ref Quad quad, TexturePage page, in Paint paint, bool isUpright)
    {
        var (color, flash) = (paint.Color, paint.Flash);
        var alpha = color.A * Alpha;
        if (alpha <= 0 || !Clip(ref quad, isUpright))
            return;

        quad.Color = Pack(new Vector4(color.R, color.G, color.B, paint.IsAdditive ? 0 : 1) * MathF.Min(alpha, 1));
        quad.Flash = flash.A > 0 ? Pack(new Vector4(flash.R, flash.G, flash.B, flash.A)) : 0;
        quad.IsGrey = paint.IsGrey;
        quad.Page = IndexOf(page);
        count++;
    }

    byte IndexOf(TexturePage page)
    {
        if (lastPage < pages.Count && pages[lastPage] == page)
            return lastPage;
        if (!pages.Contains(page))
            pages.Add(page);
        return lastPage = (byte)pages.IndexOf(page);
    }
}
