using System.Text;

namespace OrchardKeep.Engine;

/// <summary>One line of editable text, which is never read as tags. <see cref="Ui.TextField"/> builds one.</summary>
public sealed partial class TextField : Component, IHitTarget
{
    readonly TextEditor editor = new();

    /// <summary>Raised by the player's edits, not by setting <see cref="Value"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field gave up the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that takes the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    public string Value
    {
        get => editor.Value;
        set
        {
            editor.SelectAll();
            editor.Insert(value ?? "", MaxLength);
            Redraw();
        }
    }

    /// <summary>Shows dots, and never copies to the clipboard.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public int MaxLength { get; set; } = 256;

    /// <summary>Typed and pasted characters that fail this test are dropped.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Focused == this;

    bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsUseOf(Object);

    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;
        Focused?.Blur();
        Focused = this;
        Redraw();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        Focused = null;
        editor.MoveTo(Value.Length, extend: false);
        Redraw();
        Guard.Run(EditEnded, Value);
    }

    internal void Handle(InputEvent input)
    {
        // A window that was covered by another must not go on taking keys.
        if (!IsUsable || Object.FindAbove<Canvas>() is not { Enabled: true, TakesInput: true })
        {
            Blur();
            return;
        }

        var before = Value;
        if (input.Kind == InputKind.Text)
            editor.Insert(input.Text, MaxLength, Accepts);
        else
            HandleKey(input.Key, input.Modifiers.HasFlag(KeyModifiers.Control), input.Modifiers.HasFlag(KeyModifiers.Shift));
        Redraw();

        if (input.Key is Key.Enter or Key.Escape)
            Blur();
        if (input.Key == Key.Enter)
            Submitted?.Invoke(Value);
        else if (Value != before)
            Changed?.Invoke(Value);
    }

    internal override void OnRunningChange()
    {
        Blur();
        Redraw();
    }

    void HandleKey(Key key, bool control, bool shift)
    {
        // Stepping by words would give away the spaces of a password.
        var byWord = control && !IsMasked;
        switch (key)
        {
            case Key.Left or Key.Right: editor.Step(key == Key.Left ? -1 : 1, byWord, shift); break;
            case Key.Home or Key.End: editor.MoveTo(key == Key.Home ? 0 : Value.Length, shift); break;
            case Key.Backspace or Key.Delete: editor.Delete(key == Key.Backspace ? -1 : 1, byWord); break;
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); break;
            case Key.A when control: editor.SelectAll(); break;
            case Key.V when control: editor.Insert(Input.Clipboard.Text, MaxLength, Accepts); break;
            case Key.C or Key.X when control && !IsMasked && editor.Start != editor.End:
                Input.Clipboard.Text = editor.Selection;
                if (key == Key.X)
                    editor.Insert("", MaxLength);
                break;
        }
    }

    void FocusNeighbour(int direction)
    {
        var fields = Object.FindAbove<Canvas>()!.Object.FindAllBelow<TextField>().FindAll(field => field.IsUsable);
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        next.editor.SelectAll();
        next.Focus();
    }
}
