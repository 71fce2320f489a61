namespace OrchardKeep.UI;

public delegate void FadeCallBackFucntion();

/// <summary>A picture over the whole view that fades in and out in game time. A new one starts opaque and clears.</summary>
public sealed class Fading : Component
{
    const int Covering = 1, Clearing = -1;

    public Image fadeOutTexture = null!;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed = 0.8f;

    /// <summary>Lower is nearer.</summary>
    public int drawDepth = -1000;

    public float alpha = 1;

    int fadeDir = Clearing;
    float preViousTimeScale;
    int effectsRunning;

    /// <returns>The fade's duration.</returns>
    public float BeginFade(int direction)
    {
        fadeDir = direction;
        return 1 / fadeSpeed;
    }

    /// <summary>Covers the view, calls back, and clears it again.</summary>
    public void PlayFadeEffect(FadeCallBackFucntion? callback, float speed)
    {
        fadeSpeed = speed;
        Play(Covering, () =>
        {
            fadeDir = Clearing;
            callback?.Invoke();
        });
    }

    public void PlayFadeInEffect(FadeCallBackFucntion? callback) => Play(Covering, callback);

    public void PlayFadeOutEffect(FadeCallBackFucntion? callback) => Play(Clearing, callback);

    protected override void OnCreate() => Object.Get<Canvas>().SortingOrder = -drawDepth;

    protected override void OnFrame() =>
        fadeOutTexture.Alpha = alpha = Math.Clamp(alpha + fadeDir * fadeSpeed * Time.Delta, 0, 1);

    [Template("Widgets/")]
    static Canvas Layout(Fading fading) => Ui.Canvas(SortingLayer.System, fading.fadeOutTexture = Ui.Fill(Color.Black)).NoHits();

    // The game runs at normal speed for as long as any effect does; only the first one finds the speed to go back to.
    void Play(int direction, FadeCallBackFucntion? callback)
    {
        if (effectsRunning++ == 0)
            preViousTimeScale = Time.Scale;
        Time.Scale = 1;
        CoroutineUtil.Instance.ExecuteDelay(BeginFade(direction), () =>
        {
            if (--effectsRunning == 0)
                Time.Scale = preViousTimeScale;
            callback?.Invoke();
        });
    }
}
