/*
 * Turns a reward's amounts into row data, in a fixed order from gold to watermelon, and hands the
 * rows to the list in one call. A null reward is logged and leaves the earlier rows standing.
 */
namespace OrchardKeep.UI;

/// <summary>Shows a reward as the rows of the <see cref="SimpleList"/> on its object, one for each currency.</summary>
public sealed class ResourceRewardGroup : Component
{
    public bool showZeroGold, showZeroGem, showZeroAdsTicket, showZeroPvPTicket;

    public SimpleList rewardList => field ??= Object.Get<SimpleList>();

    public void SetData(RewardConfig? reward)
    {
        if (reward is null)
        {
            Log.Error("Null reward");
            return;
        }

        List<ResourceRewardItemData> rows = [];
        Add(RESOURCE_TYPE.GOLD, reward.gold, showZeroGold);
        Add(RESOURCE_TYPE.GEM, reward.gem, showZeroGem);
        Add(RESOURCE_TYPE.ADS_TICKET, reward.adsTicket, showZeroAdsTicket);
        Add(RESOURCE_TYPE.PVP_TICKET, reward.pvpTicket, showZeroPvPTicket);
        Add(RESOURCE_TYPE.WATER_MELON, reward.watermelon, false);
        rewardList.SetData(rows);

        void Add(RESOURCE_TYPE type, double quantity, bool showZero)
        {
            // With 500 gold, 0 gems and showZeroGem off, gold gets a row and gems get none.
            // Watermelon passes false, so its zero is never shown.
            if (quantity != 0 || showZero)
                rows.Add(new ResourceRewardItemData(type, quantity));
        }
    }
}
