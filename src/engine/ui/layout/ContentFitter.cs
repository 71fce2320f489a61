namespace OrchardKeep.Engine;

/// <summary>Something that knows how much room it wants.</summary>
public interface IContentSized
{
    Vector2 ContentSize { get; }
}

/// <summary>Sizes its rectangle to the text or layout on the same object.</summary>
public sealed class ContentFitter : Layouter
{
    const float Tolerance = 0.01f;

    IContentSized? content;

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    internal bool Fits(int axis) => axis == Axes.X ? FitsWidth : FitsHeight;

    internal override bool Update() => Fit(Axes.X) | Fit(Axes.Y);

    bool Fit(int axis)
    {
        if (!Fits(axis) || (content ??= Object.Find<IContentSized>()) is not { } sized)
            return false;
        var length = sized.ContentSize[axis];
        if (MathF.Abs(length - Object.Rect.Size[axis]) < Tolerance)
            return false;
        Object.Rect.SetLength(axis, length);
        return true;
    }
}
