namespace OrchardKeep.Platform;

/// <summary>Draws what the advertisement layer shows. The game supplies it, so that the cards carry its own art.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the window, and must run while the application is suspended.</summary>
    /// <param name="onClosed">Called once; true when the card stayed for the whole of its time.</param>
    void ShowCard(AdFormat format, float seconds, Action<bool> onClosed);

    void ShowBanner(bool isShown);

    /// <summary>Covers the window like a card.</summary>
    void AskConsent(Action<bool> onAnswer);
}
