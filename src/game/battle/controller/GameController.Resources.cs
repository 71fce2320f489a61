namespace OrchardKeep.Battle;

public sealed partial class GameController
{
    /// <summary>Real seconds for which the counters hold still while a reward flies towards them.</summary>
    const float FlyInSeconds = 1;

    /// <summary>Grants the reward, with its negative amounts cleared, and saves.</summary>
    public void GetResourceReward(RewardConfig? reward, bool isHaveFx)
    {
        if (reward is null)
            return;

        reward.ClearNegative();
        if (isHaveFx)
        {
            TopResourceBar.Instance.SetLockChange(true);
            CoroutineUtil.Instance.ExecuteDelayInRealTime(FlyInSeconds, () => TopResourceBar.Instance.SetLockChange(false));
        }

        GamePlayUtil.ResourceChange(reward);
        DataManager.SaveLocalUserData();
        if (isHaveFx)
            ResourceFxPanel.Instance.Show(reward);
        if (reward.gem > 0)
            GameUtil.PlaySound("gemCollected");
        if (reward.gold > 0)
            GameUtil.PlaySound("goldCollected");
    }

    /// <summary>Takes the price and saves after <paramref name="onDone"/>, or refuses with a toast.</summary>
    public bool SpendResource(RESOURCE_TYPE type, double price, Action? onDone = null, Action? onFail = null) =>
        SpendResourceOrRefund(type, price, PaidRule.Always(onDone), onFail);

    /// <summary>
    /// As above for a rule that may refuse what was paid for. Then the price goes back, nothing is saved, and
    /// <paramref name="onFail"/> runs as for a lack. Named apart, so that a rule's answer is never ignored by chance.
    /// </summary>
    public bool SpendResourceOrRefund(RESOURCE_TYPE type, double price, Func<bool>? onDone, Action? onFail = null)
    {
        if (price > GamePlayUtil.GetResourceQuantity(type))
        {
            onFail?.Invoke();
            AlertMessagePopup.Instance.ShowByKey("ALERT_LACK_" + type, ToastSeconds);
            return false;
        }

        GamePlayUtil.ResourceChange(type, -price);
        if (onDone?.Invoke() == false)
        {
            GamePlayUtil.GiveBack(type, price);
            onFail?.Invoke();
            return false;
        }

        DataManager.SaveLocalUserData();
        return true;
    }

    /// <summary>Gives back a price that was taken for what the server then refused, and saves.</summary>
    public void RefundResource(RESOURCE_TYPE type, double price)
    {
        GamePlayUtil.GiveBack(type, price);
        DataManager.SaveLocalUserData();
    }

    /// <summary>Grants a product of the store: a consumable every time, one that is owned only the first time.</summary>
    public bool ClaimProduct(string productCode)
    {
        if (productCode == ProductCodeName.GEM_FREE)
            return true;

        if (ConfigHelper.GetProductConfigByCodeName(productCode) is not { } product)
        {
            Log.Error("ClaimProduct: there is no product " + productCode);
            return false;
        }

        var type = product.GetProductType();
        var isNewlyOwned = type == PRODUCT_TYPE.NonConsumable && GamePlayUtil.SetOwnProduct(productCode);
        if (ProductCodeName.IsGoldPack(productCode))
            GamePlayUtil.UpdateGoldMulti();
        if (isNewlyOwned)
            GrantSlot(productCode);

        if (isNewlyOwned || type == PRODUCT_TYPE.Consumable)
        {
            GetResourceReward(new RewardConfig(product.reward ?? new RewardConfig()), isHaveFx: true);
            AlertMessagePopup.Instance.ShowByKey("ALERT_IAP_SUCCESS", ToastSeconds);
            Save.gameStatistic.purchaseCount++;
        }

        GameUtil.PlaySound("buySuccesful");
        LogManager.LogEvent(Common.LOG_IAP);
        DataManager.SyncLocalCloudData(DataManager.nonPvPDataKeys);
        return true;
    }

    static void GrantSlot(string productCode)
    {
        if (productCode is ProductCodeName.CARD_SLOT or ProductCodeName.CARD_SLOT2 or ProductCodeName.LEGEND_PACK)
            GamePlayUtil.UnlockCardSlotByIAP();
        else if (productCode is ProductCodeName.HORSE_SLOT or ProductCodeName.HORSE_SLOT_2)
            GamePlayUtil.SetPurcaseHorseSlot();
    }
}
