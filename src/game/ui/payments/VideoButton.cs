namespace OrchardKeep.UI;

/// <summary>Pays a reward for watching an advertisement or, in ticket mode, for a ticket instead.</summary>
public sealed partial class VideoButton : Component
{
    public string place = "";
    public bool isEnable, isFreeAds, isWithTicket;

    /// <summary>Answers false when its rule refuses, so that a ticket paid for it goes back.</summary>
    Func<bool>? rewardCallBack;

    Action? skipAdsCallBack, disableCallBack;
    RewardConfig? reward;
    string? rewardsDes, otherSpriteName, otherDes;

    public Button button => field ??= Object.Get<Button>();

    /// <summary>Arms the button; whether it is in ticket mode stays as it was.</summary>
    public void SetInfo(Action? reward, Action? skip = null, string requestPos = "") => Arm(PaidRule.Always(reward), skip);

    public void SetInfoWithTicket(Action? onReward, RewardConfig? reward, string? rewardDes = null) =>
        SetInfoWithTicket(PaidRule.Always(onReward), reward, rewardDes);

    /// <summary>For a reward whose rule may refuse; a ticket paid for it then goes back.</summary>
    public void SetInfoWithTicket(Func<bool>? onReward, RewardConfig? reward, string? rewardDes = null)
    {
        Arm(onReward, skip: null);
        (isWithTicket, this.reward, rewardsDes, otherSpriteName, otherDes) = (true, reward, rewardDes, null, null);
    }

    /// <summary>For a reward that is no resource, shown as a picture and a description.</summary>
    public void SetInfoWithTicketOther(Action? onReward, string otherSpriteName, string otherDes)
    {
        Arm(PaidRule.Always(onReward), skip: null);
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
            case VIDEO_BT_STATE.ACTIVE: AdsManager.Instance.ShowRV(PaidRule.Unpaid(rewardCallBack), skipAdsCallBack); break;
            case VIDEO_BT_STATE.REMOVE_ADS: rewardCallBack?.Invoke(); break;
        }
    }

    void Arm(Func<bool>? reward, Action? skip)
    {
        (isEnable, rewardCallBack, skipAdsCallBack) = (true, reward, skip);
        UpdateButtonUI();
    }

    void OfferTicket()
    {
        if (reward is not null || !string.IsNullOrEmpty(rewardsDes))
            AdsTicketConfirmPopup.Instance.Show(rewardCallBack, skipAdsCallBack, reward, rewardsDes ?? "");
        else if (!string.IsNullOrEmpty(otherSpriteName))
            AdsTicketConfirmPopup.Instance.Show(rewardCallBack, skipAdsCallBack, otherSpriteName, otherDes ?? "");
    }
}
