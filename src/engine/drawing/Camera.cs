namespace OrchardKeep.Engine;

/// <summary>An orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    const float DefaultSize = 9.6f;

    /// <summary>The camera that began to run last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    public Rect View => ViewAround(Object.Position, OrthographicSize);

    internal static Rect DefaultView => ViewAround(Vector2.Zero, DefaultSize);

    public Vector2 WorldToUi(Vector2 point) => (point - Object.Position) * UiPerWorldUnit;

    public Vector2 UiToWorld(Vector2 point) => point / UiPerWorldUnit + Object.Position;

    float UiPerWorldUnit => Display.UiRect.Height / (2 * OrthographicSize);

    internal override void OnRunningChange()
    {
        if (IsRunning)
            Main = this;
        else if (Main == this)
            Main = null;
    }

    static Rect ViewAround(Vector2 center, float size) => Rect.Around(center, Display.Size * (2 * size / Display.Height));
}
