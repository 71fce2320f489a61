namespace OrchardKeep.Screens;

/// <summary>
/// Plays the tutorials, one at a time. However one ends, by its last step, by a step that cannot be done or by a fault, it
/// counts as done and gives the game back to the player.
/// </summary>
public sealed partial class TutScript : MonoSingleton<TutScript>
{
    public readonly Dictionary<TUTORIAL, Routine> tutTasks = [];
    public readonly string babanaNpc = TalkingFace.Banana, cornNPC = TalkingFace.Corn, enemyNpc = TalkingFace.Enemy;

    Routine? running;

    /// <summary>Takes back what the running tutorial has changed for its own sake.</summary>
    Action? tidyUp;

    /// <summary>The popup that the running tutorial works in; any other is a dialog that has come between.</summary>
    BasePopup? ownPopup;

    /// <summary>The running tutorial has paused the game and shows its overlay.</summary>
    bool isOnStage;

    static TutorialPanel Panel => TutorialPanel.Instance;

    /// <summary>A tutorial that is asked for while another runs is dropped; its trigger will come again.</summary>
    public void PlayTut(TUTORIAL tut)
    {
        if (Panel.isInTut)
        {
            Log.Warning($"Overlap Tut: {Panel.curTut}|{tut}");
            return;
        }

        // The lab cannot be opened offline.
        if (StoryOf(tut) is not { } story || (tut == TUTORIAL.LAB && GameController.Instance.isOfflineMode))
            return;
        Panel.StartTut(tut);
        tutTasks[tut] = running = StartRoutine(Tell(story));
    }

    public void FinishTut(TUTORIAL tut)
    {
        GamePlayUtil.FinishTut(tut);
        Panel.FinishTut(tut);
    }

    /// <summary>Neither resumes the game nor lets a list scroll again.</summary>
    public void ForceStopTut(TUTORIAL tut, bool isForceFinish)
    {
        if (tutTasks.TryGetValue(tut, out var task))
            task.Stop();
        if (task == running && LeaveTheStage())
            GameUtil.SetPauseGame(true);
        if (isForceFinish)
            FinishTut(tut);
    }

    protected override void OnLateFrame()
    {
        if (running is { IsRunning: false })
            End();
        if (isOnStage)
            Panel.IsAside = TopDialog() is not null;
    }

    IEnumerator<Wait> Tell(IEnumerator<Wait> story)
    {
        yield return Wait.For(story);
        End();
    }

    void End()
    {
        LeaveTheStage();
        var tidy = tidyUp;
        (tidyUp, ownPopup) = (null, null);
        Log.Info($"Tutorial done: {Panel.curTut}");
        FinishTut(Panel.curTut);
        tidy?.Invoke();
        // A lesson may end with nothing done that is written, as the opening's talks; a kill must not bring it back.
        DataManager.SaveLocalUserData();
    }

    /// <summary>Stops the story and lets go of the pause. False when the story had not paused the game yet.</summary>
    bool LeaveTheStage()
    {
        var wasOnStage = isOnStage;
        running?.Stop();
        (running, isOnStage) = (null, false);
        GameUtil.ReleasePause(this);
        return wasOnStage;
    }
}
