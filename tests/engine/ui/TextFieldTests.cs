/*
 * Checks typing, selection, clipboard and focus of a text field through simulated keys and taps.
 * The constructor shows two fields, puts a text with a line break on the clipboard and taps the
 * first field, so each test begins with the keyboard there. Press then turns a short script into
 * input events, one per word.
 */
namespace OrchardKeep.Tests;

public sealed class TextFieldTests : EngineTest
{
    readonly TextField field = NewField(), next = NewField();
    readonly Canvas canvas;

    public TextFieldTests()
    {
        canvas = Scenes.Add(Ui.Canvas(SortingLayer.Popup, Ui.Column(20, field, next)));
        Input.Clipboard.Text = "x\ny";
        Finger.Tap(field);
    }

    // A word in brackets is a key; ^ holds Control and + holds Shift.
    [Theory]
    [InlineData("abc [Left] [Backspace] Z", "aZc")]
    [InlineData("abc [Home] [Delete] [End] [Delete] d", "bcd")]
    [InlineData("abcd [+Left] [+Left] [^X] [Home] [^V]", "cdab")]
    [InlineData("abc [^A] [Left] Z", "Zabc")]
    [InlineData("a_bc_d [^Left] [^Backspace]", "a d")]
    [InlineData("a😀e\u0301 [Backspace] [Backspace]", "a")]
    [InlineData("1234567 [^V]", "1234567x")]
    [InlineData("1234567😀", "1234567")]
    [InlineData("ab [Enter] c", "ab")]
    public void Edits(string keys, string expected)
    {
        // Length counts UTF-16 units: after seven characters one more fits, so pasting adds just
        // the x, and an emoji, which needs two, is left out whole. Backspace, however, removes an
        // entire visible character, be it a surrogate pair or a letter with its combining accent.
        field.MaxLength = 8;
        Press(keys);
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void AMaskedFieldNeitherShowsNorCopiesItsText()
    {
        field.IsMasked = true;
        Press("secret [^A] [^C] [^X]");
        Assert.Equal(("secret", "••••••", "x\ny"), (field.Value, field.Label.Value, Input.Clipboard.Text));
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        Press("mmmm");
        var start = field.Viewport.Bounds.At(new Vector2(0, 0.5f));
        // Three units inside the second and third letters, the nearest caret places are 1 and 3.
        // The drag thus selects the two middle letters, which the typed i replaces.
        Finger.Down(start + new Vector2(field.Label.OffsetOf(1) + 3, 0));
        Finger.MoveTo(start + new Vector2(field.Label.OffsetOf(3) - 3, 0));
        Finger.Up();
        Press("i");
        Assert.Equal("mim", field.Value);
    }

    [Fact]
    public void ALongLineSlidesToKeepTheCaretInView()
    {
        var caret = field.Object.FindNamed("Caret")!;
        // Sixty wide letters overflow the field, so the caret is checked at the far end and again
        // after the jump back to the start.
        foreach (var keys in (string[])[new('m', 60), "[Home]"])
        {
            Press(keys);
            Assert.True(field.Viewport.Bounds.Grow(0.1f).Contains(caret.Rect.Bounds));
        }
    }

    [Fact]
    public void TheKeyboardMovesOnByTabAndIsLostToATapElsewhereOrACoveringWindow()
    {
        Press("a [Tab] b");
        // This takes the keyboard from the second field, so the c goes nowhere; the d is lost
        // because the canvas no longer takes input.
        Finger.Tap(new Vector2(0, 900));
        Press("c");
        field.Focus();
        canvas.TakesInput = false;
        Press("d");
        Assert.Equal(("a", "b", null), (field.Value, next.Value, TextField.Focused));
    }

    static TextField NewField() => Ui.TextField(Ui.Box().Size(500, 100), Ui.Text("", 40));

    void Press(string keys)
    {
        // Words are split at single spaces, and an empty word would fail at its first character. A
        // typed space is therefore written as an underscore.
        foreach (var word in keys.Split(' '))
        {
            var modifiers = word.Contains('^') ? KeyModifiers.Control : word.Contains('+') ? KeyModifiers.Shift : default;
            Finger.Send(word[0] == '['
                ? InputEvent.KeyDown(Enum.Parse<Key>(word.Trim('[', ']', '^', '+')), modifiers)
                : InputEvent.Typed(word.Replace('_', ' ')));
        }
    }
}
