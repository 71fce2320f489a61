/*
 * Drives one row of the stable from its HorseUIData. Init wires the buttons once; SetData stores
 * the data, activates the group that fits the horse's state and hands over to UpdateGoingGroupInfo
 * or ShowLastChoice, which draw it. The offer part is refreshed on every call, even while hidden.
 * Those methods share the data field and Pose.
 */
namespace OrchardKeep.Screens;

/// <summary>A horse's slot: on offer, ready to be sent, on its trip, or back with its load.</summary>
public sealed partial class HorseUIItem : SimpleListItem
{
    public Image bg = null!, iapRewardImg = null!;
    public Skeleton horseAni = null!;
    public SceneObject startGroup = null!, goingGroup = null!;
    public ProductButton iapBt = null!;
    public HorseUIData data = null!;

    SceneObject offerGroup = null!;
    Text offerTx = null!;

    public override void Init()
    {
        base.Init();
        subBt.Clicked += OnSubBtClick;
        addBt.Clicked += OnAddBtClick;
        goldSelectBt.Clicked += OnGoldSelectBt;
        ticketSelectBt.Clicked += OnTicketSelectBt;
        pvpTicketSelectBt.Clicked += OnPvpTicketSelectBt;
        goBt.onBtClick += OnGoBtClick;
        // The speed-up button is absent here because UpdateGoingGroupInfo gives it its action on
        // each draw.
        claimBt.Clicked += OnClaimBtClick;
    }

    public override void SetData(object data)
    {
        // An object of another type is ignored and the row keeps its earlier state.
        if (data is not HorseUIData horse)
            return;
        // Stored first, as the methods called below read the field and not the parameter.
        this.data = horse;
        startGroup.SetActive(horse is { isOwned: true, isGoging: false });
        goingGroup.SetActive(horse.isGoging);
        offerGroup.SetActive(!horse.isOwned);
        bg.Enabled = horseAni.Enabled = horse.isOwned;

        if (horse.isGoging)
            UpdateGoingGroupInfo();
        else if (horse.isOwned)
            ShowLastChoice();

        // An unlockSlot of 1 offers the first slot product; any other value offers the second.
        var isSecond = DataManager.userData.horseData.unlockSlot == 1;
        iapBt.SetProductCodeName(isSecond ? ProductCodeName.HORSE_SLOT : ProductCodeName.HORSE_SLOT_2);
        iapRewardImg.ShowPreloaded(isSecond ? "HorseProductReward1" : "HorseProductReward2");
        // The text key comes from the product code, so the button must have been given its product
        // first.
        offerTx.Value = Localization.GetString("STORE_" + iapBt.productCodeName);
    }

    /// <summary>
    /// The clip is started only when it differs from the current one, so that redrawing a row does
    /// not restart the horse's walk.
    /// </summary>
    void Pose(string skin, string clip)
    {
        horseAni.SetInitSkin(skin);
        if (horseAni.Clip != clip)
            horseAni.Play(clip, loop: true);
    }
}
