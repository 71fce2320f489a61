namespace OrchardKeep.Engine;

/// <summary>A ribbon along the path that its object took, tapering and fading towards its tail. It runs in game time.</summary>
/// <param name="sprite">Stretched over the whole ribbon, its right edge at the head.</param>
public sealed class Trail(Sprite sprite) : Drawable
{
    const int MostPoints = 32;
    const float LeastStep = 0.01f;

    readonly List<(Vector2 Position, double Time)> points = [];

    /// <summary>While false, the ribbon no longer follows the object and what is there plays out.</summary>
    public bool IsEmitting { get; set; } = true;

    public float Lifetime { get; set; } = 0.2f;
    public float Width { get; set; } = 0.2f;

    protected internal override bool MayShowIn(in Rect view) => points.Count > 1;

    protected internal override void Draw(DrawList list)
    {
        if (points.Count < 2)
            return;
        var picture = Material is { Sprites: [var first, ..] } ? first : sprite;
        var tail = CrossSection(0, picture.Uv);
        for (var i = 1; i < points.Count; i++)
        {
            var head = CrossSection(i, picture.Uv);
            list.Add(picture.Page, tail.Left, tail.Right, head.Right, head.Left, Paint.Tinted(new Color(1, 1, 1, Freshness(i))));
            tail = head;
        }
    }

    protected override void OnDisable() => points.Clear();

    protected override void OnLateFrame()
    {
        while (points.Count == MostPoints || (points.Count > 0 && Freshness(Math.Min(1, points.Count - 1)) == 0))
            points.RemoveAt(0);
        if (IsEmitting && (points.Count == 0 || Vector2.Distance(points[^1].Position, Object.Position) > LeastStep))
            points.Add((Object.Position, Time.Game));
    }

    /// <summary>While it follows, the head is wherever the object is drawn, which may lie behind the last point taken.</summary>
    Vector2 PointAt(int index) => IsEmitting && index == points.Count - 1 ? Object.Position : points[index].Position;

    float Freshness(int index) => MathF.Max(1 - (float)(Time.Game - points[index].Time) / Lifetime, 0);

    (Corner Left, Corner Right) CrossSection(int index, in Rect uv)
    {
        var along = PointAt(Math.Min(index + 1, points.Count - 1)) - PointAt(Math.Max(index - 1, 0));
        var across = new Vector2(-along.Y, along.X) * (Width * Freshness(index) / 2 / MathF.Max(along.Length(), LeastStep));
        var (center, u) = (PointAt(index), float.Lerp(uv.Min.X, uv.Max.X, index / (points.Count - 1f)));
        return (new Corner(center + across, new Vector2(u, uv.Min.Y)), new Corner(center - across, new Vector2(u, uv.Max.Y)));
    }
}
