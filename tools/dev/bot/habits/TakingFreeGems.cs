/*
 * Opens the store tab and redeems the gem offer there, by ticket or advertisement, whenever the
 * store is unlocked and the offer can be claimed.
 */
namespace OrchardKeep.Dev;

sealed class TakingFreeGems() : Habit(restSeconds: 60)
{
    protected override bool IsWorthwhile => GamePlayUtil.IsUnlockStore() && GamePlayUtil.IsCanClaimGemStore();

    protected override void Act(Hands hands)
    {
        hands.Open(BOTTOM_TAB_INDEX.STORE);
        hands.Redeem(StoreScreen.Instance.adsGemBt);
    }
}
