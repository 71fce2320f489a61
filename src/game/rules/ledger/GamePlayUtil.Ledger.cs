/*
 * Books each change of a currency in the save, in the earned or spent statistics, and with the
 * observers. ResourceChange and GiveBack both end in Enter, which picks the fields by type and
 * lets Book update them. Nothing here saves, so the caller has to do that after its changes.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static readonly List<ResourceChangeObserver> resourceObserverList = [];

    /// <summary>
    /// The currencies that TellBalances reports. A new one also needs a case in GetResourceQuantity
    /// and in Enter.
    /// </summary>
    static readonly RESOURCE_TYPE[] Currencies =
        [RESOURCE_TYPE.GOLD, RESOURCE_TYPE.GEM, RESOURCE_TYPE.ADS_TICKET, RESOURCE_TYPE.PVP_TICKET];

    public static double GetResourceQuantity(RESOURCE_TYPE type) => type switch
    {
        RESOURCE_TYPE.GOLD => Save.gold,
        RESOURCE_TYPE.GEM => Save.gem,
        RESOURCE_TYPE.ADS_TICKET => Save.adsTicket,
        RESOURCE_TYPE.PVP_TICKET => Save.pvpTicket,
        _ => 0,
    };

    /// <summary>Refuses nothing, so a spender checks the balance first. The spent totals are negative.</summary>
    public static void ResourceChange(RESOURCE_TYPE type, double change) => Enter(type, change, isGivenBack: false);

    /// <summary>Undoes a payment that bought nothing: the balance and the spent total are as they were before it.</summary>
    public static void GiveBack(RESOURCE_TYPE type, double price) => Enter(type, price, isGivenBack: true);

    /// <summary>
    /// Paying 30 out of 100 leaves a balance of 70 and a spent total of -30; giving 30 back
    /// restores 100 and 0 and leaves the earned total alone.
    /// </summary>
    static void Enter(RESOURCE_TYPE type, double change, bool isGivenBack)
    {
        // A type without a case changes nothing, and no observer hears of it.
        switch (type)
        {
            case RESOURCE_TYPE.GOLD:
                Book(ref Save.gold, ref Statistics.earnGold, ref Statistics.spentGold);
                break;
            case RESOURCE_TYPE.GEM:
                Book(ref Save.gem, ref Statistics.earnGem, ref Statistics.spentGem);
                break;
            case RESOURCE_TYPE.ADS_TICKET:
                Book(ref Save.adsTicket, ref Statistics.earnAdsTicket, ref Statistics.spentAdsTicket);
                break;
            case RESOURCE_TYPE.PVP_TICKET:
                Book(ref Save.pvpTicket, ref Statistics.earnPvPTicket, ref Statistics.spendPvpTicket);
                break;
        }

        // The refs point at the fields of the save and the statistics, so these sums change them
        // directly.
        void Book(ref double balance, ref double earned, ref double spent)
        {
            balance += change;
            if (isGivenBack) spent += change;
            else if (change >= 0) earned += change;
            else spent += change;

            // Comes after the balance and totals are updated, so an observer that reads them sees
            // the finished entry. A change of zero is announced too.
            for (var i = 0; i < resourceObserverList.Count; i++) resourceObserverList[i].OnResourceChange(type, balance);
        }
    }

    public static void ResourceChange(RewardConfig reward)
    {
        // Zero amounts are skipped, so observers hear only of currencies that the reward really
        // changes.
        if (reward.gold != 0) ResourceChange(RESOURCE_TYPE.GOLD, reward.gold);
        if (reward.gem != 0) ResourceChange(RESOURCE_TYPE.GEM, reward.gem);
        if (reward.adsTicket != 0) ResourceChange(RESOURCE_TYPE.ADS_TICKET, reward.adsTicket);
        if (reward.pvpTicket != 0) ResourceChange(RESOURCE_TYPE.PVP_TICKET, reward.pvpTicket);
    }

    /// <summary>A new observer is told the current balances at once.</summary>
    public static void AddResourceChangeObserver(ResourceChangeObserver observer)
    {
        // An observer already listed is not added twice, which would tell it each change twice,
        // and it gets no fresh report of the balances.
        if (resourceObserverList.Contains(observer)) return;
        resourceObserverList.Add(observer);
        TellBalances(observer);
    }

    public static void RemoveResourceObserver(ResourceChangeObserver observer) => resourceObserverList.Remove(observer);

    /// <summary>For balances that changed outside the ledger, as when the cloud's save replaces the local one.</summary>
    public static void AnnounceBalances()
    {
        for (var i = 0; i < resourceObserverList.Count; i++) TellBalances(resourceObserverList[i]);
    }

    /// <summary>
    /// Reports balances without booking anything, so the earned and spent totals stay as they are.
    /// </summary>
    static void TellBalances(ResourceChangeObserver observer)
    {
        foreach (var type in Currencies) observer.OnResourceChange(type, GetResourceQuantity(type));
    }
}
