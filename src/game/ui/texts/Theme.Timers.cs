namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>Lets a text count down.</summary>
    public static RealTimerText Timer(Text text) => text.Object.Add(new RealTimerText());
}
