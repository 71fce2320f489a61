/*
 * Turns the saved cards and slots into rows for display. DescribeCard fills a row for an owned
 * card and DescribeSlot one for a slot, and the public lists filter and sort these. Rows are built
 * anew on each call, so they are snapshots: changing one does not change the card, and a level-up
 * needs a new list. The closing sort by id keeps the order stable between calls.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static CardUIData? GetCardItemData(string id) => GetCardData(id) is { } card ? DescribeCard(id, card) : null;

    /// <summary>Every owned card: the equipped first, then the rarest, then the highest level.</summary>
    public static List<CardUIData> GetOwnerCardList() =>
    [
        .. DescribeOwnedCards()
            .OrderByDescending(card => card.isEquipped)
            .ThenByDescending(card => card.rarity)
            .ThenByDescending(card => card.level)
            .ThenBy(card => card.id, StringComparer.Ordinal),
    ];

    /// <summary>The cards that may be sacrificed for the target, the least valuable first.</summary>
    public static List<CardUIData> GetSacrificeCastList(string targetId) =>
    [
        .. DescribeOwnedCards()
            .Where(card => !card.isEquipped && card.id != targetId)
            .OrderBy(card => card.rarity)
            .ThenBy(card => card.level)
            .ThenByDescending(card => card.id, StringComparer.Ordinal),
    ];

    /// <summary>The current set's slots, without the locked ones.</summary>
    public static List<CardBoardUIData> GetBoardCardList()
    {
        if (!Cards.SetSetCount(CardCfg.setCount)) Log.Warning("Card: set not match. Updated!");
        // Must run before the slots are read, so that they carry the markers for the current
        // number of opened slots.
        UpdateCardSetsData();
        // Slots are numbered before the nulls are dropped, so a card, a locked slot and an empty
        // one give rows with slotIndex 0 and 2.
        return [.. CurrentSlots.Select(DescribeSlot).OfType<CardBoardUIData>()];
    }

    static IEnumerable<CardUIData> DescribeOwnedCards() => Cards.listCards.Select(card => DescribeCard(card.Key, card.Value));

    /// <summary>
    /// A kind without a configuration is shown as COMMON. Passing Current makes the attack use the
    /// card's own level.
    /// </summary>
    static CardUIData DescribeCard(string id, CardData card) => new()
    {
        id = id,
        att = card.att,
        rarity = ConfigHelper.GetCardCfg(card.att)?.rarity ?? CARD_RARITY.COMMON,
        isEquipped = IsEquipped(id, Current),
        level = card.level,
        point = card.point,
        atk = GetCardFinalValue(id, Current),
        expProgress = LevelProgress(card.att, card.level, card.point),
    };

    static CardBoardUIData? DescribeSlot(string entry, int slot)
    {
        switch (entry)
        {
            case QZCommon.CARD_EMPTY_CODE: return new() { slotIndex = slot, type = CARD_ITEM_TYPE.EMPTY };
            case QZCommon.CARD_GEM_CODE: return new() { slotIndex = slot, type = CARD_ITEM_TYPE.GEM };
            case QZCommon.CARD_IAP_CODE: return new() { slotIndex = slot, type = CARD_ITEM_TYPE.IAP };
            case QZCommon.CARD_LOCK_CODE: return null;
        }

        // Whatever is not a marker is taken as a card id. An id whose card is gone is logged and
        // gets no row.
        if (GetCardData(entry) is { } card)
            return new() { slotIndex = slot, type = CARD_ITEM_TYPE.EQUIP, id = entry, att = card.att };

        Log.Warning("Card: card data not exist!");
        return null;
    }
}
