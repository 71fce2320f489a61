/*
 * Builds the picture that the splashes share and assigns the fields that the rest of the class
 * uses. The scene and the logo are there from the start, while heroes, effects, bar and texts wait
 * in foreground until OnFrame activates it. OnCreate sets up loadingBar, so a subclass's Layout
 * must have called Picture by then.
 */
namespace OrchardKeep.Screens;

public abstract partial class SplashBase<T>
{
    /// <summary>The splash stays on the popup stack after loading, so it must block nothing.</summary>
    protected SceneObject Picture(params ReadOnlySpan<ISceneNode> effects)
    {
        ignoreRaycast = true;
        var logo = Ui.Image("splash/logo").At(0, 600);
        var king = Ui.Image("ui/king_fruit").Pivot(Align.Bottom).At(0, -640);
        // In one loop of 2.8 seconds the logo rises by 14 and sinks once while the king swells by
        // 4% twice. Both end on their starting values, so the loop has no visible jump.
        var breath = new Clip().Looped()
            .Y(logo, (0, 600), (1.4f, 614, Ease.InOutSine), (2.8f, 600, Ease.InOutSine))
            .ScaleY(king, (0, 1), (0.7f, 1.04f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine), (2.1f, 1.04f, Ease.InOutSine),
                (2.8f, 1, Ease.InOutSine));

        // Inactive at first; OnFrame turns it on when the first frame is past.
        foreground = Ui.Box(effects).Stretch().Inactive().With(
            Hero("GRAPE", -420, -540), Hero("BANANA", 410, -530),
            Hero("CORN", -275, -645), Hero("ORANGE", 280, -645),
            king,
            Ui.Column(14,
                hintText = Theme.Label(size: 36).Wrapped().Size(940, 100),
                loadingBar = Theme.ProgressBar(Tone.Gold, 68, hasCaption: false).Width(820)
                    .With(loadingTx = Theme.Label(size: 38).Stretch()))
                .Aligned(Align.Bottom).Dock(Side.Bottom, 200, gap: 88),
            backendIDTx = Theme.Label(size: 28).Aligned(Align.Left).Size(600, 40).Anchor(Align.BottomLeft, 28, 20),
            gameVerTx = Theme.Label(size: 28).Aligned(Align.Right).Size(400, 40).Anchor(Align.BottomRight, -28, 20));
        return Theme.Panel(Ui.Image("splash/scene").And(new Animator { IsRealTime = true }.Playing(breath)), logo, foreground);
    }

    static Skeleton Hero(string kind, float x, float y) => HeroLooks.Idling(kind).Size(0).At(x, y).Scaled(1.2f);
}
