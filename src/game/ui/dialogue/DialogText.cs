namespace OrchardKeep.UI;

/// <summary>Types a line out in real time. The whole line is laid out first, so no word jumps as it grows.</summary>
public sealed class DialogText : Component
{
    int lineCount;

    public Text textTx => field ??= Object.Get<Text>();

    /// <summary>A line that a later one has replaced still reports its end. Its first character shows at once.</summary>
    /// <param name="speed">Characters per second.</param>
    public void ShowText(string content, float speed, Action? onComplete)
    {
        var line = ++lineCount;
        textTx.Value = content;
        var first = Math.Min(content.Length, 1);
        CoroutineUtil.Instance.ExcuteSmoothChangeRealTime(Reveal, first, content.Length, content.Length / speed, onComplete);

        void Reveal(int length)
        {
            if (line == lineCount)
                textTx.VisibleLength = length;
        }
    }

    public void Clear() => textTx.Value = "";

    public void Hide() => Clear();
}
