namespace OrchardKeep.Screens;

/// <summary>The overlay through which tutorials talk and point. Which step comes next is up to <see cref="TutScript"/>.</summary>
public sealed partial class TutorialPanel : UIPanelSingleton<TutorialPanel>
{
    const string WrongTut = "Wrong tut";

    static readonly List<TutorialStateListener> listeners = [];

    public TutNPC rightNpc = null!, leftNpc = null!;

    /// <summary>The running tutorial, or the last one.</summary>
    public TUTORIAL curTut;

    /// <summary>What the hand points at, or pointed at last.</summary>
    public SceneObject? curTarget;

    public bool isInTut, isTutBlocking;

    /// <summary>How many talks the running tutorial has started.</summary>
    public int npcTalkIndex;

    CanvasGroup presence = null!;

    /// <summary>The overlay neither shows nor blocks, so that a dialog beneath it can be answered.</summary>
    public bool IsAside
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (presence.Alpha, presence.BlocksHits) = (value ? 0 : 1, !value);
            SetBlocking(isTutBlocking);
        }
    }

    /// <summary>The listener is told the present state at once. Buttons may register before the overlay exists.</summary>
    public static void AddListener(TutorialStateListener listener)
    {
        listeners.Add(listener);
        Instance?.Tell(listener);
    }

    public static void RemoveListener(TutorialStateListener listener) => listeners.Remove(listener);

    public bool IsInTut() => isInTut;

    public bool IsInTut(TUTORIAL tut) => isInTut && tut == curTut;

    public bool IsNpcShowing() => leftNpc.isShowing || rightNpc.isShowing;

    public void StartTut(TUTORIAL tut) => (curTut, isInTut, npcTalkIndex) = (tut, true, 0);

    /// <summary>Points at the target and switches every other button off.</summary>
    public void NextStep(TUTORIAL tut, SceneObject? target)
    {
        Show();
        if (tut != curTut)
        {
            Log.Error(WrongTut);
            return;
        }

        curTarget = target;
        if (target is not null)
            ShowHand(target);
        SetBlocking(true);
    }

    public void DoneStep(TUTORIAL tut)
    {
        if (tut != curTut)
            Log.Error(WrongTut);
        HideHand();
        SetBlocking(false);
    }

    /// <summary>The tutorial's next talk, whose lines are the texts under "TUT_", its name and the talk's number.</summary>
    public void ShowNPC(TUTORIAL tut, string npcName, bool isLeftSide, string specialAni = "")
    {
        Show();
        HideHand();
        var lines = GamePlayUtil.GetTutDialogList($"TUT_{tut}_{++npcTalkIndex}");
        (isLeftSide ? leftNpc : rightNpc).StartTalk(lines, npcName, OnTalkDone, specialAni);
        SetBlocking(true);
    }

    /// <summary>A talk outside any tutorial. The caller shows the overlay first and records the guide as done.</summary>
    public void ShowNPCGuide(NPC_GUIDE guide, string npcName, SceneObject? handTarget, Action? onComplete)
    {
        if (!DataManager.userData.tutData.IsDoneGuide(guide))
        {
            rightNpc.StartTalk(GamePlayUtil.GetNPCGuideDialogList(guide), npcName, onComplete + Hide, "");
            return;
        }

        onComplete?.Invoke();
        if (IsShow && isShowHand)
            HideHand();
    }

    public void FinishTut(TUTORIAL tut)
    {
        if (tut != curTut)
        {
            Log.Warning(WrongTut);
            return;
        }

        (isInTut, IsAside) = (false, false);
        HideHand();
        SetBlocking(false);
        if (IsShow)
            Hide();
    }

    internal static void ResetStatics() => listeners.Clear();

    void OnTalkDone()
    {
        Hide();
        SetBlocking(false);
    }

    void SetBlocking(bool block)
    {
        isTutBlocking = block;
        foreach (var listener in listeners.ToArray())
            Tell(listener);
    }

    void Tell(TutorialStateListener listener) => listener.OnTutorialStateChange(curTut, curTarget, isTutBlocking && !IsAside);
}
