/*
 * Plays the reveal of one summoned card as a throwaway object on a shared stage. Play picks a fan
 * position, builds the widgets through Layout, fills in the card and starts Run, which steps
 * through rise, turn, hold and departure and then destroys the object. Each step waits on
 * Together, which runs its tweens in real time. For a rarity of value 0 the whole takes about 1.44
 * s.
 */
namespace OrchardKeep.Screens;

/// <summary>
/// A summoned card rises face down, turns over in a burst of its rarity's light and drops into the list. It takes no input,
/// so the player can summon on; cards that follow quickly fan out beside it.
/// </summary>
public sealed class SummonReveal : Component
{
    const float ShownScale = 1.5f, FanStep = 330;

    /// <summary>In real seconds; every step of rarity is held up a little longer.</summary>
    const float Hold = 0.55f, HoldPerRarity = 0.18f;

    /// <summary>
    /// Multiplied by FanStep to give the x offset: 0, then 330, then -330.
    /// </summary>
    static readonly float[] fan = [0, 1, -1];

    SceneObject light = null!, body = null!, back = null!, caption = null!;
    CardUIItem card = null!;
    ParticleSystem sparks = null!;
    /// <summary>
    /// Index into fan, read by the next Play to choose the position after it.
    /// </summary>
    int place;

    /// <param name="to">Asked when the card leaves, as the list may have changed by then.</param>
    public static void Play(SceneObject stage, CardUIData summoned, bool isFirstOfKind, Vector2 from, Func<Vector2> to)
    {
        // An empty stage gives -1 and so place 0; after place 2 the next wraps round to 0. The
        // last child is taken to be a reveal, so nothing else should be parented to the stage.
        var latest = stage.Children is [.., var child] ? child.Get<SummonReveal>().place : -1;
        var reveal = new SummonReveal { place = (latest + 1) % fan.Length };
        Layout(reveal, summoned.rarity, isFirstOfKind).And(reveal).SetParent(stage);
        reveal.card.SetData(summoned);
        // Set before the routine starts, as the first tween moves the card from wherever it
        // stands.
        reveal.Object.Position = from;
        reveal.StartRoutine(reveal.Run(summoned.rarity, to));
    }

    /// <summary>
    /// Hiding the reveal midway removes it, so no half-played card is left on the stage.
    /// </summary>
    protected override void OnDisable() => Object.Destroy();

    /// <summary>
    /// Only the card's back is visible at first: the face is inactive, and the light and caption
    /// are scaled to 0 until Run opens them. Rays and sparks grow with the rarity's value.
    /// </summary>
    static SceneObject Layout(SummonReveal reveal, CARD_RARITY rarity, bool isFirstOfKind) =>
        Ui.Box(
            reveal.light = Ui.Box(
                Theme.Glow(2200, Palette.Scrim with { A = 1 }),
                Theme.Glow(1500, Palette.Scrim with { A = 1 }),
                Theme.Rays(860 + 90 * (int)rarity, HeroLooks.LightOf(rarity)),
                Theme.Glow(640, HeroLooks.LightOf(rarity))).Scaled(0),
            reveal.sparks = HeroLooks.Sparks(380 + 50 * (int)rarity),
            reveal.body = Ui.Box(
                reveal.back = Ui.Image("ui/cards/back").Object,
                reveal.card = CardUIItem.Still().Inactive()).Scaled(0.3f),
            reveal.caption = Ui.Box(
                Theme.Tag(Theme.Label(HeroLooks.KeyOf(rarity), 46), HeroLooks.ColorOf(rarity), 290, 80).At(0, -266),
                isFirstOfKind ? Theme.Tag(Theme.Label("CARD_NEW", 42), Palette.Bad, 170, 72).At(118, 206).Rotated(-12) : Ui.Box())
                .Scaled(0))
        .Named(nameof(SummonReveal));

    IEnumerator<Wait> Run(CARD_RARITY rarity, Func<Vector2> destination)
    {
        yield return Together(
            this.TweenLocalPosition(new Vector2(fan[place] * FanStep, 0), 0.22f),
            body.TweenScale(ShownScale, 0.22f));
        // Squeezing the width to 0 while the height stretches to 1.65 imitates the first half of a
        // turn.
        yield return Together(body.TweenScale(new Vector2(0, ShownScale * 1.1f), 0.08f).Eased(Ease.InQuad));

        // Back and face are swapped while the body has no width, so the change is not seen.
        back.SetActive(false);
        card.Object.SetActive(true);
        // Raised before Play so that this burst already has the extra particles.
        sparks.Burst += 8 * (int)rarity;
        sparks.Play();
        yield return Together(
            body.TweenScale(ShownScale, 0.22f).Eased(Ease.OutBack),
            light.TweenScale(1, 0.2f),
            caption.TweenScale(1, 0.25f).Eased(Ease.OutBack));
        // A rarity of value 0 is held for 0.55 s, one of value 4 for 1.27 s.
        yield return Wait.RealSeconds(Hold + HoldPerRarity * (int)rarity);

        caption.SetActive(false);
        yield return Together(
            this.TweenPosition(destination(), 0.24f).Eased(Ease.InOutQuad),
            body.TweenScale(0.9f, 0.24f),
            light.TweenScale(0, 0.18f));
        // The card fades only after it has landed, and the object goes once it is invisible.
        yield return Together(card.Object.Get<CanvasGroup>().TweenAlpha(0, 0.1f));
        Object.Destroy();
    }

    /// <summary>
    /// Starts the tweens side by side and waits until none is running, so a step lasts as long as
    /// its longest tween: 0.25 s for the turn's second half, set by the caption.
    /// </summary>
    static Wait Together(params Tween[] tweens)
    {
        foreach (var tween in tweens)
            tween.InRealTime();
        return Wait.Until(() => !Array.Exists(tweens, tween => tween.IsRunning));
    }
}
