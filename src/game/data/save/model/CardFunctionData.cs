namespace OrchardKeep.Data;

/// <summary>The player's hero cards, the boards that they are placed on, and the summon counters.</summary>
public sealed class CardFunctionData
{
    public Dictionary<string, CardData> listCards = [];

    // Open slots on each board: bought with gems, and granted by products.
    public int normalSlotCount = 1;
    public int iapSlotCount;

    public int curSet;
    public List<CardSetData> cardSetData = [];

    public int summonTimes;
    public int summonLvl;
    public int summonPoint;
    public int rarityWaitPoint;

    /// <summary>Free summons by advertisement. A maximum of -1 asks the rules to set the counter up.</summary>
    public RealTimeValue adsCardTimes = new() { maxValue = -1 };

    /// <summary>Adds or drops boards at the end; true when there were that many already.</summary>
    public bool SetSetCount(int count)
    {
        cardSetData ??= [];
        if (cardSetData.Count == count)
            return true;

        while (cardSetData.Count < count)
            cardSetData.Add(new CardSetData());
        cardSetData.RemoveRange(count, cardSetData.Count - count);
        return false;
    }

    public CardData? GetCardData(string id) => listCards.GetValueOrDefault(id);
}
