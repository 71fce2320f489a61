using System.Globalization;

namespace OrchardKeep.UI;

public delegate void TextChangeDoneCallBack();

/// <summary>Slides or counts the number in the text on its object, in game time.</summary>
public abstract class RollingText : Component
{
    public bool isCountDown;

    public Text textOb => field ??= Object.Get<Text>();

    protected IEnumerator<Wait> Slide(int from, int to, float duration, TextChangeDoneCallBack? callBack)
    {
        var start = Time.Game;
        for (var progress = 0f; progress <= 1;)
        {
            progress = duration > 0 ? (float)(Time.Game - start) / duration : float.PositiveInfinity;
            Draw((int)double.Lerp(from, to, MathF.Min(progress, 1)));
            yield return Wait.NextFrame;
        }

        Draw(to);
        callBack?.Invoke();
    }

    /// <summary>One number a second. Clearing <see cref="isCountDown"/> ends it at its next step, without the callback.</summary>
    protected IEnumerator<Wait> Count(int from, int to, Action? onNumber, TextChangeDoneCallBack? callBack)
    {
        isCountDown = true;
        for (var number = from; number > to && isCountDown; number--)
        {
            Draw(number);
            onNumber?.Invoke();
            yield return Wait.Seconds(1);
        }

        Draw(to);
        if (isCountDown)
            callBack?.Invoke();
    }

    void Draw(int number) => textOb.Value = number.ToString(CultureInfo.CurrentCulture);
}
