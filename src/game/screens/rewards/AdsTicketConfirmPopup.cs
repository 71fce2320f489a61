namespace OrchardKeep.Screens;

// STUB
public sealed class AdsTicketConfirmPopup : PopupSingleton<AdsTicketConfirmPopup>
{
    public void Show(Action? rewardCallBack, Action? skipCallBack, RewardConfig? reward, string des) { }

    public void Show(Action? rewardCallBack, Action? skipCallBack, string otherNameIcon, string otherNameDes) { }
}
