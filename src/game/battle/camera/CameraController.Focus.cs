/*
 * Keeps the camera at a zoom-dependent height above its focus, either by moving it directly or
 * through an anchor to an object. SetCamsize rescales that height at each zoom step, then
 * reapplies it to whichever of the two is in force.
 */
namespace OrchardKeep.Battle;

public sealed partial class CameraController
{
    /// <summary>How far the camera stands above its focus at a zoom of 100 %.</summary>
    public float originOffsetY;

    float cameraOffsetY;
    Vector2 focusPos;

    AnchorUnit Anchor => Object.Get<AnchorUnit>();

    Vector2 Offset => new(0, cameraOffsetY);

    public void SetFocusPos(Vector2 pos)
    {
        focusPos = pos;
        Object.Position = pos + Offset;
    }

    public void PinToObject(SceneObject vehicleTran) => Anchor.SetAnchorUnit(vehicleTran, Offset);

    public void ReleasePinFromVehicle() => Anchor.ReleaseAnchor();

    public void CameraShake(bool isWithHaptic)
    {
        this.Shake(0.3f, new Vector2(0.4f), vibrations: 40, randomness: 50).OnComplete(() => this.At(0, 0));
        if (isWithHaptic)
            Haptic.PlayHaptic(HapticKind.Failure);
    }

    void SetCamsize(float size)
    {
        mainCamera.OrthographicSize = size;
        // At a zoom of 2 the size is originSize / 2, so the offset is half of originOffsetY.
        cameraOffsetY = originOffsetY * size / originSize;
        if (Anchor.anchorUnit is null)
            SetFocusPos(focusPos);
        else
            Anchor.UpdateAnchor(Offset);
    }
}
