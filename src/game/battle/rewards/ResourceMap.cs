namespace OrchardKeep.Battle;

/// <summary>What a killed enemy drops.</summary>
public sealed class ResourceMap : RewardPopUp<ResourceMap>
{
    /// <summary>Game seconds after which it hides even if its animation never ended.</summary>
    const float LongestShow = 2.5f;

    /// <param name="isFull">A shower of particles instead of one or two.</param>
    public void SetShow(RESOURCE_TYPE type, double quantity, bool isFull)
    {
        particle.Rate = isFull ? 30 : 10;
        Show(type, "+" + FormatUtil.FormatNumber(quantity), particleCount: isFull ? 20 : quantity < 7 ? 1 : 2);
        // Hiding ends this routine, so it can never hide the pop-up's next use.
        StartRoutine(TimedTasks.After(Wait.Seconds(LongestShow), SetHide));
    }

    public void OnShowComplete() => SetHide();

    [Template("PreLoadPrefabs/Battle/")]
    static SceneObject Layout(ResourceMap drop)
    {
        var label = drop.textTx = InFront(Theme.Label(size: 46), order: 61).At(0.62f, 0);
        drop.particle = InFront(new ParticleSystem
        {
            Burst = 1,
            Duration = 0.4f,
            Lifetime = 0.8f,
            Spread = 16,
            Speed = (4.6f, 5.2f),
            Gravity = 10,
            Size = 0.5f,
            Rotation = (-20, 20),
            SizeOverLife = [(0, 0.4f), (0.2f, 1, Ease.OutBack)],
            AlphaOverLife = [(0.75f, 1), (1, 0)],
        }, order: 60);

        var show = new Clip()
            .Scale(label, (0, 0.3f), (0.22f, 1, Ease.OutBack))
            .Y(label, (0, 0.3f), (1.1f, 1.3f, Ease.OutQuad))
            .Alpha(label, (0.8f, 1), (1.1f, 0))
            .AtEnd(drop.OnShowComplete);
        return drop.And(new Animator().Triggered(ShowTrigger, show)).With(drop.particle, label).Object;
    }
}
