/*
 * Shows one research and starts it for gems. SetData is the way in for every redraw: it hides
 * gaps, applies a waived price, then lets DrawValues and DrawOffer choose what the card shows.
 * OnResearchBtClick charges the price held in data, so what SetData writes there is also what the
 * player pays. MakeFree sets a flag that outlives redraws and then redraws the card itself.
 */
namespace OrchardKeep.Screens;

/// <summary>One thing to research: its value now and next, and the time and gems that the step takes.</summary>
public sealed partial class LabUIItem : SimpleListItem
{
    public Image attIcon = null!;
    public Text nameTx = null!, timeTx = null!, curValueTx = null!, nextValueTx = null!, maxValueTx = null!, desTx = null!;
    public SceneObject valueGroup = null!, desGroup = null!, offerGroup = null!;
    public ResourceButton researchBt = null!;
    public LabUIData data = new();

    /// <summary>
    /// Created with the item because Layout attaches it to the card, which lets SetData hide the
    /// card without deactivating it.
    /// </summary>
    readonly CanvasGroup group = new();
    bool isFree;

    public override void Init()
    {
        base.Init();
        researchBt.onBtClick += OnResearchBtClick;
    }

    public override void SetData(object data)
    {
        var item = this.data = (LabUIData)data;

        // A gap keeps its place in the grid, but its unseen button must take no taps.
        var isGap = item.att == LAB_ATT.NONE;
        (group.Alpha, group.BlocksHits) = (isGap ? 0 : 1, !isGap);
        // The old texts stay underneath, unseen at alpha 0.
        if (isGap) return;

        // Cleared before the price is set, so a started research uses up the waiver and the next
        // step costs its normal price.
        if (item.isResearching) isFree = false;
        // Written into the data and not just onto the button, because the click charges
        // data.gemPrice.
        if (isFree) item.gemPrice = 0;

        nameTx.Value = Localization.GetString(LabScreen.KeyOf(item.att));
        attIcon.Sprite = ResourceManager.Instance.GetSprite(LabScreen.KeyOf(item.att));
        DrawValues(item);
        DrawOffer(item);
    }

    /// <summary>Waives the price through every redraw, until the research starts, the row hides or this is taken back.</summary>
    public void MakeFree(bool isFree = true)
    {
        this.isFree = isFree;
        // Asks for the data again, as the held gemPrice may have been overwritten with 0 and could
        // not be restored from here.
        SetData(GamePlayUtil.GetLabUIAttData(data.att));
    }

    public void OnResearchBtClick()
    {
        // -1 means that no slot is free. It is checked before paying, so no gems are spent on a
        // research that could not start.
        if (GamePlayUtil.GetLabEmptySlot() == -1)
        {
            AlertMessagePopup.Instance.ShowByKey("ALERT_LAB_NO_SLOT");
            return;
        }

        // Copied so that the callback starts the research that was tapped, even if the card has
        // been given other data by then.
        var att = data.att;
        GameController.Instance.SpendResourceOrRefund(RESOURCE_TYPE.GEM, data.gemPrice, () => GamePlayUtil.StartResearchLabItem(att));
        GameUtil.PlaySound("upgrade");
    }

    protected override void OnDisable() => isFree = false;

    void DrawValues(LabUIData item)
    {
        valueGroup.SetActive(!item.isMax);
        maxValueTx.Object.SetActive(item.isMax);
        // Both labels get the same text, as only one of them is visible.
        curValueTx.Value = maxValueTx.Value = GamePlayUtil.FormatLabAttDisplay(item.att, item.curValue);
        nextValueTx.Value = item.isMax ? "-" : GamePlayUtil.FormatLabAttDisplay(item.att, item.nextValue);
    }

    void DrawOffer(LabUIData item)
    {
        // Exactly one footer shows: the offer while a step can be bought, otherwise the reason why
        // not.
        var isOffered = !item.isResearching && !item.isMax;
        offerGroup.SetActive(isOffered);
        desGroup.SetActive(!isOffered);
        timeTx.Value = FormatUtil.SimpleTimeFormat(item.reReseachTime);
        desTx.Value = Localization.GetString(item.isMax ? "ATT_MAXED" : "LAB_RESEARCHING");
        researchBt.SetPrice(item.gemPrice);
        // A maxed research is gold even if it is also marked as researching, the same precedence
        // as in the text above.
        this.On(item.isMax ? "card_gold" : item.isResearching ? "card_green" : "card");
    }
}
