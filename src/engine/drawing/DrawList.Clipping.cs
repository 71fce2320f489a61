namespace OrchardKeep.Engine;

// Upright quads are cut here, so a mask breaks a batch only when a turned quad crosses its edge.
public sealed partial class DrawList
{
    readonly Stack<(Rect Space, Rect Pixels)> outerClips = [];
    readonly List<Rect> scissors = [];
    Rect clip;

    /// <summary>The part of the present space that can show: the view, less what the masks cut off.</summary>
    public Rect Visible { get; private set; }

    /// <summary>Rectangles in pixels, to which some quads must be cut as they are drawn.</summary>
    public IReadOnlyList<Rect> Scissors => scissors;

    public void PushClip(in Rect bounds)
    {
        outerClips.Push((Visible, clip));
        Visible = Visible.Intersect(bounds);
        clip = clip.Intersect(bounds.Transform(toPixels));
    }

    public void PopClip() => (Visible, clip) = outerClips.Pop();

    void ResetClip(in Rect view)
    {
        outerClips.Clear();
        Visible = view;
        clip = new Rect(Vector2.Zero, Display.Size);
    }

    /// <summary>False when nothing of the quad is left.</summary>
    bool Clip(ref Quad quad, bool isUpright)
    {
        quad.Scissor = -1;
        var bounds = quad.Bounds;
        if (!clip.Overlaps(bounds) || clip.IsEmpty || bounds.IsEmpty)
            return false;
        if (outerClips.Count == 0 || clip.Contains(bounds))
            return true;

        if (isUpright)
        {
            var (origin, uvPerPixel) = (quad.A, (quad.C.Uv - quad.A.Uv) / (quad.C.Position - quad.A.Position));
            Cut(ref quad.A, origin, uvPerPixel);
            Cut(ref quad.B, origin, uvPerPixel);
            Cut(ref quad.C, origin, uvPerPixel);
            Cut(ref quad.D, origin, uvPerPixel);
            return true;
        }

        if (scissors.Count == 0 || scissors[^1] != clip)
            scissors.Add(clip);
        quad.Scissor = (short)(scissors.Count - 1);
        return true;
    }

    void Cut(ref Corner corner, Corner origin, Vector2 uvPerPixel)
    {
        var position = clip.Clamp(corner.Position);
        corner = new Corner(position, origin.Uv + (position - origin.Position) * uvPerPixel);
    }
}
