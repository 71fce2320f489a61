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

/// <summary>Leaves its image on the default material.</summary>
public sealed class UIWhiteFlash : WhiteFlash
{
    public Image? targetImage;
    public Material flashMaterialOrigin = new("WhiteFlash");

    protected override Drawable Target => targetImage ??= Object.Get<Image>();

    protected override Material FlashMaterial => flashMaterialOrigin;

    protected override Material? MaterialAfter => null;
}

/// <summary>Gives its skeleton back the material that it was created with.</summary>
public sealed class SkeletonWhiteFlash : WhiteFlash
{
    Skeleton skeleton = null!;
    Material? originMaterialInstance;
    Material flashMatInstance = null!;

    protected override Drawable Target => skeleton;

    protected override Material FlashMaterial => flashMatInstance;

    protected override Material? MaterialAfter => originMaterialInstance;

    protected override void OnCreate()
    {
        skeleton = Object.Get<Skeleton>();
        originMaterialInstance = skeleton.Material;
        flashMatInstance = originMaterialInstance ?? new Material("SkeletonWhiteFlash");
    }
}
