namespace OrchardKeep.Dev;

/// <summary>The bot's taps, at a person's pace.</summary>
/// <param name="watch">Called whenever time has passed.</param>
sealed class Hands(Session session, Action watch)
{
    const double TapSeconds = 0.25;
    const double WindowSeconds = 0.5;
    const double LongestErrandSeconds = 180;

    (string Name, double Deadline)? errand;

    public void Wait(double seconds)
    {
        session.Wait(seconds);
        watch();
        if (errand is var (name, deadline) && Time.Real > deadline)
            throw new ToolException($"{name} does not end: a tap has no effect.");
    }

    /// <summary>Runs a series of taps until it ends or something comes between.</summary>
    public void Attempt(string name, Action taps)
    {
        errand = (name, Time.Real + LongestErrandSeconds);
        try
        {
            taps();
        }
        catch (Interruption)
        {
            // The habit falls due again.
        }

        errand = null;
    }

    /// <summary>Ends the attempt when a tutorial or a dialog has come between.</summary>
    public void Tap(ISceneNode? target)
    {
        if (target is null || TutorialPanel.Instance.isInTut)
            throw new Interruption();
        if (!Session.CanTap(target))
            session.ScrollTo(target);
        if (!TryTap(target))
            throw new Interruption();
    }

    /// <summary>Taps something that opens or closes a window.</summary>
    public void Open(ISceneNode? target)
    {
        Tap(target);
        Wait(WindowSeconds);
    }

    public void Open(BOTTOM_TAB_INDEX tab) => Open(BottomTabs.Instance.tabs.listTab[(int)tab]);

    /// <summary>Pays with a ticket while there is one, and watches the advertisement otherwise.</summary>
    public void Redeem(VideoButton button)
    {
        Open(button);
        var confirmation = AdsTicketConfirmPopup.Instance;
        if (confirmation.IsShow)
            Open(DataManager.userData.adsTicket >= 1 ? confirmation.ticketBt : confirmation.adsBt);
        while (App.IsSuspended)
            Wait(1);
        Wait(WindowSeconds);
    }

    /// <summary>Answers whatever is in the way, and follows a tutorial to its end.</summary>
    public void ReturnToBattle()
    {
        for (var tries = 0; TutorialPanel.Instance.isInTut || !UIManager.Instance.IsShowBattle(); tries++)
        {
            if (tries > 100)
                throw new ToolException("No input leads back to the battle.");
            if (TutorialPanel.Instance is { isInTut: true, IsShow: true })
                session.FollowTutorial();
            else if (UIManager.Instance.OpenPopups.LastOrDefault(popup => !popup.ignoreRaycast) is { } popup)
                TryTap(popup is DailyGiftPopup { claimBt: { Object.IsActive: true } claim } ? claim : popup.closeBt);
            else if (TutorialPanel.Instance is not { isInTut: true, curTut: TUTORIAL.SACRIFICE })
                TryTap(BottomTabs.Instance.tabs.listTab[(int)BOTTOM_TAB_INDEX.HOME]);
            Wait(TapSeconds);
        }
    }

    bool TryTap(ISceneNode? target)
    {
        if (target is null || !Session.CanTap(target))
            return false;
        session.Tap(target);
        Wait(TapSeconds);
        return true;
    }

    sealed class Interruption : Exception;
}
