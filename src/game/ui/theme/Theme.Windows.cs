namespace OrchardKeep.UI;

/// <summary>
/// The pieces from which every window is put together. A dialog's or a screen's content is a column, from the top down;
/// a child marked <c>.Floating()</c> keeps a place of its own.
/// </summary>
public static partial class Theme
{
    public const float TopBarHeight = 132;
    public const float TabsHeight = 182;
    public const float DialogWidth = 920;
    public const float WideDialogWidth = 1040;

    /// <summary>The tallest dialog that clears the top bar in the shortest view.</summary>
    public const float TallestDialog = 1620;

    /// <summary>A dialog's height that stands for "as tall as its content".</summary>
    public const float Fit = 0;

    /// <summary>A dialog with a close button, which the back key presses too. Its content is 792 wide.</summary>
    public static SceneObject Dialog(BasePopup popup, float height, Text title, params ReadOnlySpan<ISceneNode> content) =>
        Popup(popup, Closable(popup, Window(DialogWidth, height, title, content)));

    /// <summary>A dialog for lists. Its content is 912 wide.</summary>
    public static SceneObject WideDialog(BasePopup popup, float height, Text title, params ReadOnlySpan<ISceneNode> content) =>
        Popup(popup, Closable(popup, Window(WideDialogWidth, height, title, content)));

    /// <summary>A dialog that must be answered: it has no close button.</summary>
    public static SceneObject Prompt(BasePopup popup, float height, Text title, params ReadOnlySpan<ISceneNode> content) =>
        Popup(popup, Window(DialogWidth, height, title, content));

    /// <summary>A popup of any shape, which springs up over a backdrop that takes every hit.</summary>
    public static SceneObject Popup(BasePopup popup, ISceneNode body) =>
        Overlay(popup, body, Ui.Fill(Palette.Scrim).Named("Backdrop"));

    /// <summary>A popup that springs up with only <paramref name="behind"/> behind it.</summary>
    public static SceneObject Overlay(BasePopup popup, ISceneNode body, params ReadOnlySpan<ISceneNode> behind)
    {
        var fade = new CanvasGroup();
        return Shell(SortingLayer.Popup, WindowClips.Pop(popup, fade, body.Object)).And(fade).With(behind).With(body);
    }

    /// <summary>A full view between the top bar and the tabs, on a ground of that colour. Its content is 1032 wide.</summary>
    public static SceneObject Screen(BaseScreen screen, Color ground, Text title, params ReadOnlySpan<ISceneNode> content)
    {
        var fade = new CanvasGroup();
        var page = Ui.Box(
            Ribbon(title, 720).Anchor(Align.Top, 0, -TopBarHeight - 20),
            Column(content).Aligned(Align.Top).Stretch(24, TopBarHeight + 176, 24, TabsHeight + 36).Named("Content"));
        return Shell(SortingLayer.Screen, WindowClips.Rise(screen, fade, page))
            .With(Ground(ground), page.Stretch().And(fade).Named("Page"));
    }

    /// <summary>A canvas over the whole view that shows and hides at once. Its children are placed freely.</summary>
    public static SceneObject Panel(params ReadOnlySpan<ISceneNode> children) =>
        Shell(SortingLayer.Panel, new Animator()).With(children);

    /// <summary>A panel that is only looked at: the pointer passes through it.</summary>
    public static SceneObject Veil(BaseUIPanel panel, PanelOrder order, params ReadOnlySpan<ISceneNode> children)
    {
        panel.IsEnableRaycast = false;
        return Panel(children).Ordered(order);
    }

    public static SceneObject Ordered(this SceneObject panel, PanelOrder order)
    {
        panel.Get<Canvas>().SortingOrder = (int)order;
        return panel;
    }

    /// <param name="frame">One of the ribbons of ui/frames.</param>
    public static Image Ribbon(Text title, float width, string frame = "ribbon") =>
        Frame(frame).Width(width).With(title.Stretch(92, 20, 92, 46)).Named(nameof(Ribbon));

    /// <summary>Wallpaper over the whole parent, darkening towards the bottom.</summary>
    public static Image Ground(Color color) =>
        Ui.Fill(color).Named(nameof(Ground)).With(
            Ui.Image("ui/effects/pattern", ImageMode.Tiled).Tinted(Color.White with { A = 0.07f }).Stretch(),
            Ui.Image("ui/effects/fade").Tinted(Palette.Scrim with { A = 0.5f }).Stretch());

    static SceneObject Shell(string layer, Animator animator) => Ui.Canvas(layer).And(animator).Object;

    /// <summary>The frame and ribbon of a dialog alone, for a view that is no popup.</summary>
    public static ColumnLayout Window(float width, float height, Text title, params ReadOnlySpan<ISceneNode> content)
    {
        var window = Ui.Column(28, content).Padded(64, 112, 64, 84).On("dialog").Size(width, height).At(0, -50)
            .Named(nameof(Window));
        if (height == Fit)
            window.FitHeight();
        return window.With(
            Frame("sprig").CenterOn(Align.BottomLeft, 24, 48).Rotated(24).Floating(),
            Ribbon(title, width - 220).CenterOn(Align.Top, 0, -24).Floating());
    }

    static ColumnLayout Closable(BasePopup popup, ColumnLayout window) =>
        window.With(popup.closeBt = CloseButton().CenterOn(Align.TopRight, -46, -34).Floating());
}
