/*
 * Shows a captioned resource gain with a burst of particles. SetShow passes the text and particle
 * count to the base class, whose trigger starts the clip built in Layout; the end of that clip
 * calls OnShowAniComplete, which returns the pop-up to its pool.
 */
namespace OrchardKeep.Battle;

/// <summary>A bonus of the lab or of an advertisement, with a caption that says which.</summary>
public sealed class ResourceBonusMap : RewardPopUp<ResourceBonusMap>
{
    const int MostParticles = 15;

    /// <summary>
    /// The cap is applied before the cast, so a huge quantity cannot overflow the int: 200 gives 15
    /// particles, 3.7 gives 3.
    /// </summary>
    public void SetShow(RESOURCE_TYPE type, double quantity, string preText) =>
        Show(type, $"{preText} +{FormatUtil.FormatNumber(quantity)}", (int)Math.Min(quantity, MostParticles));

    public void OnShowAniComplete() => SetHide();

    [Template("PreLoadPrefabs/Battle/")]
    static SceneObject Layout(ResourceBonusMap bonus)
    {
        var label = bonus.textTx = InFront(Theme.Label(size: 56), order: 201);
        bonus.particle = InFront(new ParticleSystem
        {
            Burst = MostParticles,
            Lifetime = (1.1f, 1.5f),
            Radius = 0.4f,
            Spread = 48,
            Speed = (4, 7.5f),
            Gravity = 10,
            Size = (0.45f, 0.65f),
            Spin = (-200, 200),
        }, order: 200);

        var show = new Clip()
            .Scale(label, (0, 0.2f), (0.35f, 1, Ease.OutBack))
            .Y(label, (0, 0), (2.4f, 1.2f, Ease.OutQuad))
            .Alpha(label, (2, 1), (2.4f, 0))
            .AtEnd(bonus.OnShowAniComplete);
        return bonus.And(new Animator().Triggered(ShowTrigger, show)).With(bonus.particle, label).Object;
    }
}
