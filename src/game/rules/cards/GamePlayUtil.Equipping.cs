namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    const string NoSuchCard = "Card: card does not exist!";

    static List<string> CurrentSlots => Cards.cardSetData.ElementAtOrDefault(Cards.curSet)?.cardsList ?? [];

    /// <summary>Always false while the hero cards are locked.</summary>
    public static bool IsEquipped(string id, int set) =>
        IsUnlockCardFunction() && FindCardSet(set)?.cardsList.Contains(id) == true;

    /// <summary>Moves the card into an open slot, in place of whatever stood there. Saves.</summary>
    public static bool EquipCard(string id, int set, int slot)
    {
        if (GetCardData(id) == null) return Refuse(NoSuchCard);
        if (FindCardSet(set) is not { } cardSet) return false;

        if (slot == Current) slot = cardSet.GetEmptySlot();
        if (cardSet.cardsList.ElementAtOrDefault(slot) is not { } entry || IsClosedSlot(entry)) return false;

        cardSet.EquipCard(id, slot);
        OnEquipmentChanged();
        return true;
    }

    /// <summary>Saves.</summary>
    public static bool UnEquipCard(string id, int set)
    {
        if (FindCardSet(set) is not { } cardSet) return false;
        if (GetCardData(id) == null) return Refuse(NoSuchCard);
        if (!cardSet.UnEquipCard(id)) return false;

        OnEquipmentChanged();
        return true;
    }

    /// <summary>The open slots of the current set in order, each a card id or the empty marker.</summary>
    public static List<string> GetCardsOnCurBoard() =>
    [
        .. CurrentSlots
            .Where(entry => !IsClosedSlot(entry))
            .Select(id => GetCardData(id) == null ? QZCommon.CARD_EMPTY_CODE : id),
    ];

    static CardSetData? FindCardSet(int set)
    {
        var cardSet = Cards.cardSetData.ElementAtOrDefault(set == Current ? Cards.curSet : set);
        if (cardSet == null) Log.Warning("Card: invalid card set!");
        return cardSet;
    }

    static void OnEquipmentChanged()
    {
        TellBattle(battle => battle.OnCardListChange());
        SaveAndNotify();
    }
}
