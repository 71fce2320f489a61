/*
 * Shows one hero by id and lets the player mark other cards to sacrifice for levels. Show stores
 * the id and clears the marks, SetData loads the hero and its offerings, and the click handlers
 * only edit listSacrifice before calling DrawSelection. That method redraws the marks, toggle and
 * button from the list and ends in DrawLevel, which previews the resulting level and attack. Any
 * new code that changes the selection must call DrawSelection as well.
 */
namespace OrchardKeep.Screens;

/// <summary>One hero up close, and the cards that may be sacrificed to raise its level.</summary>
public sealed partial class CardInfoPopup : PopupSingleton<CardInfoPopup>
{
    public Text cardNameTx = null!, cardDesTx = null!, curValueTx = null!, nextValueTx = null!, levelTx = null!;
    public PrefabIcon cardIcon = null!;
    public ProgressBar levelBar = null!;
    public SimpleList sacrificeList = null!;
    public Button upgradeBt = null!;
    public ToggleButtonGo selectAllToggle = null!;

    public string cId = "";
    public CardUIData? data;

    /// <summary>The ids of the marked cards.</summary>
    public List<string> listSacrifice = [];

    /// <summary>The level that the marked cards would bring.</summary>
    public int upgradeLevel;

    Image rarityTag = null!, backdrop = null!;
    Text rarityTx = null!, gainTx = null!;
    ParticleSystem sparks = null!;

    IEnumerable<CardUIItem> Offerings => sacrificeList.Rows<CardUIItem>();

    public override void Init()
    {
        base.Init();
        // Handlers are attached here and not in Show, which runs for each opening and would add
        // them again.
        sacrificeList.OnItemClick += OnOfferingClick;
        selectAllToggle.OnToggle += OnSelectAllToggle;
        upgradeBt.Clicked += OnUpgradeBtClick;
    }

    public void Show(string id)
    {
        // The id and the emptied selection come before the popup opens, so that SetData reads the
        // new hero and keeps no marks from the last one.
        cId = id;
        listSacrifice.Clear();
        Show();
        // Only an opening resets the scroll position; a redraw through SetData leaves the player's
        // place in the list alone.
        sacrificeList.Object.FindAbove<ScrollView>()!.VerticalPosition = 1;
    }

    public override void SetData()
    {
        base.SetData();
        data = GamePlayUtil.GetCardItemData(cId);
        if (data is null)
            return;

        cardNameTx.Value = HeroLooks.NameOf(data.att);
        cardDesTx.Value = HeroLooks.Describe(data.att);
        cardIcon.SetIcon(HeroLooks.IconOf(data.att));
        rarityTx.Value = Localization.GetString(HeroLooks.KeyOf(data.rarity));
        (rarityTag.Color, backdrop.Color) = (HeroLooks.ColorOf(data.rarity), HeroLooks.LightOf(data.rarity));

        var offerings = GamePlayUtil.GetSacrificeCastList(cId);
        sacrificeList.SetData(offerings);
        // A redraw keeps the marks of cards that are still on offer: with a, b and c marked and b,
        // c and d offered, b and c remain.
        listSacrifice = [.. listSacrifice.Intersect(offerings.Select(card => card.id))];
        DrawSelection();
    }

    void OnOfferingClick(SimpleListItem row)
    {
        var id = ((CardUIItem)row).data!.id;
        // Remove returns false when the id was not marked, so this one test toggles the card.
        if (!listSacrifice.Remove(id))
            listSacrifice.Add(id);
        DrawSelection();
    }

    void OnSelectAllToggle(bool isOn)
    {
        listSacrifice = isOn ? [.. Offerings.Select(card => card.data!.id)] : [];
        DrawSelection();
    }

    void OnUpgradeBtClick()
    {
        // The button is only greyed when nothing is marked, so a click can still arrive here.
        if (listSacrifice.Count == 0)
            return;

        GamePlayUtil.LevelUpCard(cId, listSacrifice);
        // Cleared after the level-up has read the list; the redraw then previews the hero with no
        // cards marked.
        listSacrifice.Clear();
        DrawSelection();
        GameUtil.PlaySound("upgradeCard");
        sparks.Restart();
        // The icon jumps to 2.08 (1.6 × 1.3) and settles back to 1.6, in real time and so apart
        // from the game's speed.
        cardIcon.Scaled(HeroScale * 1.3f).TweenScale(HeroScale, 0.4f).Eased(Ease.OutBack).InRealTime();
    }

    // The marks are only ever drawn from the selection, so what is marked is what will be destroyed.
    void DrawSelection()
    {
        var chosen = listSacrifice.ToHashSet();
        foreach (var card in Offerings)
            card.ShowSelect(chosen.Contains(card.data!.id));
        // Without the first test an empty list would tick the box, as 0 marked equals 0 offered.
        selectAllToggle.SetState(chosen.Count > 0 && chosen.Count == sacrificeList.GetCount());
        upgradeBt.Image!.SetGrayscale(chosen.Count == 0);
        DrawLevel();
    }

    void DrawLevel()
    {
        var points = GamePlayUtil.CalculateSacrificePoint(listSacrifice);
        // This call sets upgradeLevel, which every line below reads, so it has to come first.
        levelBar.UpdateValue(GamePlayUtil.GetCardNextLevelProgress(cId, points, out upgradeLevel));
        levelTx.Value = $"lv.{upgradeLevel}";
        // A hero at level 3 whose marks bring level 5 shows "+2". With no data the difference is
        // null, which fails the pattern and leaves the text empty.
        gainTx.Value = upgradeLevel - data?.level is > 0 and var gain ? $"+{gain}" : "";
        curValueTx.Value = AttackAt(upgradeLevel);
        // One level past the preview, so both attack values move as cards are marked.
        nextValueTx.Value = AttackAt(upgradeLevel + 1);
    }

    string AttackAt(int level) => FormatUtil.FormatNumber(GamePlayUtil.GetCardFinalValue(cId, level), 3, false);
}
