namespace OrchardKeep.UI;

/// <summary>
/// A character that slides in, speaks its lines one tap at a time, and slides out, all in real time. Its speech box is shown
/// only while it stands in place with a line begun, so that no box is ever seen empty or without its speaker.
/// </summary>
public sealed class TutNPC : Component
{
    public const float Offstage = 2000;

    /// <summary>Both the entrance and the whole leave, whose first part is the box's fade.</summary>
    const float SlideTime = 0.45f;
    const float BoxFadeTime = 0.15f;
    const float CharactersPerSecond = 45;

    public Text npcNameTx = null!;
    public DialogText dialogTx = null!;
    public SceneObject dailogGroup = null!;
    public PrefabIcon npcIcon = null!;
    public SceneObject npcHolder = null!;

    /// <summary>Invisible, over the whole view.</summary>
    public Button screenTouchBt = null!;

    public bool isLeftSide;
    public string npcName = "";
    public bool isShowing, isSpeaking, isInAnimation;

    IReadOnlyList<string>? dialogList;
    Action? onDone;
    int curIndex = -1;
    string? specialAni;
    Tween? motion;

    CanvasGroup Box => field ??= dailogGroup.Get<CanvasGroup>();

    /// <param name="npcName">Both the key of the name and the template of the picture.</param>
    /// <param name="onDone">Runs once the character has left.</param>
    public void StartTalk(IReadOnlyList<string>? dialogList, string npcName, Action? onDone, string? specialAni = null)
    {
        SetShow(true);
        npcNameTx.Value = Localization.GetString(npcName);
        npcIcon.SetIcon(npcName);
        (this.dialogList, this.onDone, this.specialAni, curIndex) = (dialogList, onDone, specialAni, -1);
        dialogTx.Clear();
    }

    public void SetShow(bool isShow)
    {
        if (isShow)
        {
            SetPresent(true);
            Box.Alpha = 0;
        }

        GameUtil.PlaySound("tutAppear", volume: 1.5f);
        isInAnimation = true;
        var steps = this.Sequence();
        if (!isShow)
            steps.Append(Box.TweenAlpha(0, BoxFadeTime));
        var slideTime = isShow ? SlideTime : SlideTime - BoxFadeTime;
        steps.Append(npcHolder.TweenAnchoredX(isShow ? 0 : isLeftSide ? -Offstage : Offstage, slideTime));
        Move(steps.OnComplete(() => Arrive(isShow)));
    }

    public void OnScreenTouchClick() => CheckTalk();

    /// <summary>Goes on to the next line or leaves, but never cuts typing or a slide short.</summary>
    public void CheckTalk()
    {
        if (isSpeaking || isInAnimation)
            return;
        if (curIndex + 1 < dialogList?.Count)
            Talk(dialogList[++curIndex]);
        else
            SetShow(false);
    }

    public void Talk(string dialog)
    {
        SetSpeaking(true);
        dialogTx.ShowText(dialog, CharactersPerSecond, () => SetSpeaking(false));
        if (Box.Alpha < 1)
            Move(Box.TweenAlpha(1, BoxFadeTime));
    }

    public bool IsShowing() => isShowing;

    protected override void OnCreate()
    {
        SetPresent(false);
        screenTouchBt.Clicked += OnScreenTouchClick;
    }

    void Arrive(bool isShow)
    {
        isInAnimation = false;
        if (isShow)
        {
            CheckTalk();
            return;
        }

        SetPresent(false);
        onDone?.Invoke();
    }

    void SetPresent(bool isPresent) => screenTouchBt.Object.SetActive(isShowing = isPresent);

    /// <summary>One motion at a time: a new one starts from wherever the last has left the character and its box.</summary>
    void Move(Tween next)
    {
        motion?.Kill();
        motion = next.InRealTime();
    }

    void SetSpeaking(bool value)
    {
        isSpeaking = value;
        npcIcon.PlaySkeletonAni(string.IsNullOrEmpty(specialAni) ? "idle" : specialAni);
    }
}
