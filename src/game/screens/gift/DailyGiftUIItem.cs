/*
 * Draws one day of a gift calendar from a DailyGiftUIData: its number, its reward and whether it
 * is claimed, today's or still to come.
 */
namespace OrchardKeep.Screens;

/// <summary>
/// The member names are part of sprite names: SetData shows GOLD as DG_GOLD, so a renamed member
/// needs a renamed sprite.
/// </summary>
public enum DAILY_GIFT_TYPE { GOLD, GEM, GEM_SPECIAL, CUR_DAY }

public sealed class DailyGiftUIData
{
    public int day, curDay;
    public bool isClaimed;
    public DAILY_GIFT_TYPE type;
    public RewardConfig? reward;
}

/// <summary>A day in a calendar of gifts.</summary>
public sealed class DailyGiftUIItem : SimpleListItem
{
    public Image frameIgm = null!, rewardIcon = null!;
    public SceneObject curDayOutline = null!;
    public Text normalDayTx = null!, futureDayTx = null!;
    public DailyGiftUIData data = null!;

    public override void SetData(object data)
    {
        var gift = this.data = (DailyGiftUIData)data;
        // The two labels lie on the same spot, so one of them is emptied. With curDay 3, day 5
        // goes to the faded label and day 3 to the normal one.
        var day = Localization.Format("DG_DAY", gift.day);
        (normalDayTx.Value, futureDayTx.Value) = gift.day > gift.curDay ? ("", day) : (day, "");
        curDayOutline.SetActive(gift.day == gift.curDay && !gift.isClaimed);

        frameIgm.ShowPreloaded(gift.isClaimed ? "DG_FrameClaimed" : "DG_FrameNonClaim");
        rewardIcon.ShowPreloaded("DG_" + gift.type);
        rewardIcon.Object.SetActive(!gift.isClaimed);
    }

    [Template("Prefabs/UI/Rows/")]
    static SceneObject Layout(DailyGiftUIItem item) =>
        Ui.Box(
            item.curDayOutline = Theme.Frame("outline").Tinted(Palette.Gold).Stretch(-10).Object,
            item.frameIgm = Theme.Icon(),
            item.rewardIcon = Theme.Icon().At(0, -26),
            item.normalDayTx = Theme.Label(size: 34).Size(160, 44).At(0, 76),
            item.futureDayTx = Theme.Label(size: 34).Tinted(Palette.Cream with { A = 0.7f }).Size(160, 44).At(0, 76))
                .Size(190, 220);
}
