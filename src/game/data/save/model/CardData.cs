/*
 * Holds one card's state; its id is the key in CardFunctionData.listCards.
 */
namespace OrchardKeep.Data;

public sealed class CardData
{
    public CARD_ATT att;

    /// <summary>Counted from 1.</summary>
    public int level;
    public int point;
}
