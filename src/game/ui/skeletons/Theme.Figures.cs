namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>An idling character that stands with its feet at its object's origin.</summary>
    public static Skeleton Figure(string name) => new Skeleton(name).Looping("idle").Scaled(1.6f);
}
