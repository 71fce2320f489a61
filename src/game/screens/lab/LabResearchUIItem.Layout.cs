/*
 * Builds one research slot with the parts for all its states laid over each other, and leaves it
 * to SetData to show the right ones. The lock, the empty label and the research group share the
 * flask and shelf area. The constants place everything against the shelf, which LabScreen draws
 * once behind the whole row.
 */
namespace OrchardKeep.Screens;

// A flask on the screen's shelf, its timer on the shelf's edge and its button below.
public sealed partial class LabResearchUIItem
{
    /// <summary>
    /// Shared with LabScreen, whose plank and box use the same numbers. The shelf runs from 214 to
    /// 214 + 132 = 346 below the slot's top.
    /// </summary>
    internal const float ShelfTop = 214, ShelfHeight = 132, Height = 478;

    /// <summary>
    /// The buttons start at 478 - 128 = 350, just 4 below the shelf, so a taller button needs a
    /// greater Height.
    /// </summary>
    const float Width = 248, ButtonHeight = 128;

    /// <summary>
    /// The gem button stands outside mainGroup because a slot for sale shows it with no research
    /// running. It shares its place with the video button, so only one of the two may be visible at
    /// a time.
    /// </summary>
    internal static SceneObject Layout(LabResearchUIItem slot) =>
        Ui.Box(
            slot.frame = Ui.Image("PreLoadSprites/lab/Lab_Frame_Empty").Anchor(Align.Top).NoHits(),
            slot.lockIcon = Ui.Box(InFlask(Theme.Icon("lock", 104)), ShelfLabel("LOCK_BT").Tinted(Palette.Cream)).Stretch(),
            slot.emptyTx = ShelfLabel("LAB_SLOT_EMPTY").Tinted(Palette.Lime),
            slot.mainGroup = Ui.Box(
                Bubbles().CenterOn(Align.Top, 0, -60),
                InFlask(Ui.Box(slot.attIcon = Theme.Icon(size: 112).And(Bobbing()))),
                slot.nameTx = Theme.Label(size: 28).Dock(Side.Top, 40, ShelfTop + 14, 4),
                slot.remaimTimeProgress = Theme.ProgressBar(Tone.Info, 52, hasCaption: false)
                    .Dock(Side.Top, 52, ShelfTop + 56, 8),
                slot.timeTx = Theme.Timer(Theme.Label(size: 32).Dock(Side.Top, 52, ShelfTop + 56, 20)),
                slot.videoBt = Theme.VideoButton(slot.videoPurposeTx = Theme.Label(size: 34))
                    .Dock(Side.Bottom, ButtonHeight)
            ).Stretch().Named("Research"),
            slot.gemBt = Theme.ResourceButton(RESOURCE_TYPE.GEM, slot.gemPurposeTx = Theme.Label(size: 32), Tone.Gold)
                .Dock(Side.Bottom, ButtonHeight)
        ).Size(Width, Height);

    /// <summary>
    /// Gives the lock and the research icon the same spot, and returns the content's own type so
    /// that the call can sit inside an assignment.
    /// </summary>
    static T InFlask<T>(T content) where T : ISceneNode => content.CenterOn(Align.Top, 0, -152);

    /// <summary>
    /// Spans 228 to 318 from the top, inside the shelf's 214 to 346.
    /// </summary>
    static Text ShelfLabel(string key) => Theme.Label(key, 36).Dock(Side.Top, 90, ShelfTop + 14, 12);

    static UIIdleAni Bobbing() => new() { type = IDLE_ANI_TYPE.RISE_FALL, distaceFactor = 6, intervalTime = 0.9f };

    /// <summary>
    /// Starts by itself when it is enabled, so showing mainGroup is enough to set the bubbles
    /// going.
    /// </summary>
    static ParticleSystem Bubbles() => new ParticleSystem
    {
        Pictures = [Sprites.Get("PreLoadSprites/lab/Lab_Bubble")],
        PlaysOnEnable = true,
        IsLooped = true,
        IsRealTime = true,
        Rate = 4,
        Radius = 12,
        Spread = 14,
        Speed = (45, 70),
        Size = (14, 28),
        Lifetime = (1, 1.4f),
    }.Size(0);
}
