namespace OrchardKeep.Engine;

// Y points up and angles are degrees counter-clockwise. World values are worked out on demand and kept until something moves.
public sealed partial class SceneObject
{
    RectTransform? rect;
    Vector2 localPosition;
    Matrix3x2 toWorld;
    bool isStale = true;

    /// <summary>
    /// The children that have worked out their world values since this object last changed, linked through
    /// <see cref="nextFresh"/>. Every other child is stale already, so a change need visit only these.
    /// </summary>
    SceneObject? firstFresh;

    SceneObject? nextFresh;
    bool isInFreshList;

    /// <summary>The object's rectangle in the UI. The first use gives it one, at its present place.</summary>
    public RectTransform Rect => rect ??= new RectTransform(this) { Position = localPosition };

    public bool HasRect => rect is not null;

    public Vector2 LocalPosition
    {
        get
        {
            if (rect is not null)
                Resolve();
            return localPosition;
        }

        set
        {
            if (rect is not null)
                rect.Position += value - LocalPosition;
            else
                Change(ref localPosition, value);
        }
    }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public float LocalRotation { get; set => Change(ref field, value); }

    /// <summary>A third coordinate that is carried along; drawing goes by sorting layer and order alone.</summary>
    public float Depth { get; set; }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>From this object's space to the world's or, under a canvas, to the UI's.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            Resolve();
            return ref toWorld;
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>An object scaled to nothing has no inverse; every point is then its origin.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal void Change<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    // Everything below a stale object is stale too, so the walk can stop there.
    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        for (var child = firstFresh; child is not null;)
        {
            var next = child.nextFresh;
            (child.nextFresh, child.isInFreshList) = (null, false);
            child.Invalidate();
            child = next;
        }

        firstFresh = null;
    }

    internal void Resolve()
    {
        if (isStale)
            Recompute();
    }

    /// <summary>For a child that leaves this object.</summary>
    void ForgetFresh(SceneObject child)
    {
        if (!child.isInFreshList)
            return;
        ref var link = ref firstFresh;
        while (link != child)
            link = ref link!.nextFresh;
        (link, child.nextFresh, child.isInFreshList) = (child.nextFresh, null, false);
    }

    void Recompute()
    {
        Parent?.Resolve();
        isStale = false;
        if (Parent is not null && !isInFreshList)
            (nextFresh, Parent.firstFresh, isInFreshList) = (Parent.firstFresh, this, true);
        if (rect is not null)
            localPosition = rect.Fit(Parent?.rect?.Local ?? Display.UiRect);

        var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
        var scale = LocalScale;
        toWorld = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, localPosition.X, localPosition.Y);
        if (Parent is not null)
            toWorld *= Parent.toWorld;
    }
}
