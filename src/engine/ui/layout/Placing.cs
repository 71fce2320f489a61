namespace OrchardKeep.Engine;

/// <summary>The words of a UI layout. Each returns what it was given; offsets are y up.</summary>
public static class Placing
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        /// <summary>Ends any stretching on this axis.</summary>
        public T Width(float width) => Fix(node, Axes.X, width);

        public T Height(float height) => Fix(node, Axes.Y, height);

        /// <summary>Puts that point of the object on the same point of its parent, then offsets it.</summary>
        public T Anchor(Align place, float x = 0, float y = 0) => node.CenterOn(place, x, y).Pivot(place);

        /// <summary>Puts the object's centre on that point of its parent, then offsets it: a badge on a corner.</summary>
        public T CenterOn(Align place, float x = 0, float y = 0)
        {
            node.Object.Rect.Pin(Axes.X, place.Fraction.X, x);
            node.Object.Rect.Pin(Axes.Y, place.Fraction.Y, y);
            return node;
        }

        /// <summary>The point about which the object turns and scales, and by which it is placed.</summary>
        public T Pivot(Align place)
        {
            node.Object.Rect.Pivot = place.Fraction;
            return node;
        }

        /// <summary>Fills the parent, less the insets.</summary>
        public T Stretch(float inset = 0) => node.Stretch(inset, inset, inset, inset);

        public T Stretch(float horizontal, float vertical) => node.Stretch(horizontal, vertical, horizontal, vertical);

        public T Stretch(float left, float top, float right, float bottom) => node.StretchX(left, right).StretchY(top, bottom);

        public T StretchX(float left = 0, float right = 0)
        {
            node.Object.Rect.Span(Axes.X, left, right);
            return node;
        }

        public T StretchY(float top = 0, float bottom = 0)
        {
            node.Object.Rect.Span(Axes.Y, bottom, top);
            return node;
        }

        /// <summary>A strip along one side of the parent, <paramref name="gap"/> away from it and inset at both ends.</summary>
        public T Dock(Side side, float thickness, float gap = 0, float inset = 0) => side switch
        {
            Side.Top => node.Anchor(Align.Top, 0, -gap).Height(thickness).StretchX(inset, inset),
            Side.Bottom => node.Anchor(Align.Bottom, 0, gap).Height(thickness).StretchX(inset, inset),
            Side.Left => node.Anchor(Align.Left, gap).Width(thickness).StretchY(inset, inset),
            _ => node.Anchor(Align.Right, -gap).Width(thickness).StretchY(inset, inset),
        };

        /// <summary>In a row or column, takes this share of the length that the other children leave.</summary>
        public T Flex(float share = 1)
        {
            Ensure<LayoutItem>(node).Flex = share;
            return node;
        }

        /// <summary>In a row, column or grid, keeps its own place: a background or a badge.</summary>
        public T Floating()
        {
            Ensure<LayoutItem>(node).IsFloating = true;
            return node;
        }

        /// <summary>A text or a layout that is as wide as its content.</summary>
        public T FitWidth()
        {
            Ensure<ContentFitter>(node).FitsWidth = true;
            return node;
        }

        public T FitHeight()
        {
            Ensure<ContentFitter>(node).FitsHeight = true;
            return node;
        }

        /// <summary>The pointer passes through this object and everything below it.</summary>
        public T NoHits()
        {
            Ensure<CanvasGroup>(node).BlocksHits = false;
            return node;
        }

        /// <summary>Cuts off whatever is drawn outside this object's rectangle.</summary>
        public T Masked() => node.And(new Mask());
    }

    public static T Tinted<T>(this T drawable, Color color) where T : Drawable
    {
        drawable.Color = color;
        return drawable;
    }

    public static Text Aligned(this Text text, Align align)
    {
        text.Align = align;
        return text;
    }

    static T Fix<T>(T node, int axis, float length) where T : ISceneNode
    {
        var rect = node.Object.Rect;
        if (rect.IsStretched(axis))
            rect.Pin(axis, rect.Pivot[axis], 0);
        rect.SetLength(axis, length);
        return node;
    }

    static TComponent Ensure<TComponent>(ISceneNode node) where TComponent : Component, new() =>
        node.Object.Find<TComponent>() ?? node.Object.Add(new TComponent());
}
