/*
 * Exercises the card rules: opening slots, equipping, the summon price and odds, levelling by
 * sacrifice, and list order. Tests set up cards and configuration first and create a RulesListener
 * last, so its text holds only the events of the calls under test, in order. A card's id is its
 * name and a running number; CORN0 is owned from the start, so the next card given ends in 1.
 * Where Restart is called, the checks after it read what outlived the restart.
 */
using static OrchardKeep.Data.CARD_ATT;
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class CardTests : RulesTest
{
    public CardTests() => OpenEverything();

    static CardFunctionConfig Cfg => Config.cardFunctionCfg;
    static List<string> Slots => Cards.cardSetData[0].cardsList;

    [Fact]
    public void Slots_open_one_at_a_time_in_each_run()
    {
        (Cfg.maxNormalSlot, Cfg.maxIAPSlot) = (3, 2);
        // Cutting the list to one slot makes CheckCardData build the rest again from the new
        // limits, 3 + 2 = 5.
        Slots.RemoveRange(1, Slots.Count - 1);
        CheckCardData();
        var listener = new RulesListener();
        // Each run offers just its first closed slot, as GEM or IAP, and locks those behind it.
        Assert.Equal(["CORN0", "GEM", "LOCK", "IAP", "LOCK"], Slots);

        // Opening a slot turns the next LOCK of the same run into the offer. The gem run has three
        // slots, one open already, so the third gem attempt fails.
        Assert.True(UnlockCardSlotByGem() && UnlockCardSlotByIAP() && UnlockCardSlotByGem());
        Assert.False(UnlockCardSlotByGem());

        Assert.Equal(["CORN0", "", "", "", "IAP"], Slots);
        Assert.Equal("2 slots, 3 slots, 4 slots", listener.Take());
    }

    [Fact]
    public void Equipping_moves_and_replaces_cards_but_only_in_open_slots()
    {
        UnlockCardSlotByGem();
        var pear = Give(PEAR);
        var listener = new RulesListener();

        // Slot 2 is still closed, slot 99 is out of range and board 9 does not exist.
        Assert.False(EquipCard(pear, Current, 2) || EquipCard(pear, Current, 99) || EquipCard(pear, 9, 1));
        Assert.False(EquipCard("PEAR99", Current, 1) || UnEquipCard(pear, Current));
        Assert.Equal("", listener.Take());

        Assert.True(EquipCard(pear, Current, Current));
        Assert.Equal("cards, saved", listener.Take());
        // Current as the slot leaves the choice to the rules, which need an open, empty one; the
        // pear has just taken the last.
        Assert.False(EquipCard(Give(APPLE), Current, Current));
        // Moving to slot 0 pushes CORN0 off the board and leaves slot 1 empty.
        Assert.True(EquipCard(pear, Current, 0));

        Restart();
        Assert.Equal([pear, ""], GetCardsOnCurBoard());
    }

    [Fact]
    public void The_board_keeps_slot_positions_when_it_leaves_entries_out()
    {
        UnlockCardSlotByGem();
        Slots[1] = "GONE7";

        var board = GetBoardCardList().Select(slot => (slot.slotIndex, slot.type));

        // Slot 1 names a card nobody owns and is skipped, yet the gem slot keeps index 2.
        // Numbering the results instead would make a tap act on the wrong slot.
        Assert.Equal([(0, CARD_ITEM_TYPE.EQUIP), (2, CARD_ITEM_TYPE.GEM), (Cfg.maxNormalSlot, CARD_ITEM_TYPE.IAP)], board);
        Assert.Equal(["CORN0", ""], GetCardsOnCurBoard());
    }

    /// <summary>
    /// The steps round up: 10 summons make one step of 7, and 11 already make two.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(10, 100 + 20 + 7)]
    [InlineData(11, 100 + 22 + 14)]
    public void The_summon_price_rises_with_each_summon_and_in_steps(int summons, long price)
    {
        (Cfg.baseGoldPrice, Cfg.XGoldPrice, Cfg.ceilDivGoldPrice, Cfg.ceilMulGoldPrice) = (100, 2, 10, 7);
        Cards.summonTimes = summons;

        Assert.Equal(price, GetNewCardGoldPrice());
    }

    [Fact]
    public void Summoning_raises_the_level_up_to_the_last_row_and_soon_gives_a_missing_rarity()
    {
        Cfg.summonLvPoints = [3, 5];
        // A weight of 1e-9 practically never comes up by chance in twenty rolls, so the epic below
        // must come from the wait counter.
        Cfg.rarityRate = [[1, 0, 0, 0, 0], [1, 0, 1e-9f, 0, 0]];
        Assert.Contains(PickRollCard(), new[] { ORANGE, CUCUMBER });
        Give(CORN);
        Give(CORN);
        Assert.Equal((1, 0), (Cards.summonLvl, Cards.summonPoint));

        for (var roll = 0; roll < 20; roll++) Give(PickRollCard());

        // Twenty points are far beyond the row's 5, but there is no further row, so the level
        // stays and the points pile up.
        Assert.Equal((1, 20, 0), (Cards.summonLvl, Cards.summonPoint, Cards.rarityWaitPoint));
        var epic = Assert.Single(GetOwnerCardList(), card => card.rarity == CARD_RARITY.EPIC);
        // Three corn cards hold positions 0 to 2, so the epic came on the third to fifth roll.
        Assert.InRange(Cards.listCards.Keys.ToList().IndexOf(epic.id), 5, 7);

        Cfg.rarityRate[1] = [0, 0, 0, 0, 0];
        Assert.Equal(NONE, PickRollCard());
    }

    [Fact]
    public void A_sacrifice_pays_what_its_preview_showed_and_never_eats_its_target()
    {
        Cfg.sacrificePoints = new() { [CARD_RARITY.COMMON] = 13, [CARD_RARITY.RARE] = 10 };
        (Cfg.xLevelSacrifice, Cfg.ceilDivSacrifice) = (0.5f, 3);
        var target = Give(GARLIC, level: 2);
        List<string> victims = [Give(CORN, level: 3), Give(CUCUMBER, level: 3)];
        var listener = new RulesListener();
        // Each level 3 victim is worth 13 × 1.5 = 19.5, rounded to 20 before adding; rounding the
        // sum would give 39.
        Assert.Equal(40, CalculateSacrificePoint(victims));
        Assert.Equal((0, 4), (GetCardNextLevelProgress(target, 40, out var level), level));

        // The repeated victim, the target itself and the unknown id must add nothing, so the
        // result matches the preview of level 4 with 0 points left.
        LevelUpCard(target, [.. victims, victims[0], target, "GONE7"]);

        Assert.Equal($"{target}, saved, saved", listener.Take());
        Restart();
        Assert.Equal(["CORN0", target], Cards.listCards.Keys);
        Assert.Equal((4, 0), (GetCardData(target)!.level, GetCardData(target)!.point));
        Assert.True(IsDoneTut(TUTORIAL.SACRIFICE));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(10, 0)]
    public void A_card_without_a_level_cost_cannot_level(int points, int divisor)
    {
        (Cfg.sacrificePoints[CARD_RARITY.COMMON], Cfg.ceilDivSacrifice) = (points, divisor);
        // Plenty of points are in store, so a cost of zero would otherwise allow level after
        // level.
        GetCardData("CORN0")!.point = 500;

        Assert.False(LevelUpAllCard());
        Assert.Equal((0, 1), (GetCardNextLevelProgress("CORN0", 5, out var level), level));
    }

    [Fact]
    public void The_best_cards_lead_the_inventory_and_the_worst_the_sacrifice_list()
    {
        Give(CUCUMBER);
        Give(CUCUMBER);
        Give(CUCUMBER, level: 2);
        Give(APPLE);

        // The apple stands before a cucumber of higher level, so level decides only among cards of
        // equal rank, and then the older card leads.
        Assert.Equal(["CORN0", "APPLE4", "CUCUMBER3", "CUCUMBER1", "CUCUMBER2"], GetOwnerCardList().Select(card => card.id));
        // The inventory order reversed, without CORN0 and the card that is to receive the points.
        Assert.Equal(["CUCUMBER2", "CUCUMBER1", "APPLE4"], GetSacrificeCastList("CUCUMBER3").Select(card => card.id));
    }
}
