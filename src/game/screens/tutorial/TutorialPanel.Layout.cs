/*
 * Builds the overlay's node tree and animator, and fills the panel fields that the pointer and
 * talk code later drive. Two animator switches run it: one fades the whole canvas and reports back
 * to the panel when either clip ends, the other loops the tapping hand or hides it. The spotlight
 * and the talk's dim stay outside the animator; the panel changes their alpha itself.
 */
namespace OrchardKeep.Screens;

public sealed partial class TutorialPanel
{
    /// <summary>How far the dark reaches beyond the spotlight, before scaling: past any edge of any view.</summary>
    const float DarkReach = 1400;

    [Template("PreLoadPrefabs/UI/Panels/")]
    static Canvas Layout(TutorialPanel panel)
    {
        panel.overrideSortingLayer = Common.SL_TUT;
        var fade = new CanvasGroup();
        var hand = Ui.Image("tutorial/pointer/hand");
        hand.Object.Rect.Pivot = hand.Sprite!.Pivot;
        hand.Alpha = 0;
        var ripple = Theme.Icon("ui/effects/ring", 190).Tinted(Palette.Gold with { A = 0 });

        // The hide clip outlasts the frame between a talk and the next step, so the dark does not blink.
        var animator = new Animator()
            .Switched(IsShowParameter,
                on: new Clip().Alpha(fade, (0, 1)).AtEnd(panel.OnShowAniComplete),
                off: new Clip().Alpha(fade, (0.05f, 1), (QuickSeconds, 0)).AtEnd(panel.OnHideAniComplete))
            .Switched(IsShowHandParameter,
                on: Tapping(hand, ripple),
                off: new Clip().Alpha(hand, (0, 0)).Alpha(ripple, (0, 0)));

        // The presence group is separate from the fade that the clips write, so IsAside can hide
        // the overlay without the animator overwriting it.
        return Ui.Canvas(Common.SL_TUT,
            Ui.Box(
                Ui.Fill(Palette.Scrim with { A = 0.5f }).And(panel.talkDim = new CanvasGroup { Alpha = 0, BlocksHits = false }),
                panel.tutShadow = Spotlight().And(panel.shadowFade = new CanvasGroup { Alpha = 0, BlocksHits = false }),
                panel.handImg = Ui.Box(ripple, hand).NoHits().Named("Hand"),
                panel.leftNpc = Theme.Npc(isLeftSide: true),
                panel.rightNpc = Theme.Npc(isLeftSide: false)).Stretch().And(panel.presence = new CanvasGroup()))
            .And(fade, animator);
    }

    /// <summary>
    /// The ripple starts as the hand reaches its lowest point at 0.36 and has faded by 0.9. Hand
    /// keys end on the values they start from, so the loop does not jump.
    /// </summary>
    static Clip Tapping(Image hand, Image ripple) => new Clip()
        .Alpha(hand, (0, 1))
        .Y(hand, (0, -84), (0.36f, -22, Ease.InQuad), (0.5f, -22), (1, -84))
        .Scale(hand, (0, 1), (0.36f, 0.88f, Ease.InQuad), (0.5f, 0.88f), (1, 1))
        .Scale(ripple, (0.36f, 0.25f), (0.9f, 1.1f, Ease.OutQuad))
        .Alpha(ripple, (0.35f, 0), (0.37f, 1), (0.9f, 0))
        .Looped();

    /// <summary>A hole with darkness on its four sides.</summary>
    static Image Spotlight()
    {
        // The sides are children of the hole, so they follow its moves and scale.
        return Ui.Image("tutorial/pointer/hole").Tinted(Palette.Scrim).Named(nameof(Spotlight)).With(
            Dark().Dock(Side.Top, DarkReach, -DarkReach, -DarkReach),
            Dark().Dock(Side.Bottom, DarkReach, -DarkReach, -DarkReach),
            Dark().Dock(Side.Left, DarkReach, -DarkReach),
            Dark().Dock(Side.Right, DarkReach, -DarkReach));

        static Image Dark() => Ui.Fill(Palette.Scrim);
    }
}
