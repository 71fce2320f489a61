namespace OrchardKeep.Dev;

public sealed partial class Session
{
    /// <summary>Restarts as a player who has just earned this tutorial. The caller starts it.</summary>
    public Session ReadyFor(TUTORIAL tut)
    {
        Become(Career.Newcomer, save =>
        {
            var levels = ConfigManager.gameConfig.otherCfg.unlockProgressCfg;
            var level = tut == TUTORIAL.LAB ? levels.labLevelUnlock : levels.heroCardLevelUnlock;
            save.progressData.curStage = level / QZCommon.LEVEL_PER_STAGE + 1;
            save.progressData.curLevel = level % QZCommon.LEVEL_PER_STAGE + 1;
            save.kingFruitData.point = 1;
            if (tut != TUTORIAL.SACRIFICE)
                return;
            GamePlayUtil.AddCard(CARD_ATT.CUCUMBER, 1);
            GamePlayUtil.AddCard(CARD_ATT.ORANGE, 1);
        });
        UIManager.Instance.HideAllPopup();
        if (tut == TUTORIAL.SACRIFICE)
            BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HERO);
        Wait(0.5);
        return this;
    }

    /// <summary>Plays the running tutorial to its end: reads each line, and taps where the hand points.</summary>
    /// <param name="atEachStep">Runs when a line has been typed or the hand has settled, before the tap.</param>
    public void FollowTutorial(Action? atEachStep = null)
    {
        var panel = TutorialPanel.Instance;
        for (var steps = 0; panel.isInTut; steps++)
        {
            if (steps > 30)
                throw new ToolException($"The tutorial {panel.curTut} does not end.");
            WaitUntil(() => !panel.isInTut || Awaited() is not null, "the tutorial wants a tap", seconds: 10);
            Wait(0.6);
            if (panel.isInTut)
                atEachStep?.Invoke();
            if (Awaited() is { } target)
                Tap(target);
            Wait(0.4);
        }

        SceneObject? Awaited() =>
            panel.IsNpcShowing() ? Listening(panel.leftNpc) ?? Listening(panel.rightNpc)
            : panel is { isInTut: true, IsShow: true, isShowHand: true, curTarget: { } target } && CanTap(target) ? target
            : null;

        static SceneObject? Listening(TutNPC npc) =>
            npc is { isShowing: true, isSpeaking: false, isInAnimation: false } ? npc.screenTouchBt.Object : null;
    }
}
