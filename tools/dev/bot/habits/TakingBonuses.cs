namespace OrchardKeep.Dev;

/// <summary>What the battle view itself offers: the gold level's bonus, the daily gift and a full idle chest.</summary>
sealed class TakingBonuses() : Habit(restSeconds: 5)
{
    protected override bool IsWorthwhile => IsGoldOffered || IsGiftWaiting || IsChestFull;

    static bool IsGoldOffered => Hud.adBonusBt.isEnable && Session.CanTap(Hud.adBonusBt);

    static bool IsGiftWaiting => GamePlayUtil.IsHaveDailyGift() && Session.CanTap(Hud.dailyGiftBt);

    static bool IsChestFull => GamePlayUtil.GetIdleRewardPercent() >= 1;

    protected override void Act(Hands hands)
    {
        if (IsGoldOffered)
            hands.Redeem(Hud.adBonusBt);
        if (IsChestFull)
        {
            hands.Open(Hud.idleBar.claimBt);
            hands.Redeem(IdleRewardConfirmPopup.Instance.adsBt);
        }

        if (IsGiftWaiting)
            hands.Open(Hud.dailyGiftBt);
    }
}
