namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>One of a row of dots that show where a list stands.</summary>
    public static Image Dot(Image mark) => Icon("ui/frames/disc", 32).Tinted(Palette.Ink).With(mark).Named(nameof(Dot));

    public static Image DotMark() => Icon("ui/frames/disc", 22).Tinted(Palette.Gold);
}
