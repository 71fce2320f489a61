namespace OrchardKeep.Screens;

/// <summary>
/// The full-window card that plays in place of a video or an interstitial. The game is suspended meanwhile, tweens and
/// animators with it, so the card moves its own parts.
/// </summary>
public sealed partial class AdCard : Component
{
    public Button closeBt = null!;
    public Text hintTx = null!;
    public Text countdownTx = null!;
    public Text forfeitTx = null!;

    Image rays = null!;
    Image king = null!;
    Image progress = null!;
    Skeleton[] heroes = [];
    Action<bool>? onClosed;
    string countdownKey = "";
    float length, elapsed;
    int shownSeconds;

    /// <param name="onClosed">Told whether the card stayed to its end.</param>
    public void Play(AdFormat format, float seconds, Action<bool> onClosed)
    {
        (length, this.onClosed) = (seconds, onClosed);
        countdownKey = format == AdFormat.Rewarded ? "AD_REWARD_IN" : "AD_CLOSES_IN";
        forfeitTx.Object.SetActive(format == AdFormat.Rewarded);
        hintTx.Value = Localization.Instance.PickHintText();
        closeBt.Clicked += () => Close(wasWatched: false);
        Pose();
    }

    protected override void OnSuspendedFrame()
    {
        elapsed += Time.RealDelta;
        Pose();
        if (elapsed >= length || Input.WentDown(Key.Escape))
            Close(wasWatched: elapsed >= length);
    }

    void Pose()
    {
        rays.Object.LocalRotation = -20 * elapsed;
        var breath = 0.025f * MathF.Sin(4 * elapsed);
        king.Object.LocalScale = new Vector2(1 - breath, 1 + breath);
        for (var i = 0; i < heroes.Length; i++)
            heroes[i].ClipTime = (elapsed + 0.3f * i) % heroes[i].Duration("idle");
        progress.Width(float.Lerp(BarHeight, BarWidth - 2 * BarInset, MathF.Min(elapsed / length, 1)));

        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(length - elapsed));
        if (secondsLeft != shownSeconds)
            countdownTx.Value = Localization.Format(countdownKey, shownSeconds = secondsLeft);
    }

    void Close(bool wasWatched)
    {
        Object.SetActive(false);
        Object.Destroy();
        onClosed?.Invoke(wasWatched);
    }
}
