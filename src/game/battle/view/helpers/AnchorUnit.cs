/*
 * Each frame copies the anchor's position plus an offset, until the anchor is released or no
 * longer alive; the object then stays where it was. Depth either follows the anchor by the
 * offset's Z or is held at a stored value.
 */
namespace OrchardKeep.Battle;

/// <summary>Makes its object follow another. The third coordinate is the object's depth.</summary>
public sealed class AnchorUnit : Component
{
    public SceneObject? anchorUnit;

    Vector3 offSet;
    bool isFreezeZ;
    float freezeZ;

    /// <summary>Keeps the present place relative to the anchor.</summary>
    public void SetAnchorUnit(SceneObject anchor) =>
        (anchorUnit, offSet) = (anchor, new Vector3(Object.Position - anchor.Position, Object.Depth - anchor.Depth));

    public void SetAnchorUnit(SceneObject anchor, Vector3 offSet) =>
        (anchorUnit, this.offSet, isFreezeZ) = (anchor, offSet, false);

    /// <summary>Keeps the present depth.</summary>
    public void SetAnchorUnit(SceneObject anchor, Vector2 offset)
    {
        (anchorUnit, freezeZ) = (anchor, Object.Depth);
        UpdateAnchor(offset);
    }

    /// <summary>
    /// Switches to the held depth, so the zero Z put into the offset is not read.
    /// </summary>
    public void UpdateAnchor(Vector2 offSet) => (this.offSet, isFreezeZ) = (new Vector3(offSet, 0), true);

    public void ReleaseAnchor() => anchorUnit = null;

    /// <summary>
    /// Places the object once and stores no anchor; one already followed moves it again in its next
    /// frame.
    /// </summary>
    public void SetAnchorUnitOneTime(SceneObject anchor, Vector2 offSet) => Object.Position = anchor.Position + offSet;

    public void SetOffset(Vector3 offSet) => this.offSet = offSet;

    protected override void OnFrame()
    {
        if (anchorUnit is not { IsAlive: true })
            return;
        Object.Position = anchorUnit.Position + offSet.AsVector2();
        Object.Depth = isFreezeZ ? freezeZ : anchorUnit.Depth + offSet.Z;
    }
}
