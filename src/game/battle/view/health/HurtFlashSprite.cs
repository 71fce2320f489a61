namespace OrchardKeep.Battle;

/// <summary>Flashes a sprite white for a moment. A further flash prolongs the running one.</summary>
public sealed class HurtFlashSprite : Component
{
    static readonly Material flashMaterial = new("Custom/FlashWhite");

    public required SpriteRenderer spriteRenderer;
    public float flashDuration = 1 / 60f;

    Material? originalMaterial;
    Routine? task;

    public void Flash()
    {
        task?.Stop();
        task = StartRoutine(FlashTask());
    }

    protected override void OnCreate() => originalMaterial = spriteRenderer.Material;

    protected override void OnDisable() => Show(originalMaterial, 0);

    IEnumerator<Wait> FlashTask()
    {
        Show(flashMaterial, 1);
        yield return Wait.Seconds(flashDuration);
        Show(originalMaterial, 0);
    }

    void Show(Material? material, float amount)
    {
        spriteRenderer.Material = material;
        spriteRenderer.Properties.SetFloat(MaterialProperties.FlashAmount, amount);
    }
}
