/*
 * Builds the panel's canvas with three fireworks and two confetti jets, and hands the effects and
 * a task queue to the panel's fields. Effects and queue both run in real time, so a slowed or
 * stopped game clock does not hold them up. The panel takes no raycasts.
 */
namespace OrchardKeep.UI;

public sealed partial class ScreenOverlayFxPanel
{
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(ScreenOverlayFxPanel panel)
    {
        (panel.IsEnableRaycast, panel.overrideSortingLayer) = (false, Common.SL_TUT);
        // The confetti directions 68 and 112 mirror each other about 90, one for each bottom
        // corner.
        panel.fireWorkFxs =
        [
            Firework(0xFFD84A, 0xFFF6D0, speed: 980).At(0, 380),
            Firework(0xFF7C66, 0xFFC2E0, speed: 700).At(-300, 90),
            Firework(0x7FD8FF, 0xDB9BFF, speed: 700).At(310, 150),
            Confetti(direction: 68).CenterOn(Align.BottomLeft, 0, 200),
            Confetti(direction: 112).CenterOn(Align.BottomRight, 0, 200),
        ];

        var canvas = Ui.Canvas(Common.SL_TUT, panel.fireWorkFxs);
        canvas.SortingOrder = 100;
        return canvas.And(panel.queueTask = new QueueTasks { gapTime = 0.4f, isRealTime = true }).Object;
    }

    /// <summary>
    /// The speeds spread around the argument: 980 gives 441 to 1274, and 700 gives 315 to 910.
    /// </summary>
    static ParticleSystem Firework(uint color, uint second, float speed) => new()
    {
        Pictures = [Sprites.Get("ui/effects/sparkle")],
        Tints = [Color.Hex(color), Color.Hex(color), Color.Hex(second)],
        IsRealTime = true,
        Burst = 70,
        Lifetime = (0.9f, 1.6f),
        Speed = (speed * 0.45f, speed * 1.3f),
        Size = (44, 96),
        Spin = (-200, 200),
        Drag = 2.8f,
        Gravity = 320,
        SizeOverLife = [(0, 0.4f), (0.12f, 1), (1, 0.3f)],
    };

    /// <summary>
    /// Emits over a span of time, where a firework releases its 70 particles in one burst: a rate
    /// of 120 for 0.5 seconds makes about 60 pieces.
    /// </summary>
    static ParticleSystem Confetti(float direction) => new()
    {
        Pictures = [Sprites.Get("ui/frames/rounded"), Sprites.Get("ui/frames/disc")],
        Tints = [Color.Hex(0xFFD84A), Color.Hex(0xA4EE58), Color.Hex(0xFF7C66), Color.Hex(0x7FD8FF), Color.Hex(0xDB9BFF)],
        IsRealTime = true,
        Duration = 0.5f,
        Rate = 120,
        Direction = direction,
        Spread = 16,
        Lifetime = (1.6f, 2.4f),
        Speed = (1500, 3300),
        Size = (16, 30),
        Spin = (-540, 540),
        Drag = 1.7f,
        Gravity = 1000,
    };
}
