namespace OrchardKeep.Engine;

/// <summary>Lets one piece of code serve rows and columns: an axis is an index into a vector.</summary>
static class Axes
{
    public const int X = 0;
    public const int Y = 1;

    public static Vector2 With(this Vector2 vector, int axis, float value)
    {
        vector[axis] = value;
        return vector;
    }

    extension(RectTransform rect)
    {
        public bool IsStretched(int axis) => rect.AnchorMin[axis] != rect.AnchorMax[axis];

        /// <summary>Nobody has said how long the rectangle is on this axis.</summary>
        public bool IsUnsized(int axis) => rect.ExtraSize[axis] == 0 && !rect.IsStretched(axis);

        /// <summary>Leaves the size as it is.</summary>
        public void Pin(int axis, float anchor, float position)
        {
            rect.SetAnchors(axis, anchor, anchor);
            rect.Position = rect.Position.With(axis, position);
        }

        /// <summary>Spans the parent, less an inset at the axis's low end and one at its high end.</summary>
        public void Span(int axis, float low, float high)
        {
            rect.SetAnchors(axis, 0, 1);
            rect.ExtraSize = rect.ExtraSize.With(axis, -low - high);
            rect.Position = rect.Position.With(axis, low - (low + high) * rect.Pivot[axis]);
        }

        public void SetAnchors(int axis, float min, float max)
        {
            rect.AnchorMin = rect.AnchorMin.With(axis, min);
            rect.AnchorMax = rect.AnchorMax.With(axis, max);
        }

        public void SetLength(int axis, float length) =>
            rect.ExtraSize = rect.ExtraSize.With(axis, length - rect.AnchorSpan(axis));

        float AnchorSpan(int axis) => rect.IsStretched(axis) ? rect.Size[axis] - rect.ExtraSize[axis] : 0;
    }
}
