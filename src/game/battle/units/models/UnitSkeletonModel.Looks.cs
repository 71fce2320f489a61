/*
 * Turns the unit's visible conditions into mirroring, tint, alpha, layer and skin. Setters whose
 * flag the base keeps call the base first, so flag and picture agree. None of them changes the
 * state or picks a clip, but those that write to the skeleton need Init to have found it.
 */
namespace OrchardKeep.Battle;

public sealed partial class UnitSkeletonModel
{
    const float FlashSeconds = 0.05f;

    static readonly Color SlowTint = new(0.5f, 0.8f, 1);

    public float inviAlpha = 0.3f;
    public Color flashColor = new(1, 1, 1, 0.5f);

    public override void SetFlip(bool isFlip)
    {
        base.SetFlip(isFlip);
        // Mirrors the whole object, so points below it change sides too.
        Object.LocalScale = new Vector2(isFlip ? -1 : 1, 1);
    }

    public override void SetSlowFx(bool isSlow)
    {
        base.SetSlowFx(isSlow);
        skeletonAni.Color = isSlow ? SlowTint : Color.White;
    }

    public override void SetInvisilbe(bool isInvisible)
    {
        base.SetInvisilbe(isInvisible);
        skeletonAni.Alpha = isInvisible ? inviAlpha : 1;
    }

    public override void SetShow(bool isShow) => skeletonAni.Enabled = isShow;

    public override void SetSortingLayer(string sortingLayerName) => skeletonAni.SortingLayer = sortingLayerName;

    public override void SetInitSkin(string codeName) => UpdateSkin(codeName);

    public void UpdateSkin(string name) => skeletonAni.SetSkin(name);

    public override void HurtFx() => Flash();

    public void Flash() => StartRoutine(skeletonAni.Properties.Fill(flashColor, FlashSeconds));
}
