namespace OrchardKeep.Engine;

/// <summary>The portrait view inside the window, in pixels, and the UI's space over it.</summary>
public static class Display
{
    /// <summary>The tallest view, as height over width; the widest is the reference's.</summary>
    public const float TallestRatio = 2.4f;

    /// <summary>What the UI is laid out for. A taller view adds height.</summary>
    public static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>The size or the safe area changed.</summary>
    public static event Action? Changed;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch covers, in pixels from the bottom left corner.</summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, Size);

    /// <summary>Pixels per UI unit.</summary>
    public static float UiScale => Width / Reference.X;

    /// <summary>The view in UI units, centred on the origin.</summary>
    public static Rect UiRect { get; private set; } = Rect.Around(Vector2.Zero, Reference);

    /// <summary>Makes the view the largest portrait rectangle that fits a window of that size.</summary>
    public static void FitWindow(int windowWidth, int windowHeight, Edges notches = default)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * Reference.X / Reference.Y), 1, Math.Max(windowWidth, 1));
        var height = Math.Clamp((int)(width * TallestRatio), 1, Math.Max(windowHeight, 1));
        var safeArea =
            new Rect(new Vector2(notches.Left, notches.Bottom), new Vector2(width - notches.Right, height - notches.Top));
        if (width == Width && height == Height && safeArea == SafeArea)
            return;

        (Width, Height, SafeArea) = (width, height, safeArea);
        UiRect = Rect.Around(Vector2.Zero, Size / UiScale);
        foreach (var root in Scenes.Roots)
            root.Invalidate();
        Guard.Run(Changed);
    }

    /// <summary>From pixels counted from the view's top left corner.</summary>
    public static Vector2 PixelToUi(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / UiScale;

    public static Vector2 UiToPixel(Vector2 point) => new(Width / 2f + point.X * UiScale, Height / 2f - point.Y * UiScale);

    internal static void Reset()
    {
        Changed = null;
        FitWindow(540, 960);
    }
}
