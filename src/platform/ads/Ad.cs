namespace OrchardKeep.Platform;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

/// <summary>A loaded advertisement, good for one showing.</summary>
public sealed class Ad(Ads ads, AdFormat format, string unitId)
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    bool isSpent;

    public event Action? Closed;

    /// <summary>What the showing earned, which for a card of our own is nothing.</summary>
    public event Action<long>? Paid;

    public string Response => $"{format} card for {unitId}";

    public bool CanShow => !isSpent && ads.IsFree;

    /// <param name="onReward">Called before <see cref="Closed"/>, unless the player closed the card early.</param>
    public void Show(Action? onReward = null)
    {
        if (!CanShow)
            return;
        isSpent = true;
        var seconds = format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
        ads.Cover((presenter, onClosed) => presenter.ShowCard(format, seconds, onClosed), wasWatched =>
        {
            Paid?.Invoke(0);
            if (wasWatched)
                onReward?.Invoke();
            Closed?.Invoke();
        });
    }

    public void Destroy() => isSpent = true;
}
