namespace OrchardKeep.Engine;

/// <summary>One thing the player did. Positions are in UI units.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; private init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Notches { get; private init; }

    public Key Key { get; private init; }

    public KeyModifiers Modifiers { get; private init; }

    public string Text { get; private init; } = "";

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown) { Position = position };

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp) { Position = position };

    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputKind.Wheel) { Position = position, Notches = notches };

    /// <summary>A press, or a repeat of a held editing key.</summary>
    public static InputEvent KeyDown(Key key, KeyModifiers modifiers = default) =>
        new(InputKind.KeyDown) { Key = key, Modifiers = modifiers };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    Text,
}
