namespace OrchardKeep.UI;

public static partial class Theme
{
    public const float ButtonWidth = 340;
    public const float ButtonHeight = 128;

    /// <summary>A button's face lies this far above its middle, on account of the lip below it.</summary>
    const float ButtonLip = 10;

    public static Button Button(string key, Tone tone = Tone.Confirm) => Button(Label(key, 48), tone).Named(key);

    /// <summary>For a caption that the window sets, or that needs no translation.</summary>
    public static Button Button(Text caption, Tone tone = Tone.Confirm) => Button(tone, caption.Stretch(22, 0));

    public static Button Button(string key, string icon, Tone tone = Tone.Confirm) =>
        Button(Label(key, 46), Icon(icon, 76), tone).Named(key);

    public static Button Button(Text caption, Image icon, Tone tone = Tone.Confirm) =>
        Button(tone, icon.Anchor(Align.Left, 24), caption.Stretch(icon.Object.Rect.Size.X + 30, 0, 24, 0));

    /// <summary>A button with whatever is placed on its face.</summary>
    public static Button Button(Tone tone, params ReadOnlySpan<ISceneNode> face) =>
        Pressable(Ui.Image(tone.ButtonSprite).Size(ButtonWidth, ButtonHeight), Ui.Box(face).Stretch(0, 6, 0, 2 * ButtonLip)
            .Named("Face"))
            .Named(nameof(Button));

    /// <summary>A square button.</summary>
    public static Button IconButton(string icon, Tone tone = Tone.Paper, float size = 112) =>
        Button(tone, Icon(icon, size * 0.62f)).Size(size).Named(icon);

    public static Button RoundButton(string icon, Tone tone = Tone.Info, float size = 96) =>
        Pressable(Ui.Image(tone.RoundSprite).Size(size), Icon(icon, size * 0.56f).At(0, size * 0.05f)).Named(icon);

    public static Button CloseButton() => RoundButton("close", Tone.Danger, 116).Named("Close");

    /// <summary>
    /// Makes a button of any picture, with the pulse, the click and the tutorial's hold that all buttons share.
    /// </summary>
    public static Button Pressable(ISceneNode look, params ReadOnlySpan<ISceneNode> children) =>
        Ui.Button(look, children).And(new ButtonUtilities { scaleValue = 0.94f });

    /// <param name="placeholderKey">Shown while the field is empty.</param>
    public static TextField Field(string? placeholderKey = null) =>
        Ui.TextField(
            Frame("field").Size(0, 108),
            Heading(size: 42).Aligned(Align.Left),
            Note(placeholderKey, 40).OneLine().Aligned(Align.Left));
}
