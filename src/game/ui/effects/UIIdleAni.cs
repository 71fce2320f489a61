/*
 * Builds a looping sequence of tweens for the chosen type. Enabling the component or releasing the
 * object starts a new one; disabling or pressing ends it through the same SetFx. The settings are
 * read while the sequence is built, so a change to them shows only after the next SetFx(true).
 */
namespace OrchardKeep.UI;

public enum IDLE_ANI_TYPE
{
    ZOOM_OUT_AND_SHAKE,
    ZOOM_OUT,
    FADE_IN_OUT,
    ROTATE,
    RISE_FALL,
}

/// <summary>A looping call for attention, in real time. It rests while the component is disabled or the object pressed.</summary>
public sealed class UIIdleAni : Component, IPressHandler
{
    public IDLE_ANI_TYPE type;
    public float scaleFactor = 1.5f;
    public float distaceFactor = 10;
    public float angelFactor = 10;
    /// <summary>
    /// There and back for ZOOM_OUT and FADE_IN_OUT, one way for RISE_FALL, the closing pause for
    /// ZOOM_OUT_AND_SHAKE. ROTATE ignores it.
    /// </summary>
    public float intervalTime = 0.5f;
    public float idleTime = 1;

    /// <summary>Each loop opens with a pause of up to this long, so that neighbours do not move in step.</summary>
    public float randomOffset = 0.2f;

    public float timeScale = 1;
    public bool isReverse;

    Sequence? sequence;

    /// <summary>A loop that is under way plays to its end.</summary>
    public void SetFx(bool isEnable)
    {
        sequence?.EndAfterThisLoop();
        sequence = null;
        if (!isEnable)
        {
            Rest();
            return;
        }

        sequence = this.Sequence().Pause(Chance.Decor.Range(0, randomOffset));
        AppendMotion(sequence);
        sequence.Looped().InRealTime().AtSpeed(timeScale);
    }

    void IPressHandler.OnPointerDown(PointerEvent press) => SetFx(false);

    void IPressHandler.OnPointerUp(PointerEvent press) => SetFx(true);

    protected override void OnEnable() => SetFx(true);

    protected override void OnDisable() => SetFx(false);

    void Rest()
    {
        // Rest means scale 1 and full alpha, not the values that the object had before. Rotation
        // is reset for ROTATE alone, so other types keep a tilt of their own.
        Object.LocalScale = Vector2.One;
        Object.Find<CanvasGroup>()?.Alpha = 1;
        if (type == IDLE_ANI_TYPE.ROTATE)
            Object.LocalRotation = 0;
    }

    void AppendMotion(Sequence loop)
    {
        var half = intervalTime / 2;
        switch (type)
        {
            // With the default interval a loop takes 0.5 + 8 × 0.1 + 0.05 + 0.5 + 0.5 = 2.35
            // seconds after its opening pause. The eighth swing ends at +angelFactor, hence the
            // short turn back to 0.
            case IDLE_ANI_TYPE.ZOOM_OUT_AND_SHAKE:
                loop.Append(this.TweenScale(scaleFactor, 0.5f));
                for (var swing = 0; swing < 8; swing++)
                    loop.Append(this.TweenRotation(swing % 2 == 0 ? -angelFactor : angelFactor, 0.1f));
                loop.Append(this.TweenRotation(0, 0.05f)).Append(this.TweenScale(1, 0.5f)).Pause(intervalTime);
                break;
            case IDLE_ANI_TYPE.ZOOM_OUT:
                loop.Append(this.TweenScale(scaleFactor, half)).Append(this.TweenScale(1, half)).Pause(idleTime);
                break;
            // Without a CanvasGroup no case matches, and the loop holds nothing but its opening
            // pause.
            case IDLE_ANI_TYPE.FADE_IN_OUT when Object.Find<CanvasGroup>() is { } group:
                loop.Append(group.TweenAlpha(0, half)).Append(group.TweenAlpha(1, half));
                break;
            case IDLE_ANI_TYPE.ROTATE:
                // A relative full turn at even speed, so that no seam shows between loops.
                loop.Append(this.TweenRotationBy(isReverse ? 360 : -360, 3).Eased(Ease.Linear));
                break;
            case IDLE_ANI_TYPE.RISE_FALL:
                // The resting height is read anew for each sequence: from 30, the default distance
                // gives 30 to 40 and back.
                var y = Object.Rect.Position.Y;
                loop.Append(this.TweenAnchoredY(y + distaceFactor, intervalTime)).Append(this.TweenAnchoredY(y, intervalTime));
                break;
        }
    }
}
