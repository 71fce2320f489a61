/*
 * Lets the player pick what a horse should fetch and how long a trip to send it on. The five
 * choice buttons all go through Choose, which stores the resource and step and has
 * UpdateStartGroupInfo correct the step and redraw price, amount, time and indicator.
 * ShowLastChoice enters the same way when the row is drawn. OnGoBtClick then spends the gems and
 * sends the horse with the values chosen.
 */
namespace OrchardKeep.Screens;

// Choosing a trip.
public sealed partial class HorseUIItem
{
    public SceneObject selectIndicator = null!;
    public Button goldSelectBt = null!, ticketSelectBt = null!, pvpTicketSelectBt = null!, subBt = null!, addBt = null!;
    public ResourceButton goBt = null!;
    public Text totalTimeTx = null!, quantityTx = null!, curStepTx = null!;

    /// <summary>The first step and gold double as "not chosen", which the last trip's choice then fills in.</summary>
    public int curStep;
    public RESOURCE_TYPE curTargetResource;

    Image quantityIcon = null!;
    /// <summary>
    /// Kept so that a quick second choice can stop the slide still under way.
    /// </summary>
    Tween? slide;

    /// <summary>
    /// With 5 steps this is 4; with none it is -1.
    /// </summary>
    static int LastStep => GamePlayUtil.GetHorseExchangeStepCount() - 1;

    public void UpdateStartGroupInfo()
    {
        // With 5 steps, a request for 5 becomes 4 and one for -1 becomes 0. Nesting Min in Max
        // also copes with no steps at all, giving 0 where Math.Clamp would throw on its bounds.
        curStep = Math.Max(0, Math.Min(curStep, LastStep));
        // Without such a step the group keeps what it last showed.
        if (GamePlayUtil.GetHorseExchangeStep(curStep) is not { } trip)
            return;

        // Price, amount and button are picked together so that they agree. Gold scales with the
        // player's reward unit: a unit of 250 and a goldUnit of 4 offer 1000, while tickets are
        // fixed amounts.
        var (price, amount, chosen) = curTargetResource switch
        {
            RESOURCE_TYPE.PVP_TICKET => (trip.gemPvPTicket, trip.pvpTicket, pvpTicketSelectBt),
            RESOURCE_TYPE.ADS_TICKET => (trip.gemTicket, trip.ticket, ticketSelectBt),
            _ => (trip.gemGold, (double)GamePlayUtil.GetGoldRewardUnit() * trip.goldUnit, goldSelectBt),
        };
        // OnGoBtClick charges the price stored here, so what is shown is what is paid.
        goBt.SetPrice(price);
        quantityTx.Value = FormatUtil.FormatNumber(amount);
        quantityIcon.Sprite = ResourceManager.Instance.GetSprite(curTargetResource.ToString());
        totalTimeTx.Value = FormatUtil.SimpleTimeFormat(TimeSpan.FromMinutes(trip.goMinutes));
        curStepTx.Value = FormatUtil.ColorText($"{curStep + 1}/{LastStep + 1}", "CF4D4D");
        // At either end only the picture changes; a click still arrives, and the clamp above
        // absorbs it.
        addBt.Image!.ShowPreloaded(curStep < LastStep ? "HorseAddEnable" : "HorseAddDisable");
        subBt.Image!.ShowPreloaded(curStep > 0 ? "HorseSubEnable" : "HorseSubDisable");

        slide?.Kill();
        // The target is read from the button itself, so moving a choice in the layout needs no
        // change here.
        slide = selectIndicator.TweenAnchoredX(chosen.Object.Rect.Position.X, 0.2f).Eased(Ease.OutCubic).InRealTime();
    }

    public void OnGoldSelectBt() => Choose(RESOURCE_TYPE.GOLD, curStep);

    public void OnTicketSelectBt() => Choose(RESOURCE_TYPE.ADS_TICKET, curStep);

    public void OnPvpTicketSelectBt() => Choose(RESOURCE_TYPE.PVP_TICKET, curStep);

    public void OnSubBtClick() => Choose(curTargetResource, curStep - 1);

    public void OnAddBtClick() => Choose(curTargetResource, curStep + 1);

    // Paying saves and so redraws, which would put the last trip's choice in place of gold or the first step.
    public void OnGoBtClick()
    {
        var (resource, step) = (curTargetResource, curStep);
        GameController.Instance.SpendResourceOrRefund(RESOURCE_TYPE.GEM, goBt.price, () => GamePlayUtil.HorseGo(index, resource, step));
    }

    /// <summary>
    /// Resource and step fall back separately: with a last trip of step 2, a current step of 0
    /// becomes 2, while a current step of 3 survives the redraw.
    /// </summary>
    void ShowLastChoice()
    {
        Pose("plain", "idle");
        Choose(curTargetResource == RESOURCE_TYPE.GOLD ? data.targetResource : curTargetResource,
            curStep == 0 ? data.step : curStep);
    }

    /// <summary>
    /// The step may be out of range by one here; UpdateStartGroupInfo corrects it before using it.
    /// </summary>
    void Choose(RESOURCE_TYPE resource, int step)
    {
        (curTargetResource, curStep) = (resource, step);
        UpdateStartGroupInfo();
    }
}
