/*
 * Builds and stops the two looping particle effects of the splash. Build places both under one
 * component, where they start as soon as they are enabled. SplashPopup calls StopFx when it hides.
 */
namespace OrchardKeep.Screens;

/// <summary>The splash's particles: smoke over the volcano and sparkles around the heroes.</summary>
public sealed class LoadingAnimationGroup : Component
{
    public ParticleSystem volcanoFx = null!;
    public ParticleSystem allyFx = null!;

    public static LoadingAnimationGroup Build()
    {
        var group = new LoadingAnimationGroup { volcanoFx = Smoke(), allyFx = Sparkles() };
        return group.With(group.volcanoFx.At(405, 124), group.allyFx.At(0, -470));
    }

    public void StopFx()
    {
        // Both effects loop and would not end by themselves. Clear deals with the particles
        // already in the air, Stop with the emission.
        volcanoFx.Clear();
        allyFx.Clear();
        volcanoFx.Stop();
        allyFx.Stop();
    }

    /// <summary>
    /// Pale discs rise from a small spot and swell from 0.3 to 1.2 of their size, so one of 96
    /// grows from about 29 to 115.
    /// </summary>
    static ParticleSystem Smoke() => new()
    {
        Pictures = [Sprites.Get("ui/frames/disc")],
        Tints = [Color.Hex(0xEFE9F7, 0.85f), Color.Hex(0xD6CDE8, 0.85f)],
        PlaysOnEnable = true,
        IsLooped = true,
        IsRealTime = true,
        Rate = 6,
        Radius = 14,
        Spread = 16,
        Speed = (60, 90),
        Size = (64, 96),
        Lifetime = (1.8f, 2.4f),
        SizeOverLife = [(0, 0.3f), (1, 1.2f, Ease.OutQuad)],
    };

    /// <summary>
    /// Sparkles appear across a wide area rather than at one spot. They grow from nothing to full
    /// size by 0.3 of their life and shrink back to nothing, so none pops in or out.
    /// </summary>
    static ParticleSystem Sparkles() => new()
    {
        Pictures = [Sprites.Get("ui/effects/sparkle")],
        Tints = [Color.White, Palette.Gold],
        PlaysOnEnable = true,
        IsLooped = true,
        IsRealTime = true,
        Rate = 9,
        Area = new Vector2(1000, 320),
        Spread = 10,
        Speed = (30, 70),
        Size = (28, 56),
        Lifetime = (0.8f, 1.4f),
        SizeOverLife = [(0, 0), (0.3f, 1), (1, 0)],
    };
}
