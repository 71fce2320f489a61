/*
 * Opens the quest popup, claims finished quests, then the rungs of the common ladder, and last
 * renews the turn by ticket or advertisement once all quests in it are claimed.
 */
namespace OrchardKeep.Dev;

/// <summary>Claims finished quests and rungs of their ladder, and renews a turn that is done.</summary>
sealed class Questing() : Habit(restSeconds: 60)
{
    protected override bool IsWorthwhile => GamePlayUtil.IsUnlockQuest()
        && (GamePlayUtil.IsShowQuestNotify() || GamePlayUtil.GetQuestTurnRemainTime() < TimeSpan.Zero);

    protected override void Act(Hands hands)
    {
        var popup = QuestPopup.Instance;
        hands.Open(Hud.questBt);
        // The rows are read anew after each tap, so the loop ends when no row can be claimed; if
        // taps change nothing, the deadline in Hands.Wait stops it.
        while (popup.questList.Rows<QuestUIItem>().FirstOrDefault(row => row.isCanClaim) is { } quest)
            hands.Tap(quest.claimBt);
        while (popup.commonStepList.Rows<QuestCommonUIItem>()
            .FirstOrDefault(row => GamePlayUtil.IsCanClaimQuestCommon(row.index)) is { } rung)
            hands.Tap(rung.claimBt);
        if (popup.resetVideoBt.Object.IsActive && popup.questList.Rows<QuestUIItem>().All(row => row.data.isClaimed))
            hands.Redeem(popup.resetVideoBt);
    }
}
