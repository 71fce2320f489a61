namespace OrchardKeep.UI;

/// <summary>Scales the sprite on its object, once at the start, to the battle camera's view.</summary>
public sealed class ScreenFitSprite : Component
{
    public bool isFitWidth, isFitHeigh;

    /// <summary>Keeps the proportions; when both sides are fitted, the height decides.</summary>
    public bool isFixRatio;

    /// <summary>A narrower view counts as this many world units wide.</summary>
    public float minWidth;

    public void ChangeSizeToFit()
    {
        if (Object.Find<SpriteRenderer>()?.Sprite is not { } sprite || Camera.Main is not { } camera)
            return;

        var view = camera.View.Size * MathF.Max(minWidth / camera.View.Width, 1);
        var fit = view / (sprite.Size / Sprite.UnitsPerWorldUnit);
        var scale = Object.LocalScale;
        var ratio = scale.X / scale.Y;
        if (isFitWidth)
            scale = new Vector2(fit.X, isFixRatio ? fit.X / ratio : scale.Y);
        if (isFitHeigh)
            scale = new Vector2(isFixRatio ? fit.Y * ratio : scale.X, fit.Y);
        Object.LocalScale = scale;
    }

    protected override void OnStart() => ChangeSizeToFit();

    [Template("Widgets/")]
    static SpriteRenderer Layout(ScreenFitSprite fit)
    {
        fit.isFitWidth = fit.isFitHeigh = true;
        return new SpriteRenderer("ui/effects/fade") { Color = Palette.Sky, SortingLayer = SortingLayer.Ground };
    }
}
