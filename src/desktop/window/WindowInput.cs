/*
 * Gathers a frame's mouse and keyboard input and posts it to the engine as events, through one
 * call of Post per frame. Clicks come from the X11 queue where that could be hooked, and otherwise
 * from Raylib's button state. Button events go first, then movement and wheel, then keys, and
 * typed characters last.
 */
using System.Text;
using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>Turns the mouse and the keyboard into the engine's input events.</summary>
sealed class WindowInput
{
    /// <summary>
    /// Only keys listed here reach the engine as key events; the flag lets a held key post again.
    /// </summary>
    static readonly (KeyboardKey Native, Key Key, bool Repeats)[] keys =
    [
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Tab, Key.Tab, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.A, Key.A, false),
        (KeyboardKey.C, Key.C, false),
        (KeyboardKey.V, Key.V, false),
        (KeyboardKey.X, Key.X, false),
    ];

    /// <summary>
    /// Super counts as Control, so shortcuts work with either.
    /// </summary>
    static readonly (KeyboardKey Native, KeyModifiers Modifier)[] modifierKeys =
    [
        (KeyboardKey.LeftShift, KeyModifiers.Shift),
        (KeyboardKey.RightShift, KeyModifiers.Shift),
        (KeyboardKey.LeftControl, KeyModifiers.Control),
        (KeyboardKey.RightControl, KeyModifiers.Control),
        (KeyboardKey.LeftSuper, KeyModifiers.Control),
        (KeyboardKey.RightSuper, KeyModifiers.Control),
    ];

    /// <summary>
    /// Asks for the current OpenGL display, so an instance must be created after the window is
    /// open.
    /// </summary>
    readonly bool hearsClicks = X11.ListenToClicks();
    Vector2 lastPointer;

    /// <param name="viewOffset">Where the view begins in the window, in pixels.</param>
    /// <param name="pixelsPerPoint">The display's density.</param>
    public void Post(Vector2 viewOffset, float pixelsPerPoint)
    {
        var pointer = ToUi(GetMousePosition());
        // Each click carries its own position, which may differ from where the pointer is by now.
        while (X11.TryTakeClick(out var click))
            PostButton(click.IsDown, ToUi(click.Position));
        if (!hearsClicks && (IsMouseButtonPressed(MouseButton.Left) || IsMouseButtonReleased(MouseButton.Left)))
            PostButton(IsMouseButtonDown(MouseButton.Left), pointer);

        if (pointer != lastPointer)
            Input.Post(InputEvent.PointerMove(lastPointer = pointer));
        if (GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.Post(InputEvent.Wheel(pointer, notches));

        PostKeys();
        while (GetCharPressed() is not 0 and var character)
        {
            // Values that are not valid Unicode scalars, such as lone surrogates, are dropped.
            if (Rune.TryCreate(character, out var rune))
                Input.Post(InputEvent.Typed(rune.ToString()));
        }

        // At a density of 2 with an offset of (100, 0), the point (300, 200) becomes pixel (500,
        // 400) of the view.
        Vector2 ToUi(Vector2 point) => Display.PixelToUi(point * pixelsPerPoint - viewOffset);
    }

    static void PostButton(bool isDown, Vector2 position) =>
        Input.Post(isDown ? InputEvent.PointerDown(position) : InputEvent.PointerUp(position));

    static void PostKeys()
    {
        // A modifier let go during this frame still counts, since a key in the queue may have been
        // pressed while it was down.
        var held = KeyModifiers.None;
        foreach (var (native, modifier) in modifierKeys)
            held |= IsKeyDown(native) || IsKeyReleased(native) ? modifier : 0;

        // The queue also holds keys that went down and up within the frame, modifiers among them.
        while ((KeyboardKey)GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // The queue is read in order, so a quick Control and C adds Control before C is
            // posted.
            foreach (var (native, modifier) in modifierKeys)
                held |= native == pressed ? modifier : 0;
            foreach (var (native, key, _) in keys)
            {
                if (native == pressed)
                    Input.Post(InputEvent.KeyDown(key, held));
            }
        }

        // The queue holds first presses; repeats are polled apart, for the flagged keys alone.
        foreach (var (native, key, repeats) in keys)
        {
            if (repeats && IsKeyPressedRepeat(native))
                Input.Post(InputEvent.KeyDown(key, held));
        }
    }
}
