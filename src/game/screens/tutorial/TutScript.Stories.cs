/*
 * Tells each tutorial as an iterator of waits, which PlayTut fetches through StoryOf and runs
 * inside Tell. A story usually lets the battle run for a moment, takes the stage, and then
 * alternates talks with steps where the hand points at something. A hand step that cannot be done
 * calls End, which stops the routine, so the lines after it never run. What a story changes for
 * its own sake is undone through tidyUp, which End invokes.
 */
namespace OrchardKeep.Screens;

public sealed partial class TutScript
{
    static UserData Save => DataManager.userData;

    /// <summary>
    /// Relies on listTab being in the order of the enum's values.
    /// </summary>
    static TabButton Tab(BOTTOM_TAB_INDEX tab) => BottomTabs.Instance.tabs.listTab[(int)tab];

    /// <summary>
    /// Null when the list is too short. Hand accepts that null and ends the tutorial, unless the
    /// step already counts as done.
    /// </summary>
    static TRow? Row<TRow>(SimpleList list, int index) where TRow : SimpleListItem => list.Rows<TRow>().ElementAtOrDefault(index);

    /// <summary>
    /// Calling an iterator method runs none of its body, so PlayTut can drop a story, as it does
    /// with the lab offline, without side effects. Null means that the tutorial has no story and is
    /// not started.
    /// </summary>
    IEnumerator<Wait>? StoryOf(TUTORIAL tut) => tut switch
    {
        TUTORIAL.OPEN_SCENE => OpeningScene(),
        TUTORIAL.CARD => HeroCards(),
        TUTORIAL.KING_FRUIT => KingFruit(),
        TUTORIAL.SACRIFICE => Sacrifice(),
        TUTORIAL.LAB => Lab(),
        _ => null,
    };

    IEnumerator<Wait> OpeningScene()
    {
        yield return BattleFor(1);
        yield return TakeTheStage();
        yield return Talk(enemyNpc, isLeftSide: false);
        yield return Talk(babanaNpc);
    }

    IEnumerator<Wait> HeroCards()
    {
        var screen = HeroCardScreen.Instance;
        // Waits before taking the stage, so the game is not paused while the cards are still
        // locked.
        yield return Until(GamePlayUtil.IsUnlockCardFunction);
        yield return BattleFor(0.5f);
        yield return TakeTheStage();

        yield return Talk(cornNPC);
        yield return Hand(Tab(BOTTOM_TAB_INDEX.HERO), until: () => screen.IsShow);
        yield return Moment;
        HoldStill(screen.cardInventory);
        screen.MakeSummonFree();
        // Registered right after the change, so the summon costs again even if a later step ends
        // the tutorial early.
        tidyUp += () => screen.MakeSummonFree(false);
        yield return HandUntilChange(screen.newCardBt, () => Save.gameStatistic.cardCollect);
        yield return Moment;

        yield return Talk(cornNPC);
        var slot = Row<CardBoardUIItem>(screen.cardBoard, 1);
        yield return HandUntilChange(slot?.gemBt, () => Save.gem);
        yield return Hand(Row<CardUIItem>(screen.cardInventory, 1)?.equipBt, until: () => slot is { isEquiping: true });
        // The hand tests for success before it tests whether the step is possible. Leaving equip
        // mode with the slot still empty therefore ends the tutorial, while filling the slot
        // completes the step even if that ends equip mode too.
        yield return Hand(slot, until: () => slot?.data.type == CARD_ITEM_TYPE.EQUIP,
            isPossible: () => slot is { isEquiping: true });
    }

    IEnumerator<Wait> KingFruit()
    {
        var popup = KingFruitPopup.Instance;
        yield return Until(() => BottomTabs.Instance.tabs.GetCurIndex() == (int)BOTTOM_TAB_INDEX.HOME);
        yield return BattleFor(0.5f);
        yield return TakeTheStage();

        // The player may have left the battle again in that half second.
        if (!UIManager.Instance.IsShowBattle())
            BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);
        yield return Talk(babanaNpc);
        // HandOpening also records the popup as the tutorial's own; otherwise it would count as a
        // dialog in the way and hold up the next step.
        yield return HandOpening(popup, BattlePanel.Instance.kingFruitBt);
        var upgrade = Row<KingFruitAttUIItem>(popup.KFAttList, 0);
        yield return HandUntilChange(upgrade?.upgradeBt, () => Save.kingFruitData.point, () => upgrade is { isCanUpgrade: true });
    }

    IEnumerator<Wait> Sacrifice()
    {
        var popup = CardInfoPopup.Instance;
        yield return TakeTheStage();

        yield return Talk(babanaNpc);
        yield return HandOpening(popup, Row<CardUIItem>(HeroCardScreen.Instance.cardInventory, 0));
        HoldStill(popup.sacrificeList);
        yield return Moment;
        // With fewer than two cards to sacrifice, one of these steps gets null and the tutorial
        // ends there.
        yield return HandMarking(Row<CardUIItem>(popup.sacrificeList, 0));
        yield return HandMarking(Row<CardUIItem>(popup.sacrificeList, 1));
        yield return Talk(babanaNpc);

        Wait HandMarking(CardUIItem? card) => Hand(card, until: () => card is { IsSelected: true });
    }

    IEnumerator<Wait> Lab()
    {
        var screen = LabScreen.Instance;
        yield return BattleFor(0.5f);
        yield return TakeTheStage();

        yield return Talk(babanaNpc);
        // PlayTut checks for offline mode at the start; this covers a connection lost since then.
        yield return Hand(Tab(BOTTOM_TAB_INDEX.LAB), until: () => screen.IsShow,
            isPossible: () => !GameController.Instance.isOfflineMode);
        yield return Moment;
        HoldStill(screen.heroesList);
        var research = Row<LabUIItem>(screen.systemList, 1);
        research?.MakeFree();
        tidyUp += () => research?.MakeFree(false);
        // A result of -1 means that no lab slot is free. Research that takes the last slot still
        // completes the step, because success is tested first.
        yield return Hand(research?.researchBt, until: () => research is { data.isResearching: true },
            isPossible: () => GamePlayUtil.GetLabEmptySlot() != -1);
        yield return Talk(babanaNpc);
    }
}
