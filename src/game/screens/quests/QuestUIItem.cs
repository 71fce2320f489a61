/*
 * Draws one quest and pays its reward. SetData turns isCompleted and isClaimed into one of three
 * looks: open, ready to claim or claimed. OnClaimBtClick asks GamePlayUtil again by quest type,
 * and gives the gems through GameController only if the claim succeeds. Layout builds the widgets
 * and IconOf picks the picture.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

public sealed class QuestUIItem : SimpleListItem
{
    public Text desTx = null!, progressTx = null!, gemQuanTx = null!;
    public Button claimBt = null!;
    public Image claimImg = null!;
    public SceneObject completeTx = null!;
    public QuestUIData data = null!;
    public bool isCanClaim;

    Image icon = null!;
    ProgressBar bar = null!;

    public override void Init()
    {
        base.Init();
        claimBt.Clicked += OnClaimBtClick;
    }

    public override void SetData(object data)
    {
        var quest = this.data = (QuestUIData)data;
        isCanClaim = quest is { isCompleted: true, isClaimed: false };
        // Green when ready to claim, dim once claimed, plain while still open.
        this.On(isCanClaim ? "card_green" : quest.isClaimed ? "card_dim" : "card");
        icon.Sprite = Sprites.Get(IconOf(quest.type));
        // The text key is made from the enum name: DESTROY_BOSS reads QUEST_DESTROY_BOSS. A new
        // kind of quest therefore needs a text under its own key, whereas IconOf falls back to a
        // general picture.
        desTx.Value = Localization.Format("QUEST_" + quest.type, quest.target);
        progressTx.Value = FormatUtil.ColorText($"{quest.progress}/{quest.target}", quest.isCompleted ? "6ABE1F" : "D09B7B");
        // Progress 3 of 10 fills 0.3 of the bar. The divisor is at least 1, so a target of 0
        // causes no division by zero.
        bar.UpdateValue((float)quest.progress / Math.Max(quest.target, 1));
        gemQuanTx.Value = quest.gem.ToString(CultureInfo.CurrentCulture);

        // An unfinished quest keeps its button in gray, and a press on it answers with an alert.
        claimImg.SetGrayscale(!isCanClaim);
        claimBt.Object.SetActive(!quest.isClaimed);
        completeTx.SetActive(quest.isClaimed);
    }

    public void OnClaimBtClick()
    {
        // `is var gem` matches any value; it serves to take the amount before ClaimQuestReward
        // runs, so that a redraw of this row during the claim cannot alter what is paid. When the
        // claim returns false, nothing is given.
        if (!GamePlayUtil.IsQuestComplete(data.type))
            AlertMessagePopup.Instance.ShowByKey("QUEST_ALERT_NOT_COMPLETE");
        else if (data.gem is var gem && GamePlayUtil.ClaimQuestReward(data.type))
            GameController.Instance.GetResourceReward(new RewardConfig { gem = gem }, isHaveFx: true);
    }

    /// <summary>
    /// The button is built first because claimImg is taken from it. The box with the tick has the
    /// same 200 by 108, so it fills the button's place once the quest is claimed.
    /// </summary>
    internal static RowLayout Layout(QuestUIItem item)
    {
        item.claimBt = Theme.Button(item.gemQuanTx = Theme.Label(), Theme.Icon(RESOURCE_TYPE.GEM)).Size(200, 108);
        item.claimImg = item.claimBt.Object.Get<Image>();
        return Theme.Card(164,
            item.icon = Theme.Icon(size: 108),
            Ui.Column(8,
                item.desTx = Theme.Heading(size: 36).Aligned(Align.Left).Height(52),
                Ui.Row(14,
                    item.bar = Theme.ProgressBar(height: 36, hasCaption: false).Flex(),
                    item.progressTx = Theme.Label(size: 34).Size(170, 46)).Height(46)).Flex(),
            item.claimBt,
            item.completeTx = Ui.Box(Theme.Icon("tick", 88)).Size(200, 108));
    }

    static string IconOf(QUEST quest) => quest switch
    {
        QUEST.DESTROY_ENEMY => "ui/icons/sword",
        QUEST.DESTROY_BOSS => "ui/icons/skull",
        QUEST.UPGRADE_KING_FRUIT => "ui/icons/crown",
        QUEST.UPGRADE_ATK => "PreLoadSprites/upgrades/KF_ATK",
        QUEST.UPGRADE_HP => "PreLoadSprites/upgrades/KF_HP",
        QUEST.UPGRADE_AS => "PreLoadSprites/upgrades/KF_AS",
        QUEST.SUMMON_HERO => "ui/icons/heroes",
        QUEST.LEVEL_UP_HERO => "ui/icons/upgrade",
        QUEST.CLAIM_FREE_GEM => "ui/icons/store",
        QUEST.RESEARCH_TECH => "ui/icons/lab",
        _ => "ui/icons/quests",
    };
}
