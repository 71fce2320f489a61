namespace OrchardKeep.Rules;

/// <summary>Hears of every change to a battle's inputs, after the save has changed and before it is written.</summary>
public interface BattleParamsChangeObserver
{
    void OnCardListChange();

    void OnCardLevelChange(string cardId);

    void OnCardSlotChange(int totalSlot);

    void OnKingFruitAttChange(ATTRIBUTE att);

    void OnLabItemLevelChange(LAB_ATT att);
}
