namespace OrchardKeep.Engine;

/// <summary>The unstyled pieces of a layout. <see cref="Placing"/> sizes and places them.</summary>
public static class Ui
{
    /// <summary>A canvas that fills its parent, or the view.</summary>
    public static Canvas Canvas(string layer, params ReadOnlySpan<ISceneNode> children) =>
        new Canvas { SortingLayer = layer }.Stretch().With(children);

    /// <summary>An invisible rectangle that holds others.</summary>
    public static SceneObject Box(params ReadOnlySpan<ISceneNode> children) => new SceneObject("Box").Size(0).With(children);

    /// <summary>At the sprite's own size, until another is given. A sprite with a border is nine-sliced.</summary>
    public static Image Image(string spritePath, ImageMode mode = ImageMode.Auto) => Image(Sprites.Get(spritePath), mode);

    public static Image Image(Sprite? sprite, ImageMode mode = ImageMode.Auto) =>
        new Image(sprite) { Mode = mode }.Size(sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0).Named(sprite?.Name ?? nameof(Image));

    /// <summary>A picture that keeps its proportions inside a square and lets the pointer through.</summary>
    public static Image Icon(string? spritePath, float size) =>
        new Image(spritePath is null ? null : Sprites.Get(spritePath)) { Mode = ImageMode.Fit, TakesHits = false }
            .Size(size).Named("Icon");

    /// <summary>A flat colour that fills its parent and stops the pointer.</summary>
    public static Image Fill(Color color) => new Image(Sprites.White) { Color = color }.Stretch().Named("Fill");

    /// <summary>Once it has a size, the text shrinks to fit, by default to a little over half.</summary>
    public static Text Text(string value, float fontSize, Font? font = null, Align align = Align.Center) =>
        new Text(value) { FontSize = fontSize, MinFontSize = fontSize * 0.55f, Font = font ?? Font.Plain, Align = align }.Size(0);

    /// <summary>Makes a button of <paramref name="face"/>'s object.</summary>
    public static Button Button(ISceneNode face, params ReadOnlySpan<ISceneNode> children) =>
        face.Object.Add(new Button()).With(children);

    public static RowLayout Row(float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new RowLayout { Spacing = spacing }.Size(0).With(children).Named("Row");

    public static ColumnLayout Column(float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new ColumnLayout { Spacing = spacing }.Size(0).With(children).Named("Column");

    public static GridLayout Grid(
        int columns, float cellWidth, float cellHeight, float spacing, params ReadOnlySpan<ISceneNode> cells) =>
        new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), Align = Align.Top }
            .Size(0).With(cells).Named("Grid");

    /// <summary>Takes up what the other children of a row or column leave.</summary>
    public static SceneObject Spacer() => Box().Flex().Named("Spacer");

    /// <summary>Scrolls up and down. Content that is a layout or a text gets the view's width and its own height.</summary>
    public static ScrollView Scroll(ISceneNode content)
    {
        content.Dock(Side.Top, content.Object.Rect.ExtraSize.Y).FitHeight();
        return new ScrollView(content.Object.Rect).Stretch().Masked().With(content);
    }

    public static ScrollView ScrollSideways(ISceneNode content)
    {
        content.Dock(Side.Left, content.Object.Rect.ExtraSize.X).FitWidth();
        return new ScrollView(content.Object.Rect) { Horizontal = true, Vertical = false }.Stretch().Masked().With(content);
    }

    /// <summary>Makes a bar of <paramref name="track"/>'s object, to be given to a scroll view.</summary>
    public static Scrollbar Scrollbar(ISceneNode track, ISceneNode handle, bool isVertical = true) =>
        track.Object.Add(new Scrollbar { IsVertical = isVertical, Handle = handle.Stretch().Object.Rect })
            .With(handle).Named(nameof(Scrollbar));

    /// <summary>Makes a text field of <paramref name="frame"/>'s object.</summary>
    public static TextField TextField(ISceneNode frame, Text label, Text? placeholder = null, float inset = 28)
    {
        var field = frame.Object.Add(new TextField(label, placeholder));
        return field.With(field.Viewport.Stretch(inset, 0)).Named(nameof(TextField));
    }

    extension<T>(T layout) where T : LayoutGroup
    {
        public T Padded(float all) => layout.Padded(all, all, all, all);

        public T Padded(float horizontal, float vertical) => layout.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom)
        {
            layout.Padding = new Edges(left, top, right, bottom);
            return layout;
        }

        public T Aligned(Align align)
        {
            layout.Align = align;
            return layout;
        }
    }
}
