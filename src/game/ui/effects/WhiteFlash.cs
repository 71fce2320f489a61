namespace OrchardKeep.UI;

/// <summary>Turns a picture white for a moment of game time. A new flash cuts the running one short.</summary>
public abstract class WhiteFlash : Component
{
    Routine? currentRoutine;

    protected abstract Drawable Target { get; }

    protected abstract Material FlashMaterial { get; }

    protected abstract Material? MaterialAfter { get; }

    public void Flash(float duration)
    {
        currentRoutine?.Stop();
        currentRoutine = StartRoutine(FlashTask(duration));
    }

    // Deactivation ends the routine, which would leave the picture white.
    protected override void OnDisable()
    {
        if (currentRoutine is not null)
            End();
    }

    IEnumerator<Wait> FlashTask(float duration)
    {
        Target.Material = FlashMaterial;
        Target.Properties.SetFloat(MaterialProperties.FlashAmount, 1);
        yield return Wait.Seconds(duration);
        End();
    }

    void End()
    {
        currentRoutine = null;
        Target.Properties.SetFloat(MaterialProperties.FlashAmount, 0);
        Target.Material = MaterialAfter;
    }
}
