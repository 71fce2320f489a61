namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <param name="name">A sprite of ui/icons, or the whole path of any other; none for an icon that its window sets.</param>
    public static Image Icon(string? name = null, float size = 96) =>
        Ui.Icon(name is null || name.Contains('/') ? name : "ui/icons/" + name, size);

    public static Image Icon(RESOURCE_TYPE currency, float size = 64) => Icon("PreLoadSprites/resources/" + currency, size);

    /// <summary>A pile of the currency, for a reward that is shown large.</summary>
    public static Image Heap(RESOURCE_TYPE currency, float size = 192) => Icon($"PreLoadSprites/resources/{currency}_BIG", size);

    /// <summary>A sprite of ui/frames at its own size; it stretches to any other.</summary>
    public static Image Frame(string name) => Ui.Image("ui/frames/" + name);

    /// <summary>An icon with a text to its right, as wide as the two need.</summary>
    public static RowLayout Beside(Image icon, Text text) => Ui.Row(10, icon, text).Height(icon.Object.Rect.Size.Y);

    /// <summary>A value on parchment, an arrow, and in green what the value will become.</summary>
    public static RowLayout Change(Text now, Text next) =>
        Ui.Row(10, now, Icon("arrow", 44), next.Tinted(Palette.Good)).Height(56).Named(nameof(Change));

    /// <summary>A small coloured sign: a level, "New", "x2".</summary>
    public static Image Tag(Text text, Color color, float width = 140, float height = 56) =>
        Frame("tag").Tinted(color).Size(width, height).With(text.Stretch(12, 2, 12, 8)).NoHits();

    /// <summary>A dark counter with an icon over its left end.</summary>
    public static Image Pill(Image icon, Text amount, float width = 280)
    {
        var side = icon.Object.Rect.Size.X;
        return Frame("pill").Width(width).With(amount.Stretch(side * 0.5f + 22, 2, 22, 8), icon.CenterOn(Align.Left, 16, 2));
    }

    public static Image Divider() => Frame("divider").Width(0);

    public static Image Glow(float size, Color color) => Icon("ui/effects/glow", size).Tinted(color).Named(nameof(Glow));

    /// <summary>Slowly turning light, to go behind a prize.</summary>
    public static Image Rays(float size, Color color) =>
        Icon("ui/effects/rays", size).Tinted(color).And(new Spinner()).Named(nameof(Rays));

    /// <summary>A picture in front of turning rays.</summary>
    public static SceneObject Showcase(ISceneNode picture, float height = 260) =>
        Ui.Box(Rays(height * 1.45f, Palette.Gold), Glow(height * 1.1f, Color.White), picture).Size(height)
            .Named(nameof(Showcase));
}
