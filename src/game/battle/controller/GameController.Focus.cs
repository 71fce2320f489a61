namespace OrchardKeep.Battle;

// The player leaves and comes back.
public sealed partial class GameController
{
    /// <summary>Once the game has started, nothing switches back to online play before the next start.</summary>
    public bool isOfflineMode;

    public void SetOfflineMode(bool isEnable)
    {
        isOfflineMode = isEnable;
        if (isEnable)
            Device.Preferences.SetInt(Common.PLAYER_PREFER_OFFLINE, 1);
        else
            Device.Preferences.DeleteKey(Common.PLAYER_PREFER_OFFLINE);
    }

    public void ShowReviewPopup()
    {
        ShowDialog("REVIEW_TIT", "REVIEW_DES", GameUtil.Review, enableCancel: true);
        Save.gameStatistic.isReviewed = true;
    }

    /// <summary>Stops for good everything that reads or writes the save, for the moments before the game quits.</summary>
    public void StandStill()
    {
        isLoadDone = false;
        GameUtil.HoldPause(this);
        UIManager.Instance.Object.SetActive(false);
        CoroutineUtil.Instance.StopAllRoutines();
    }

    protected override void OnFocusChange(bool hasFocus)
    {
        if (!isLoadDone)
            return;

        if (!hasFocus)
            SaveOnLeaving();
        else if (!isOfflineMode)
            CoroutineUtil.Instance?.CallOnNextFrame(() => GameUtil.CheckLocalTimeOffset(null, OfferOfflinePlay));
    }

    // The time spent suspended is no engagement.
    protected override void OnSuspendChange(bool isSuspended)
    {
        if (isSuspended)
            GameUtil.GetUserEngagementTime();
        else
            GameUtil.lastUpdateUserEngagement = GameUtil.GetCurrentTime();
    }

    void SaveOnLeaving()
    {
        // A window closes without being suspended first, which would lose the time since the last full minute.
        GameUtil.GetUserEngagementTime();
        if (isOfflineMode)
        {
            DataManager.SaveLocalUserData();
            return;
        }

        DataManager.SyncUserPublicData();
        DataManager.SyncLocalCloudData(DataManager.fullDataKeys);
    }

    void OfferOfflinePlay()
    {
        GameUtil.HoldPause(ConfirmPopup.Instance);
        ShowDialog("CONFIRM_OFFLINE_TITLE", "CONFIRM_OFFLINE_DES", PlayOffline, enableCancel: false);
    }

    void PlayOffline()
    {
        if (StoreScreen.Instance is { IsShow: true } store)
            store.Hide();

        var isBattleShown = BattlePanel.Instance.IsShow;
        SetOfflineMode(true);
        UIManager.Instance.HideAllPopup();
        if (isBattleShown)
            BattlePanel.Instance.Show();
    }
}
