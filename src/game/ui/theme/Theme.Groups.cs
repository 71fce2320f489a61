namespace OrchardKeep.UI;

// A group without a size spans the column that holds it and is as tall as its content.
public static partial class Theme
{
    public const float Gap = 24;

    public static RowLayout Row(params ReadOnlySpan<ISceneNode> children) => Ui.Row(Gap, children);

    public static ColumnLayout Column(params ReadOnlySpan<ISceneNode> children) => Ui.Column(Gap, children);

    /// <summary>A raised row of a list, whose children run from left to right. Let one of them flex.</summary>
    public static RowLayout Card(float height, params ReadOnlySpan<ISceneNode> children) =>
        Ui.Row(20, children).Padded(26, 14, 26, 24).Height(height).On("card").Named(nameof(Card));

    /// <summary>A hollow in parchment, whose children run downwards.</summary>
    public static ColumnLayout Well(params ReadOnlySpan<ISceneNode> children) =>
        Ui.Column(16, children).Padded(22).On("well").Named(nameof(Well));

    /// <summary>A sheet of parchment on a screen, whose children run downwards.</summary>
    public static ColumnLayout Sheet(params ReadOnlySpan<ISceneNode> children) =>
        Ui.Column(16, children).Padded(30, 28, 30, 40).On("parchment").Named(nameof(Sheet));

    /// <summary>A wooden sign that heads a part of a screen.</summary>
    public static Image Sign(Text heading, float width = 520) =>
        Frame("plank").Size(width, 96).With(heading.Stretch(44, 4, 44, 18));

    /// <summary>A heading between two rules, which heads a part of a dialog.</summary>
    public static RowLayout Section(Text heading) => Ui.Row(20, Divider().Flex(), heading, Divider().Flex()).Height(56);

    /// <summary>
    /// Scrolls a column or a grid, with a bar that shows while there is more than fits. It takes the height that is left
    /// in its column; <c>.On("well")</c> sinks it into the parchment.
    /// </summary>
    public static ScrollView Scroll(LayoutGroup content)
    {
        if (content.Padding == default)
            content.Padded(22, 14);
        var view = Ui.Scroll(content).Flex().Named(nameof(Scroll));
        view.VerticalBar = Scrollbar();
        return view.With(view.VerticalBar);
    }

    public static Scrollbar Scrollbar() => Ui.Scrollbar(Frame("scroll_track"), Frame("scroll_thumb")).Dock(Side.Right, 18, 2, 16);

    /// <summary>Draws a sprite of ui/frames behind the object, or changes the one that it has.</summary>
    public static T On<T>(this T node, string frame) where T : ISceneNode
    {
        (node.Object.Find<Image>() ?? node.Object.Add(new Image())).Sprite = Sprites.Get("ui/frames/" + frame);
        return node;
    }
}
