/*
 * Lists the quests of the turn and the reward ladder, and counts down to the next turn. SetData
 * reads everything anew from GamePlayUtil, so it serves as the refresh too. StartNewTurn, reached
 * when the countdown ends or through the video button, resets the quests and calls SetData again.
 */
namespace OrchardKeep.Screens;

/// <summary>The turn's quests, the ladder that they feed, and the time until the next turn.</summary>
public sealed class QuestPopup : PopupSingleton<QuestPopup>
{
    public SimpleList questList = null!, commonStepList = null!;
    public VideoButton resetVideoBt = null!;
    public RealTimerText remainTimeTx = null!;

    public override RESOURCE_TYPE[] Counters { get; } = [RESOURCE_TYPE.GEM];

    public override void Hide()
    {
        base.Hide();
        // Lifts the silence from the battle panel's quest notice once the popup closes.
        BattlePanel.Instance.questNotify.SetSilence(false);
    }

    public override void SetData()
    {
        base.SetData();
        // Has to run before the lists are read, so that they are drawn from checked quest data.
        GamePlayUtil.CheckQuestData();
        questList.SetData(GamePlayUtil.GetQuestUIDataList());
        commonStepList.SetData(GamePlayUtil.GetQuestCommonUIDataList());

        remainTimeTx.SetCountDown(GamePlayUtil.GetQuestTurnRemainTime(), Localization.GetString("QUEST_RESET_TIME"),
            FormatUtil.FullTimeFormat, onEnd: () => StartNewTurn(isVideo: false));
        // With a limit of 3 the button shows at counts 0 to 2 and is gone at 3; a limit of 0 hides
        // it from the start.
        resetVideoBt.Object.SetActive(
            DataManager.userData.questData.videoResetCount < ConfigManager.gameConfig.questConfig.videoResetTimes);
        resetVideoBt.SetInfoWithTicket(() => StartNewTurn(isVideo: true), null, Localization.GetString("ADS_CONFIRM_QUEST"));
    }

    void StartNewTurn(bool isVideo)
    {
        GamePlayUtil.ResetCurQuestList(isVideo);
        // The reset counts even when the popup is out of view. Only the redraw is skipped then,
        // and the next SetData shows the new quests.
        if (Object.IsActiveInScene)
            SetData();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(QuestPopup popup) =>
        Theme.WideDialog(popup, 1480, Theme.Title("QUEST_TITLE"),
            Theme.Well(popup.commonStepList = Theme.List<QuestCommonUIItem>(Ui.Row(0).Height(190), QuestCommonUIItem.Layout)),
            Theme.Scroll(Ui.Column(10, popup.questList = Theme.List<QuestUIItem>(Ui.Column(10), QuestUIItem.Layout)).Padded(1)),
            Theme.Row(
                Theme.Icon("hourglass", 72),
                popup.remainTimeTx = Theme.Timer(Theme.Body(size: 36).Aligned(Align.Left).Height(100).Flex()),
                popup.resetVideoBt = Theme.VideoButton(Theme.Label("QUEST_RESET", 40)).Size(330, 116)).Height(116));
}
