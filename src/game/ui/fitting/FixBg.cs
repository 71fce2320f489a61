namespace OrchardKeep.UI;

/// <summary>Scales the sprite on its object, when asked, to cover a view that is five world units high.</summary>
public sealed class FixBg : Component
{
    const float ViewHeight = 5;

    public void Init()
    {
        ResAdjust();
        Object.LocalPosition = Vector2.Zero;
    }

    public void ResAdjust()
    {
        if (Object.Find<SpriteRenderer>()?.Sprite is not { } sprite)
            return;
        var fit = Display.Size * (ViewHeight / Display.Height) / (sprite.Size / Sprite.UnitsPerWorldUnit);
        Object.LocalScale = new Vector2(MathF.Max(fit.X, fit.Y));
    }

    [Template("Widgets/")]
    static SpriteRenderer Layout(FixBg background) => new("ui/effects/rays") { Color = Palette.Gold };
}
