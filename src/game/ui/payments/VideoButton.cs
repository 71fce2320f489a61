namespace OrchardKeep.UI;

/// <summary>Pays a reward for watching an advertisement or, in ticket mode, for a ticket instead.</summary>
public sealed partial class VideoButton : Component
{
    public string place = "";
    public bool isEnable, isFreeAds, isWithTicket;

    Action? rewardCallBack, skipAdsCallBack, disableCallBack;
    RewardConfig? reward;
    string? rewardsDes, otherSpriteName, otherDes;

    public Button button => field ??= Object.Get<Button>();

    /// <summary>Arms the button; whether it is in ticket mode stays as it was.</summary>
    public void SetInfo(Action? reward, Action? skip = null, string requestPos = "")
    {
        (isEnable, rewardCallBack, skipAdsCallBack) = (true, reward, skip);
        UpdateButtonUI();
    }

    public void SetInfoWithTicket(Action? onReward, RewardConfig? reward, string? rewardDes = null)
    {
        SetInfo(onReward);
        (isWithTicket, this.reward, rewardsDes, otherSpriteName, otherDes) = (true, reward, rewardDes, null, null);
    }

    /// <summary>For a reward that is no resource, shown as a picture and a description.</summary>
    public void SetInfoWithTicketOther(Action? onReward, string otherSpriteName, string otherDes)
    {
        SetInfo(onReward);
        (isWithTicket, reward, rewardsDes, this.otherSpriteName, this.otherDes) = (true, null, null, otherSpriteName, otherDes);
    }

    public void SetDiableCallBack(Action? callback) => disableCallBack = callback;

    public void Disable()
    {
        isEnable = false;
        UpdateButtonUI();
    }

    public void SetFreeAds(bool isFree)
    {
        (isEnable, isFreeAds) = (true, isFree);
        UpdateButtonUI();
    }

    public void OnButtonClick()
    {
        switch (state)
        {
            case VIDEO_BT_STATE.DISABLE: disableCallBack?.Invoke(); break;
            case VIDEO_BT_STATE.INACTIVE: AlertMessagePopup.Instance.ShowByKey("ALERT_VIDEO_NOT_READY"); break;
            case VIDEO_BT_STATE.ACTIVE when isWithTicket: OfferTicket(); break;
            case VIDEO_BT_STATE.ACTIVE: AdsManager.Instance.ShowRV(rewardCallBack, skipAdsCallBack); break;
            case VIDEO_BT_STATE.REMOVE_ADS: rewardCallBack?.Invoke(); break;
        }
    }

    void OfferTicket()
    {
        if (reward is not null || !string.IsNullOrEmpty(rewardsDes))
            AdsTicketConfirmPopup.Instance.Show(rewardCallBack, skipAdsCallBack, reward, rewardsDes ?? "");
        else if (!string.IsNullOrEmpty(otherSpriteName))
            AdsTicketConfirmPopup.Instance.Show(rewardCallBack, skipAdsCallBack, otherSpriteName, otherDes ?? "");
    }
}
