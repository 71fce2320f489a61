namespace OrchardKeep.Screens;

// The words that the stories are told in.
public sealed partial class TutScript
{
    /// <summary>Real seconds for which a target may be covered, as by a fade, before its step is given up.</summary>
    const float Patience = 3;

    /// <summary>Time for a window to arrive before the hand points into it.</summary>
    static Wait Moment => Wait.RealSeconds(0.25f);

    /// <summary>Asks at once and then every frame, also while the game is paused.</summary>
    public static IEnumerator<Wait> WaitUntilCondition(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.NextFrame;
    }

    public static IEnumerator<Wait> ShowNPCAndWait(TUTORIAL tut, string npcName, bool isLeftSide, string specialAni = "")
    {
        Panel.ShowNPC(tut, npcName, isLeftSide, specialAni);
        yield return Until(() => !Panel.IsNpcShowing());
    }

    static Wait Until(Func<bool> condition) => Wait.For(WaitUntilCondition(condition));

    static Wait Talk(string npcName, bool isLeftSide = true) => Wait.For(ShowNPCAndWait(Panel.curTut, npcName, isLeftSide));

    /// <summary>Game time, cut short when a popup pauses the game.</summary>
    static Wait BattleFor(float seconds)
    {
        var end = Time.Game + seconds;
        return Wait.Until(() => Time.Game >= end || Time.Scale == 0);
    }

    static bool IsOpen(BasePopup popup) => UIManager.Instance.OpenPopups.Contains(popup);

    /// <summary>Closes the popups that can be closed, waits for those that must be answered, and pauses the game.</summary>
    Wait TakeTheStage() => Wait.Until(() =>
    {
        if (TopDialog() is { } dialog)
        {
            if (dialog is not (ConfirmPopup or { ignoreEscapeBt: true }))
                dialog.OnCloseBtClick();
            return false;
        }

        isOnStage = true;
        GameUtil.HoldPause(this);
        return true;
    });

    /// <summary>The hand points at a button until the player has done what it asks. If they cannot, the tutorial ends.</summary>
    /// <param name="isPossible">What the step needs besides a button that can be reached and paid for.</param>
    Wait Hand(ISceneNode? on, Func<bool> until, Func<bool>? isPossible = null) =>
        Wait.For(PointAt(on?.Object, until, isPossible));

    Wait HandOpening(BasePopup popup, ISceneNode? on)
    {
        ownPopup = popup;
        return Hand(on, until: () => IsOpen(popup));
    }

    Wait HandUntilChange<T>(ISceneNode? on, Func<T> value, Func<bool>? isPossible = null) where T : IEquatable<T>
    {
        var before = value();
        return Hand(on, until: () => !value().Equals(before), isPossible);
    }

    /// <summary>Stops the list around this object from scrolling until the tutorial ends.</summary>
    void HoldStill(ISceneNode node)
    {
        if (node.Object.FindAbove<ScrollView>() is not { Enabled: true } view)
            return;
        view.Enabled = false;
        tidyUp += () => view.Enabled = true;
    }

    IEnumerator<Wait> PointAt(SceneObject? target, Func<bool> isDone, Func<bool>? isPossible)
    {
        if (target is { IsActiveInScene: true })
        {
            var row = target.FindAbove<SimpleListItem>()?.Object ?? target;
            target.FindAbove<ScrollView>()?.ScrollIntoView(row.Rect);
            HoldStill(target);
            Panel.NextStep(Panel.curTut, target);
        }

        for (var coveredFor = 0f; ;)
        {
            if (TopDialog() is not null)
                coveredFor = 0;
            else if (isDone())
                yield break;
            else if (!IsOnOffer(target) || isPossible?.Invoke() == false || coveredFor > Patience)
                break;
            else
                coveredFor = CanBeTapped(target!) ? 0 : coveredFor + MathF.Min(Time.RealDelta, 0.1f);
            yield return Wait.NextFrame;
        }

        Log.Warning($"Tutorial {Panel.curTut} ends early: {target?.Path ?? "its target"} cannot be used.");
        End();
    }

    static bool IsOnOffer(SceneObject? target) =>
        target is { IsActiveInScene: true } && target.Find<ResourceButton>() is not ({ isEnought: false } or { isEnable: false });

    static bool CanBeTapped(SceneObject target) =>
        target.Find<Button>() is { IsUsable: true } && UiEvents.ClickTargetAt(target.Rect.Bounds.Center) == target;

    /// <summary>The topmost popup that takes input and is no part of the tutorial.</summary>
    BasePopup? TopDialog()
    {
        var popups = UIManager.Instance.OpenPopups;
        for (var i = popups.Count - 1; i >= 0; i--)
        {
            if (popups[i] is { ignoreRaycast: false, Object.IsActiveInScene: true } popup && popup != ownPopup)
                return popup;
        }

        return null;
    }
}
