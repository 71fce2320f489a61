namespace OrchardKeep.Battle;

public sealed partial class MapMain
{
    readonly List<IMapResourceChange> resourceChangeList = [];

    public void EarnMapReward(RewardConfig reward)
    {
        EarnMapReward(RESOURCE_TYPE.GOLD, reward.gold);
        EarnMapReward(RESOURCE_TYPE.GEM, reward.gem);
    }

    /// <summary>A battle pays gold and gems only; the gold also counts towards its record.</summary>
    public void EarnMapReward(RESOURCE_TYPE type, double quantity)
    {
        if (type == RESOURCE_TYPE.GOLD)
            Battle.earnGold += quantity;
        if (type is RESOURCE_TYPE.GOLD or RESOURCE_TYPE.GEM)
            GamePlayUtil.ResourceChange(type, quantity);
    }

    /// <summary>Nothing in a battle costs anything; prices are paid through <see cref="GameController"/>.</summary>
    public bool SpendResource(RESOURCE_TYPE type, long price, Action? onDone, Action? onFail)
    {
        onDone?.Invoke();
        DataManager.SaveLocalUserData();
        return true;
    }

    /// <summary>A new listener is told the battle's gold and the gem balance at once.</summary>
    public void AddIMapResourceChange(IMapResourceChange listener)
    {
        if (resourceChangeList.Contains(listener))
            return;

        resourceChangeList.Add(listener);
        listener.OnMapResourceChange(RESOURCE_TYPE.GOLD, Battle.earnGold);
        listener.OnMapResourceChange(RESOURCE_TYPE.GEM, Save.gem);
    }

    public void RemoveIMapResourceChange(IMapResourceChange listener) => resourceChangeList.Remove(listener);

    public void NotifyMapResourceChange(RESOURCE_TYPE type, double quantity)
    {
        foreach (var listener in resourceChangeList)
            listener.OnMapResourceChange(type, quantity);
    }
}
