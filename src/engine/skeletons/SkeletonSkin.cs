namespace OrchardKeep.Engine;

/// <summary>Other sprites for some of a figure's pictures.</summary>
sealed class SkeletonSkin
{
    readonly (int Picture, Sprite Sprite)[] changes;

    public SkeletonSkin(Sprite?[] own, IEnumerable<(int Picture, Sprite Sprite)> changes)
    {
        this.changes = [.. changes];
        Pictures = [.. own];
        PutOn(Pictures);
    }

    /// <summary>Every picture of the figure while it wears this skin alone.</summary>
    public Sprite?[] Pictures { get; }

    public void PutOn(Sprite?[] pictures)
    {
        foreach (var (picture, sprite) in changes)
            pictures[picture] = sprite;
    }
}
