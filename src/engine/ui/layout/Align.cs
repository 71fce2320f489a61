namespace OrchardKeep.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

public static class Aligns
{
    extension(Align align)
    {
        /// <summary>The place as fractions of the width and height, from the bottom left corner.</summary>
        public Vector2 Fraction => align switch
        {
            Align.Left => new(0, 0.5f),
            Align.Right => new(1, 0.5f),
            Align.Top => new(0.5f, 1),
            Align.Bottom => new(0.5f, 0),
            Align.TopLeft => new(0, 1),
            Align.TopRight => new(1, 1),
            Align.BottomLeft => new(0, 0),
            Align.BottomRight => new(1, 0),
            _ => new(0.5f, 0.5f),
        };
    }
}
