namespace OrchardKeep.Engine;

/// <summary>The way in which a partly filled image is uncovered.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}

public sealed partial class Image
{
    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    Rect FilledPart(in Rect area) => FillAmount >= 1 ? area : Fill switch
    {
        ImageFill.FromLeft => area with { Max = area.At(new Vector2(FillAmount, 1)) },
        ImageFill.FromRight => area with { Min = area.At(new Vector2(1 - FillAmount, 0)) },
        ImageFill.FromBottom => area with { Max = area.At(new Vector2(1, FillAmount)) },
        ImageFill.FromTop => area with { Min = area.At(new Vector2(0, 1 - FillAmount)) },
        _ => area,
    };

    // A fan of triangles, one for each eighth of the turn, which ends on a corner or the middle of a side.
    void DrawSector(Brush brush, Rect area)
    {
        const float Eighth = 0.125f;
        var hub = CornerAt(new Vector2(0.5f));
        for (var turn = 0f; turn < FillAmount; turn += Eighth)
        {
            var end = OnRim(MathF.Min(turn + Eighth, FillAmount));
            brush.List.Add(brush.Sprite.Page, hub, end, end, OnRim(turn), brush.Paint);
        }

        Corner OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return CornerAt(new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }

        Corner CornerAt(Vector2 fraction) => new(Vector2.Transform(area.At(fraction), brush.ToWorld), brush.UvAt(fraction));
    }
}
