namespace OrchardKeep.Rules;

public enum CARD_ITEM_TYPE { EQUIP, EMPTY, GEM, IAP, LOCK }

public sealed class CardBoardUIData
{
    /// <summary>The position in the set, which may differ from the position in the shown list.</summary>
    public int slotIndex;

    public CARD_ITEM_TYPE type;
    public CARD_ATT att;
    public string id = "";
    public int gemPrice;
}
