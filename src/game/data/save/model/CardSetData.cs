namespace OrchardKeep.Data;

/// <summary>One board of hero cards.</summary>
public sealed class CardSetData
{
    /// <summary>For each slot a card id, "" when it is open and empty, or the code of a slot that is still closed.</summary>
    public List<string> cardsList = [];

    public int GetEmptySlot() => cardsList.IndexOf(QZCommon.CARD_EMPTY_CODE);

    /// <summary>Moves the card to the slot (-1: the first empty one), whatever the slot held.</summary>
    public bool EquipCard(string id, int slot)
    {
        if (slot == -1)
            slot = GetEmptySlot();
        if (slot == -1)
            return false;

        UnEquipCard(id);
        cardsList[slot] = id;
        return true;
    }

    public bool UnEquipCard(string id)
    {
        var slot = cardsList.IndexOf(id);
        if (slot >= 0)
            cardsList[slot] = QZCommon.CARD_EMPTY_CODE;
        return slot >= 0;
    }
}
