/*
 * Checks that visual effects leave nothing behind when they finish, overlap or are cut short. Most
 * tests start an effect, interrupt it or let it run, and then read the resting state, such as
 * alpha, scale, parentage or time scale. The last two place a sprite and a looping background in
 * the scene and compare sizes and positions after a few steps.
 */
namespace OrchardKeep.Tests;

public sealed class EffectTests : WidgetTest
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void TouchEffectsFollowTheSettingAndAreReused(bool isOn, int made)
    {
        var panel = Window<ScreenOverlayFxPanel>();
        panel.Show();
        (Save.settingData.IsFx, Time.Scale) = (isOn, 0);
        // Six taps 0.3 seconds apart may create only two effects, so finished ones must be used
        // again. The time scale is 0, so they must also finish while the game is paused.
        for (var i = 0; i < 6; i++)
        {
            Finger.Tap(new Vector2(100, 200));
            Run(0.3);
        }

        var effects = panel.Object.FindAllBelow<TouchFx>();
        Assert.Equal(made, effects.Count);
        Assert.All(effects, fx => Assert.Equal(new Vector2(100, 200), fx.Object.Position));
    }

    [Theory]
    [InlineData(IDLE_ANI_TYPE.ZOOM_OUT_AND_SHAKE)]
    [InlineData(IDLE_ANI_TYPE.ZOOM_OUT)]
    [InlineData(IDLE_ANI_TYPE.FADE_IN_OUT)]
    [InlineData(IDLE_ANI_TYPE.ROTATE)]
    [InlineData(IDLE_ANI_TYPE.RISE_FALL)]
    public void AnIdleAnimationMovesAndComesToRestWhereItBegan(IDLE_ANI_TYPE type)
    {
        var fade = new CanvasGroup();
        var idle = Show(new UIIdleAni { type = type, randomOffset = 0 }.Size(100).And(fade));
        Run(0.3);
        Assert.False(IsAtRest());
        idle.Enabled = false;
        Run(4);
        Assert.True(IsAtRest());

        // The measured point lies 50 units off the centre on both axes, because turning or scaling
        // would leave the centre itself in place.
        bool IsAtRest() => fade.Alpha == 1 && Vector2.Distance(idle.Object.LocalToWorld(new(50)), new(50)) < 0.01f;
    }

    [Fact]
    public void AFlashCutShortByHidingLeavesNoWhite()
    {
        var fx = Show(Widget<FlashScaleUpdateFx>());
        var properties = fx.Object.Get<Image>().Properties;
        fx.Flash();
        Assert.Equal(1, properties.GetFloat(MaterialProperties.FlashAmount));
        // No time runs between hiding and the check, so the flash must be cleared at once.
        fx.Inactive();
        Assert.Equal(0, properties.GetFloat(MaterialProperties.FlashAmount));
    }

    [Fact]
    public void AnIconComesBackAfterAnUnknownName()
    {
        var holder = Show(Theme.PrefabIcon(100));
        holder.SetIcon("TouchFx");
        // An unknown name empties the holder, and the earlier name must then work again although
        // it was the last one shown.
        holder.SetIcon("no such template");
        Assert.True(holder.Object.Children.IsEmpty);
        holder.SetIcon("TouchFx");
        Assert.Equal(1, holder.Object.Children.Length);
    }

    [Fact]
    public void OverlappingFadesGiveThePauseBack()
    {
        var (fading, alphaAtCall) = (Scenes.Add(Widget<Fading>()), -1f);
        Run(1.3);
        Assert.Equal(0, fading.alpha);

        Time.Scale = 0;
        // The second fade starts before the first is over, yet the first must still make its call,
        // at nearly full cover. The time scale must return to the 0 it had before, not to 1.
        fading.PlayFadeEffect(() => alphaAtCall = fading.alpha, speed: 2);
        fading.PlayFadeInEffect(null);
        Run(1);
        Assert.Equal(1, alphaAtCall, 0.05f);
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// Fitting the width alone leaves the height at 1.28. Keeping the ratio makes both sides 19.2,
    /// the larger of the two. In the last case the minimum width is twice 10.8, and the height
    /// doubles with it from 19.2 to 38.4.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0, 10.8f, 1.28f)]
    [InlineData(true, true, true, 0, 19.2f, 19.2f)]
    [InlineData(true, true, false, 21.6f, 21.6f, 38.4f)]
    public void ASpriteFitsTheView(bool width, bool height, bool keepsRatio, float minWidth, float x, float y)
    {
        var sprite = new SpriteRenderer("ui/icons/gift");
        var fit = new ScreenFitSprite { isFitWidth = width, isFitHeigh = height, isFixRatio = keepsRatio, minWidth = minWidth };
        Scenes.Add(new Camera().With(sprite.And(fit)));
        Step();
        Assert.True(Vector2.Distance(new Vector2(x, y), sprite.Bounds.Size) < 0.01f, $"{sprite.Bounds.Size}");
    }

    [Fact]
    public void ALoopedBackgroundKeepsUpWithItsTarget()
    {
        var (looper, walker) = (Scenes.Add(Widget<BackgroundLooper>()), Scenes.Add(new SceneObject("Walker").At(21, 0)));
        Step(2);
        looper.SetFollowTarget(walker);
        Step(10);
        // The blocks lie 5 apart around the walker at 21. They are listed in their own order and
        // not by position, which is why 15 comes last.
        Assert.Equal([20, 25, 30, 15], looper.backgrounds.Select(block => block.Position.X));
    }
}
