using System.Globalization;
using System.Text;

namespace OrchardKeep.Engine;

/// <summary>One line of text with a caret and a selection. The caret never lands inside a composed character.</summary>
sealed class TextEditor
{
    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selection => Value[Start..End];

    /// <summary>Every place where the caret may stand, in order.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Value), Value.Length];

    public void MoveTo(int index, bool extend) => (Caret, Anchor) = (index, extend ? Anchor : index);

    public void SelectAll() => (Anchor, Caret) = (0, Value.Length);

    /// <summary>Moves by a character or a word; without <paramref name="extend"/>, a selection collapses to that side.</summary>
    public void Step(int direction, bool byWord, bool extend)
    {
        if (Start != End && !extend)
        {
            MoveTo(direction < 0 ? Start : End, extend);
            return;
        }

        var stops = Stops.Where(stop => !byWord || IsBetweenWords(stop));
        var next = direction < 0 ? stops.LastOrDefault(stop => stop < Caret) : stops.FirstOrDefault(stop => stop > Caret, Caret);
        MoveTo(next, extend);
    }

    /// <summary>Deletes the selection or, without one, a step's worth beside the caret.</summary>
    public void Delete(int direction, bool byWord)
    {
        if (Start == End)
            Step(direction, byWord, extend: true);
        Insert("", 0);
    }

    /// <summary>Replaces the selection with as much of the text as fits, less its control characters.</summary>
    /// <param name="maxLength">0 for no limit.</param>
    public void Insert(string text, int maxLength, Func<Rune, bool>? accepts = null)
    {
        var room = maxLength > 0 ? maxLength - (Value.Length - (End - Start)) : int.MaxValue;
        var inserted = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || accepts?.Invoke(rune) == false)
                continue;
            if (inserted.Length + rune.Utf16SequenceLength > room)
                break;
            inserted.Append(rune.ToString());
        }

        var start = Start;
        Value = Value[..start] + inserted + Value[End..];
        MoveTo(start + inserted.Length, extend: false);
    }

    bool IsBetweenWords(int index) => index == 0 || index == Value.Length || (Value[index - 1] == ' ' && Value[index] != ' ');
}
