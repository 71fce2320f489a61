/*
 * Draws one rung of the ladder and pays out its gems. SetData shows progress and claimed state
 * from a QuestCommonUIData; a press on the node runs OnClaimBtClick, which checks the rung, pays
 * and marks it as claimed. The claim goes by `index` throughout, so the rows must stand in the
 * same order as commonReward in the quest config.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

/// <summary>A rung of the quest ladder: a stretch of bar that ends in a node with its gems.</summary>
public sealed class QuestCommonUIItem : SimpleListItem
{
    public ProgressBar progressBar = null!;
    public SceneObject nodeCompleted = null!, gemGroup = null!, claimedIcon = null!;
    public Text gemQuanTx = null!;
    public Button claimBt = null!;
    public QuestCommonUIData data = null!;

    public override void Init()
    {
        base.Init();
        claimBt.Clicked += OnClaimBtClick;
    }

    public override void SetData(object data)
    {
        var step = this.data = (QuestCommonUIData)data;
        // At 0.5 the bar is half full and the star stays empty; from 1 on the full star shows.
        var isCompleted = step.progress >= 1;
        progressBar.UpdateValue(step.progress);
        nodeCompleted.SetActive(isCompleted);
        // The gems move only on a completed rung. Should no animation be found below them, the
        // assignment is skipped.
        gemGroup.FindBelow<UIIdleAni>()?.Enabled = isCompleted;
        // Gems and tick exclude each other: one of the two shows at a time.
        gemGroup.SetActive(!step.isClaimed);
        claimedIcon.SetActive(step.isClaimed);
        gemQuanTx.Value = step.gem.ToString(CultureInfo.CurrentCulture);
    }

    public void OnClaimBtClick()
    {
        // Asks for the present state and does not rely on `data`, which is only as fresh as the
        // last SetData.
        if (!GamePlayUtil.IsCanClaimQuestCommon(index))
        {
            AlertMessagePopup.Instance.ShowByKey("QUEST_ALERT_NOT_ENOUGH_POINT");
            return;
        }

        // The amount paid comes from the config, not from the drawn `data.gem`.
        var gem = ConfigHelper.GetValueInCfgList(ConfigManager.gameConfig.questConfig.commonReward, index);
        GameController.Instance.GetResourceReward(new RewardConfig { gem = gem }, isHaveFx: true);
        GamePlayUtil.SetClaimQuestCommon(index);
    }

    /// <summary>
    /// The full star has the size and offset of the empty one, so showing it covers the other
    /// exactly.
    /// </summary>
    internal static SceneObject Layout(QuestCommonUIItem item) =>
        Ui.Box(
            item.progressBar = Theme.ProgressBar(Tone.Gold, 36, hasCaption: false).Dock(Side.Bottom, 36, 18).StretchX(0, 52),
            item.claimBt = Theme.Pressable(Ui.Box().Size(116, 190),
                Theme.Icon("star_empty", 76).CenterOn(Align.Bottom, 0, 38),
                item.nodeCompleted = Theme.Icon("star", 76).CenterOn(Align.Bottom, 0, 38).Object,
                item.gemGroup = Ui.Box(
                    Theme.Heap(RESOURCE_TYPE.GEM, 112).And(new UIIdleAni { scaleFactor = 1.2f }),
                    item.gemQuanTx = Theme.Label(size: 38).Size(110, 46).At(0, -36)).At(0, 42),
                item.claimedIcon = Theme.Icon("tick", 80).At(0, 36).Object).CenterOn(Align.Right, -38)
        ).Height(190).Flex();
}
