/*
 * Gives access to the player's card collection, brings it in line with the configuration and adds
 * new cards to it. CheckCardData adjusts the number of sets, then the chosen set, then the slot
 * layout. AddCard creates the card and passes its quantity on to the statistics and the summon
 * level.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    static CardFunctionConfig CardCfg => Config.cardFunctionCfg;
    /// <summary>
    /// The first access stores new data in the save, so callers need no null check.
    /// </summary>
    static CardFunctionData Cards => Save.cardFunctionData ??= new CardFunctionData();

    public static void CheckCardData()
    {
        if (Cards.adsCardTimes.maxValue <= 0) Cards.adsCardTimes = new RealTimeValue(CardCfg.maxAdsCard, 0, CardCfg.maxAdsCard);
        Cards.adsCardTimes.SetMax(CardCfg.maxAdsCard);
        Cards.adsCardTimes.SetInterval(CardCfg.adsCardTime * 60);

        Cards.SetSetCount(CardCfg.setCount);
        // With three sets the valid indexes are 0 to 2, so a saved 3 falls back to the first set.
        if (Cards.curSet < 0 || Cards.curSet >= CardCfg.setCount) Cards.curSet = 0;
        UpdateCardSetsData();
    }

    public static CardData? GetCardData(string id) => Cards.GetCardData(id);

    public static bool IsHaveCard(CARD_ATT att) => Cards.listCards.Values.Any(card => card.att == att);

    public static bool IsHaveCardRarity(CARD_RARITY rarity) =>
        Cards.listCards.Values.Any(card => ConfigHelper.GetCardCfg(card.att)?.rarity == rarity);

    public static List<CARD_ATT> GetCardListByRarity(CARD_RARITY rarity) =>
        [.. CardCfg.listCards.Where(kind => kind.Value.rarity == rarity).Select(kind => kind.Key)];

    /// <summary>The kind's name and the number of cards ever added, so that no id is used twice.</summary>
    public static string CreateCardId(CARD_ATT att) => $"{att}{Statistics.cardCollect}";

    /// <summary>Adds one card at level 1; <paramref name="quantity"/> is what it counts towards the summon level.</summary>
    public static void AddCard(CARD_ATT att, int quantity)
    {
        // The id uses the counter before it grows: APPLE at 12 becomes APPLE12. A quantity of 0
        // would leave the counter alone, and the next card of that kind would be refused as a
        // duplicate.
        var id = CreateCardId(att);
        if (!Cards.listCards.TryAdd(id, new CardData { att = att, level = 1 }))
        {
            Log.Error("Card key already exist: " + id);
            return;
        }

        Statistics.cardCollect += quantity;
        AddSummonPoints(quantity);
        UpdateQuest(QUEST.SUMMON_HERO, 1);
    }

    public static void CheatAllCard()
    {
        foreach (var kind in CardCfg.listCards.Keys) AddCard(kind, 1);
    }
}
