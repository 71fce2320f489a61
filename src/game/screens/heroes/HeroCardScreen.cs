/*
 * Lists the owned heroes, shows the wall's slots and runs the equip process that joins the two.
 * SetData redraws all of it from the user data, and OnUserDataChange calls it again. Equipping
 * takes two taps: OnCardEquipClick keeps the card's id in cardInEquipProcess, then
 * OnCardBoardEquipClick puts that card in the tapped slot. SetEnableEquipProcess brings the
 * heading, slots and cards in line with that state.
 */
namespace OrchardKeep.Screens;

/// <summary>Where the player summons heroes, puts them on the wall and buys room for more.</summary>
public sealed partial class HeroCardScreen : ScreenSingleton<HeroCardScreen>, UserDataChangeObserver
{
    const int MostSlotsInARow = 6;

    public ScrollView scrollRect = null!;
    public SimpleList cardInventory = null!, cardBoard = null!;

    /// <summary>The card that waits for the player to choose its slot; empty while none does.</summary>
    public string cardInEquipProcess = "";

    Text boardTx = null!;

    static bool IsInCardTutorial => TutorialPanel.Instance.IsInTut(TUTORIAL.CARD);

    public override void Init()
    {
        base.Init();
        newCardBt.onBtClick += OnNewCardBtClick;
        summonInfoBt.Clicked += OnSummonInfoBtClick;
        cardInventory.OnItemClick += OnCardClick;
        cardBoard.OnItemClick += OnCardBoardEquipClick;
    }

    public override void SetData()
    {
        base.SetData();
        GamePlayUtil.CheckCardData();
        DrawInventory();
        DrawBoard();
        DrawSummons();

        // The tutorial offers no second tap on the equip button, so there a redraw must not drop the chosen card.
        SetEnableEquipProcess(IsInCardTutorial && cardInEquipProcess.Length > 0);
        // The inventory has just been listed anew, so no added card is missing from it.
        isInAnimation = false;
    }

    public override void Hide()
    {
        base.Hide();
        BottomTabs.Instance.heroNotify.SetSilence(false);
    }

    public override void OnCloseBtClick() => BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);

    public void OnUserDataChange() => SetData();

    public void OnCardClick(SimpleListItem row)
    {
        SetEnableEquipProcess(false);
        OpenCard(((CardUIItem)row).data!.id);
    }

    public void OnCardEquipClick(string id)
    {
        // Stored first, because the call below marks the card whose id matches.
        cardInEquipProcess = id;
        SetEnableEquipProcess(true);
    }

    public void OnCardBoardEquipClick(SimpleListItem row)
    {
        var slot = (CardBoardUIItem)row;
        // Outside the equip process a tap opens the hero in the slot, and a slot without one does
        // nothing. Within it, a refused EquipCard leaves the process running, so the player can
        // tap another slot.
        if (!slot.isEquiping)
        {
            if (slot.data.att != CARD_ATT.NONE)
                OpenCard(slot.data.id);
        }
        else if (GamePlayUtil.EquipCard(cardInEquipProcess, GamePlayUtil.Current, slot.data.slotIndex))
        {
            SetEnableEquipProcess(false);
            slot.Welcome();
        }
    }

    public void SetEnableEquipProcess(bool isEnable)
    {
        if (!isEnable)
            cardInEquipProcess = "";
        boardTx.Value = Localization.GetString(isEnable ? "CARD_CHOOSE_SLOT" : "CARD_ON_THE_WALL");
        boardTx.Color = isEnable ? Palette.Gold : Color.White;
        foreach (var slot in cardBoard.Rows<CardBoardUIItem>())
            slot.SetEnableEquipProcess(isEnable);
        foreach (var card in cardInventory.Rows<CardUIItem>())
            card.ShowSelect(card.data?.id == cardInEquipProcess);
    }

    /// <summary>
    /// The first index gives 1, the top, and the last gives 0: with 5 cards, index 2 gives 0.5.
    /// </summary>
    public void ScrollToItem(int index) => scrollRect.VerticalPosition = 1 - (float)index / (cardInventory.GetCount() - 1);

    static void OpenCard(string id)
    {
        CardInfoPopup.Instance.Show(id);
        GameUtil.PlaySound("cardTouched");
    }

    void DrawInventory()
    {
        cardInventory.SetData(GamePlayUtil.GetOwnerCardList());
        // One delegate serves all rows, and it is assigned rather than added, so redraws do not
        // pile up handlers.
        Action<string> equip = OnCardEquipClick;
        foreach (var card in cardInventory.Rows<CardUIItem>())
            card.onEquipClick = equip;
    }

    void DrawBoard()
    {
        var slots = GamePlayUtil.GetBoardCardList();
        cardBoard.SetData(slots);
        // Six slots fill one row; 7 or 8 make two rows of up to 4, as the division rounds up: (7 +
        // 1) / 2 = 4.
        var rows = slots.Count <= MostSlotsInARow ? 1 : 2;
        cardBoard.Object.Get<GridLayout>().Columns = (slots.Count + rows - 1) / rows;
    }
}
