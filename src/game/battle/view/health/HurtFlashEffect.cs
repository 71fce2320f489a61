/*
 * Flash starts a routine that writes the drawable's material properties: each blink holds the fill
 * for one interval, then leaves it off for another. With the defaults that is 3 × 2 waits of 1/60
 * s, about 0.1 s.
 */
namespace OrchardKeep.Battle;

/// <summary>Blinks whatever its object draws, several times. A further call blinks alongside the first.</summary>
public sealed class HurtFlashEffect : Component
{
    public const int DefaultFlashCount = 3;

    public int flashCount = DefaultFlashCount;
    public Color flashColor = Color.White;
    public float interval = 1 / 60f;
    public string fillPhaseProperty = MaterialProperties.FillPhase;
    public string fillColorProperty = MaterialProperties.FillColor;

    Drawable? meshRenderer;

    public void Flash() => StartRoutine(Blink((meshRenderer ??= Object.Get<Drawable>()).Properties));

    IEnumerator<Wait> Blink(MaterialProperties mpb)
    {
        // A negative count is replaced for good by the default; zero blinks not at all.
        if (flashCount < 0)
            flashCount = DefaultFlashCount;
        for (var i = 0; i < flashCount; i++)
        {
            yield return Wait.For(mpb.Fill(flashColor, interval, fillColorProperty, fillPhaseProperty));
            yield return Wait.Seconds(interval);
        }
    }
}
