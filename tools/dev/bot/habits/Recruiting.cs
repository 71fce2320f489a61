/*
 * Manages the hero cards in a fixed order: buy slots while gems last, put the best cards on the
 * wall, then give the remaining ones to one equipped card. The order matters, because a new slot
 * can take a card that would otherwise be sacrificed. SlotPrice and CanBuySlot also serve other
 * code: Researching and SendingHorses weigh their own spending against the price, and Milestones
 * counts an affordable slot as something to look forward to.
 */
namespace OrchardKeep.Dev;

/// <summary>Buys slots, keeps the rarest heroes on the wall, and sacrifices the spare cards where they add most.</summary>
sealed class Recruiting() : Habit(restSeconds: 10)
{
    /// <summary>Infinite once gems buy no more.</summary>
    public static double SlotPrice => Save.cardFunctionData.normalSlotCount < Config.cardFunctionCfg.maxNormalSlot
        ? GamePlayUtil.GetCardUnlockGemPrice()
        : double.PositiveInfinity;

    /// <summary>
    /// With the slots at their maximum the price is infinite, so this turns false and the buying
    /// loop in Act ends.
    /// </summary>
    public static bool CanBuySlot => GamePlayUtil.IsUnlockCardFunction() && Save.gem >= SlotPrice;

    protected override bool IsWorthwhile =>
        CanBuySlot || (GamePlayUtil.IsUnlockCardFunction() && GamePlayUtil.GetOwnerCardList().Any(card => !card.isEquipped));

    static HeroCardScreen Screen => HeroCardScreen.Instance;

    static IEnumerable<CardBoardUIItem> Board => Screen.cardBoard.Rows<CardBoardUIItem>();

    static IEnumerable<CardUIItem> Spares => Screen.cardInventory.Rows<CardUIItem>().Where(card => !card.data!.isEquipped);

    protected override void Act(Hands hands)
    {
        hands.Open(BOTTOM_TAB_INDEX.HERO);
        while (CanBuySlot)
            hands.Tap(Board.First(slot => slot.data.type == CARD_ITEM_TYPE.GEM).gemBt);

        EquipTheBest(hands);
        // The target is picked only after equipping, so that it is a card that stays on the wall.
        if (Spares.Any())
            SacrificeTheRest(hands, GamePlayUtil.GetOwnerCardList().Where(card => card.isEquipped).MaxBy(GainPerPoint)!.id);
    }

    static void EquipTheBest(Hands hands)
    {
        // Picks the spare of highest rarity, and among equals the one of highest level; with no
        // spares the pattern fails and the loop ends.
        while (Spares.MaxBy(card => (card.data!.rarity, card.data.level)) is { data: { } best } spare)
        {
            var slot = Board.Where(slot => slot.data.type is CARD_ITEM_TYPE.EQUIP or CARD_ITEM_TYPE.EMPTY).MinBy(Worth)!;
            // Only a strictly rarer card moves in. Swapping equals would put an equally rare card
            // back among the spares, and the loop could go on trading them.
            if (Worth(slot) >= (int)best.rarity)
                break;
            hands.Tap(spare.equipBt);
            hands.Tap(slot);
        }

        // A slot without a card is worth -1, so it ranks below a card whose rarity is 0 and is
        // filled before any card is replaced.
        static int Worth(CardBoardUIItem slot) => (int?)GamePlayUtil.GetCardItemData(slot.data.id)?.rarity ?? -1;
    }

    /// <summary>The damage per second that the card's next levels add, against what a level costs.</summary>
    static double GainPerPoint(CardUIData card) =>
        (GamePlayUtil.GetCardFinalValue(card.id, card.level + 5) - card.atk) / GamePlayUtil.BuildUnitAllyInfo(card.id).attackTime
        / GamePlayUtil.GetCardPointLevelUp(card.att, card.level);

    static void SacrificeTheRest(Hands hands, string target)
    {
        hands.Open(Board.First(slot => slot.data.id == target));
        hands.Tap(CardInfoPopup.Instance.selectAllToggle);
        hands.Tap(CardInfoPopup.Instance.upgradeBt);
    }
}
