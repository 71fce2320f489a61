using System.Runtime.InteropServices;

namespace OrchardKeep.Engine;

/// <summary>The player's input: posted by the host, read by the game in the next frame. The mouse is a touch.</summary>
public static class Input
{
    static List<InputEvent> posted = [];
    static List<InputEvent> current = [];

    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>This frame's events in order; a quick click may be whole in one frame.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(current);

    /// <summary>In UI units.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerDown { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static void Post(InputEvent input) => posted.Add(input);

    public static bool WentDown(Key key)
    {
        foreach (var input in Events)
        {
            if (input.Kind == InputKind.KeyDown && input.Key == key)
                return true;
        }

        return false;
    }

    internal static void BeginFrame()
    {
        (current, posted) = (posted, current);
        posted.Clear();
        PointerWentDown = PointerWentUp = false;
        foreach (var input in Events)
        {
            if (input.Kind is InputKind.KeyDown or InputKind.Text)
                continue;
            PointerPosition = input.Position;
            if (input.Kind == InputKind.PointerDown)
                (IsPointerDown, PointerWentDown) = (true, true);
            else if (input.Kind == InputKind.PointerUp)
                (IsPointerDown, PointerWentUp) = (false, true);
        }
    }

    internal static void Reset()
    {
        posted.Clear();
        BeginFrame();
        IsPointerDown = false;
        PointerPosition = default;
    }
}
