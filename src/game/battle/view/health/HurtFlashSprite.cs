namespace OrchardKeep.Battle;

/// <summary>Flashes a sprite white for a moment. A further flash prolongs the running one.</summary>
public sealed class HurtFlashSprite : WhiteFlash
{
    static readonly Material flashMaterial = new("Custom/FlashWhite");

    public required SpriteRenderer spriteRenderer;
    public float flashDuration = 1 / 60f;

    Material? originalMaterial;

    protected override Drawable Target => spriteRenderer;
    protected override Material FlashMaterial => flashMaterial;
    protected override Material? MaterialAfter => originalMaterial;

    public void Flash() => Flash(flashDuration);

    protected override void OnCreate() => originalMaterial = spriteRenderer.Material;
}
