using static OrchardKeep.Data.QZCommon;

namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    /// <summary>The open slots of each set.</summary>
    public static int GetTotalCardSlot() => Cards.normalSlotCount + Cards.iapSlotCount;

    public static bool IsFullCardSlot(int set) => FindCardSet(set)?.GetEmptySlot() == -1;

    /// <summary>The hero tab's red dot: the current set has an empty slot.</summary>
    public static bool IsShowCardNotify() => CurrentSlots.Contains(CARD_EMPTY_CODE);

    public static int GetCardUnlockGemPrice() => ConfigHelper.GetValueInCfgList(CardCfg.gemUnlockPrice, Cards.normalSlotCount);

    /// <summary>The caller takes the price first, and gives it back when this refuses.</summary>
    public static bool UnlockCardSlotByGem()
    {
        if (Cards.normalSlotCount >= CardCfg.maxNormalSlot) return false;
        Cards.normalSlotCount++;
        OnSlotOpened();
        return true;
    }

    public static bool UnlockCardSlotByIAP()
    {
        Cards.iapSlotCount++;
        OnSlotOpened();
        return true;
    }

    /// <summary>Lays out every set: the gem slots, then the product slots, each run with its next slot on offer.</summary>
    public static void UpdateCardSetsData()
    {
        var slotCount = CardCfg.maxNormalSlot + CardCfg.maxIAPSlot;
        foreach (var set in Cards.cardSetData)
        {
            while (set.cardsList.Count < slotCount) set.cardsList.Add(CARD_EMPTY_CODE);
            for (var slot = 0; slot < slotCount; slot++) UpdateCardSlot(set.cardsList, slot, MarkerOf(slot));
        }

        static string MarkerOf(int slot) => slot < CardCfg.maxNormalSlot
            ? MarkerInRun(slot, Cards.normalSlotCount, CARD_GEM_CODE)
            : MarkerInRun(slot - CardCfg.maxNormalSlot, Cards.iapSlotCount, CARD_IAP_CODE);

        static string MarkerInRun(int place, int opened, string offer) =>
            place < opened ? CARD_EMPTY_CODE : place == opened ? offer : CARD_LOCK_CODE;
    }

    /// <summary>Writes a marker, but never over a card.</summary>
    public static void UpdateCardSlot(List<string> listCard, int index, string codeName)
    {
        if (listCard.ElementAtOrDefault(index) is { } entry && (entry == CARD_EMPTY_CODE || IsClosedSlot(entry)))
            listCard[index] = codeName;
    }

    static bool IsClosedSlot(string entry) => entry is CARD_GEM_CODE or CARD_IAP_CODE or CARD_LOCK_CODE;

    static void OnSlotOpened()
    {
        UpdateCardSetsData();
        TellBattle(battle => battle.OnCardSlotChange(GetTotalCardSlot()));
    }
}
