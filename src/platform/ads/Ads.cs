namespace OrchardKeep.Platform;

/// <summary>Stands where an advertisement network would: every advertisement is a card of the game's own.</summary>
public sealed class Ads(Network network)
{
    /// <summary>In UI units.</summary>
    public const float BannerHeight = 150;

    public IAdPresenter? Presenter { get; set; }

    /// <summary>Whether something can cover the window now.</summary>
    internal bool IsFree => Presenter is not null && !App.IsSuspended;

    /// <param name="onDone">Receives the status text, in a later frame.</param>
    public void Initialize(Action<string> onDone) => MainThread.Post(() => onDone("Ready"));

    /// <summary>Answers in a later frame.</summary>
    public void Load(AdFormat format, string unitId, Action<Ad> onLoaded, Action<string> onFailed) => MainThread.Post(() =>
    {
        if (unitId.Length == 0)
            onFailed("No advertisement unit is set.");
        else if (network.IsCutOff)
            onFailed("There is no network.");
        else
            onLoaded(new Ad(this, format, unitId));
    });

    /// <summary>Suspends the application, as a phone does, until the presenter reports the outcome.</summary>
    internal void Cover(Action<IAdPresenter, Action<bool>> present, Action<bool> onOutcome)
    {
        App.SetSuspended(true);
        present(Presenter!, outcome =>
        {
            App.SetSuspended(false);
            onOutcome(outcome);
        });
    }
}
