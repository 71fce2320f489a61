/*
 * Shows one research slot and sells what it offers: a shorter research or the slot itself. SetData
 * stops any running update, switches the parts on or off for the slot's state, and calls
 * DrawResearch when a research is active. That starts UpdateTask each second, which moves the
 * progress bar and chooses between the gem and the video button. The gem button has one handler
 * for both offers, which looks at the current data to tell them apart.
 */
namespace OrchardKeep.Screens;

/// <summary>A research slot: brewing, free, for sale or locked.</summary>
public sealed partial class LabResearchUIItem : SimpleListItem
{
    public Image frame = null!, attIcon = null!;
    public SceneObject lockIcon = null!, mainGroup = null!;
    public Text nameTx = null!, emptyTx = null!, gemPurposeTx = null!, videoPurposeTx = null!;
    public ProgressBar remaimTimeProgress = null!;
    public RealTimerText timeTx = null!;
    public ResourceButton gemBt = null!;
    public VideoButton videoBt = null!;
    public LabResearchUIData data = new();

    /// <summary>
    /// Null while no research is being followed. At most one runs per slot, as SetData stops the
    /// old one first.
    /// </summary>
    Routine? updateTask;

    static LabConfig Cfg => ConfigManager.gameConfig.labCfg;

    public override void Init()
    {
        base.Init();
        gemBt.onBtClick += OnGemBtClick;
    }

    public override void SetData(object data)
    {
        var slot = this.data = (LabResearchUIData)data;
        // Must come before the new state is drawn, or the old routine would go on switching the
        // buttons of a slot that may now be empty.
        OnDiable();

        mainGroup.SetActive(slot.isActive);
        emptyTx.Object.SetActive(slot is { isUnlocked: true, isActive: false });
        lockIcon.SetActive(!slot.isUnlocked);
        // For an active slot this is only the starting state, since UpdateTask sets the button
        // again from the time left.
        gemBt.Object.SetActive(slot.isNextUnlock);
        frame.Sprite = ResourceManager.Instance.GetSprite(
            slot.isActive ? "Lab_Frame_Active" : slot.isUnlocked ? "Lab_Frame_Empty" : "Lab_Frame_Lock");
        // Takes its size from the sprite, so it has to follow the assignment above.
        frame.SetNativeSize();

        if (slot.isActive)
            DrawResearch(slot.att);
        else if (slot.isNextUnlock)
            OfferForGems(GamePlayUtil.GetLabUnlockSlotGemPrice(), Localization.GetString("UNLOCK_STR"));
    }

    /// <summary>Near its end, a research is shortened by an advertisement instead of gems.</summary>
    public void UpdateTask()
    {
        var remaining = GamePlayUtil.GetLabRemainTime(data.att, out var progress);
        // The bar shows the complement of progress: 0.25 fills it to 0.75.
        remaimTimeProgress.UpdateValue(1 - progress);

        // TotalMinutes includes fractions and the comparison is strict. With a limit of 10, a
        // remaining 10:00 still offers gems and 9:59 offers the video.
        var isNearlyDone = remaining.TotalMinutes < Cfg.switchAdsMinutes;
        gemBt.Object.SetActive(!isNearlyDone);
        videoBt.Object.SetActive(isNearlyDone);
    }

    public void OnGemBtClick()
    {
        // Copied because the callback may run after SetData has put other data in the slot.
        var att = data.att;
        // An unlocked slot can only be selling time here, and a locked one only itself.
        if (data.isUnlocked)
            Pay(Cfg.gemReducePrice, () => GamePlayUtil.ReduceResearchTime(att));
        else
            Pay(GamePlayUtil.GetLabUnlockSlotGemPrice(), GamePlayUtil.UnlockLabSlot);

        static void Pay(int gems, Func<bool> onPaid) => GameController.Instance.SpendResourceOrRefund(RESOURCE_TYPE.GEM, gems, onPaid);
    }

    /// <summary>
    /// May be called repeatedly and with nothing running, as both SetData and OnDisable do.
    /// </summary>
    public void OnDiable()
    {
        updateTask?.Stop();
        updateTask = null;
    }

    protected override void OnDisable() => OnDiable();

    void DrawResearch(LAB_ATT att)
    {
        nameTx.Value = Localization.GetString(LabScreen.KeyOf(att));
        attIcon.Sprite = ResourceManager.Instance.GetSprite(LabScreen.KeyOf(att));
        // The label counts down by itself from here, while UpdateTask looks after the bar and the
        // buttons.
        timeTx.SetCountDown(data.remainTime);

        var cut = Localization.Format("LAB_TIME_REDUCE", Cfg.timeReduceMinutes);
        OfferForGems(Cfg.gemReducePrice, cut);
        videoPurposeTx.Value = cut;
        videoBt.SetInfoWithTicket(
            () => GamePlayUtil.ReduceResearchTime(att), null, Localization.Format("ADS_CONFIRM_LAB", Cfg.timeReduceMinutes));

        // The routine belongs to CoroutineUtil and not to this slot, so the handle is kept to stop
        // it when the slot is hidden or redrawn.
        updateTask = CoroutineUtil.Instance.ExecuteEachSecond(UpdateTask);
    }

    void OfferForGems(int price, string purpose)
    {
        gemBt.SetPrice(price);
        gemPurposeTx.Value = purpose;
    }
}
