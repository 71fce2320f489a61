namespace OrchardKeep.Screens;

// The hand and the spotlight. Both stay on their target when it moves, as a popup springs up or the window changes shape.
public sealed partial class TutorialPanel
{
    const string IsShowHandParameter = "IsShowHand";
    const float QuickSeconds = 0.25f, SlowSeconds = 0.45f;

    /// <summary>What the spotlight's picture needs around its target: the rim of the sprite and a little air.</summary>
    const float SpotlightMargin = 52;

    /// <summary>Below this height in the view the hand comes from above, where it has room.</summary>
    const float HandFlipHeight = 420;

    public SceneObject handImg = null!;
    public Image tutShadow = null!;
    public bool isShowHand = true;

    /// <summary>The spotlight has closed in and rests on a target.</summary>
    public bool isShowShadow;
    public float tutShadowHideScale = 5, tutShadowShowScale = 2;

    CanvasGroup shadowFade = null!, talkDim = null!;
    Tween? shadowMotion;

    protected override void OnLateFrame()
    {
        if (!IsShow)
            return;

        talkDim.Alpha = Math.Clamp(talkDim.Alpha + (IsNpcShowing() ? 1 : -1) * Time.RealDelta / QuickSeconds, 0, 1);
        if (!isShowHand || curTarget is not { IsAlive: true } target)
            return;

        PlaceHand(target);
        if (shadowMotion is not { IsRunning: true })
            (tutShadow.Object.Position, tutShadow.Object.Rect.Size) = (CenterOf(target), SpotlightSize(target));
    }

    static Vector2 CenterOf(SceneObject target) => target.Rect.Bounds.Center;

    Vector2 SpotlightSize(SceneObject target) => target.Rect.Bounds.Size / tutShadowShowScale + new Vector2(SpotlightMargin);

    void ShowHand(SceneObject target)
    {
        isShowHand = true;
        PlaceHand(target);
        animator?.SetBool(IsShowHandParameter, true);
        ShowShadow(target);
    }

    void HideHand()
    {
        isShowHand = false;
        animator?.SetBool(IsShowHandParameter, false);
        HideShadow();
    }

    void PlaceHand(SceneObject target)
    {
        var point = handImg.Position = CenterOf(target);
        var lean = point.X > Display.UiRect.Max.X / 2 ? -24 : 24;
        handImg.LocalRotation = point.Y < Display.UiRect.Min.Y + HandFlipHeight ? 180 - lean : lean;
    }

    void ShowShadow(SceneObject target)
    {
        var motion = RestartShadowMotion();
        if (isShowShadow)
            motion.Append(tutShadow.TweenScale(tutShadowHideScale, QuickSeconds));
        else
            tutShadow.Scaled(tutShadowHideScale).Object.Position = Object.Position;

        motion.Append(tutShadow.TweenScale(tutShadowShowScale, QuickSeconds))
            .Join(shadowFade.TweenAlpha(1, QuickSeconds))
            .Join(tutShadow.TweenPosition(CenterOf(target), QuickSeconds))
            .Join(tutShadow.TweenSize(SpotlightSize(target), QuickSeconds))
            .OnComplete(() => isShowShadow = true);
    }

    void HideShadow() => RestartShadowMotion()
        .Append(tutShadow.TweenScale(tutShadowHideScale, SlowSeconds))
        .Join(shadowFade.TweenAlpha(0, QuickSeconds))
        .Join(tutShadow.TweenPosition(Object.Position, SlowSeconds))
        .OnComplete(() => isShowShadow = false);

    Sequence RestartShadowMotion()
    {
        shadowMotion?.Kill();
        var motion = this.Sequence();
        shadowMotion = motion.InRealTime();
        return motion;
    }
}
