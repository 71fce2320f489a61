/*
 * Plays one touch effect and then hands itself back to its pool. The pool passes its own reference
 * in through OnInstantiate, Show starts the sparks and the ring's clip together, and a delayed
 * call ends the loan.
 */
namespace OrchardKeep.UI;

/// <summary>The ring and sparks under a new touch.</summary>
public sealed class TouchFx : Component, ObjectPoolBehavior<TouchFx>
{
    public ParticleSystem particle = null!;
    public SceneObject ring = null!;

    ObjectPool<TouchFx> myPool = null!;

    public void OnInstantiate(ObjectPool<TouchFx> pool) => myPool = pool;

    public void OnGetOutOfPool() => ring.SetActive(true);

    public void OnBackToPool() => ring.SetActive(false);

    public void Show()
    {
        particle.Restart();
        Object.Get<Animator>().SetTrigger("Show");
        // Half a second outlasts both the clip, which ends at 0.36, and the longest spark lifetime
        // of 0.45. Sparks, animator and delay all run in real time, so they stay in step when the
        // game's speed changes.
        CoroutineUtil.Instance.ExecuteDelayInRealTime(0.5f, () => myPool.BackToPool(this));
    }

    [Template("PreLoadPrefabs/Effects/")]
    static SceneObject Layout(TouchFx fx)
    {
        var ring = Ui.Icon("ui/effects/ring", 150);
        fx.particle = new ParticleSystem
        {
            Pictures = [Sprites.Get("ui/effects/sparkle")],
            Tints = [Color.White, Color.Hex(0xFFE680)],
            IsRealTime = true,
            Burst = 7,
            Radius = 14,
            Lifetime = (0.3f, 0.45f),
            Speed = (260, 480),
            Size = (26, 46),
            Drag = 5,
            SizeOverLife = [(0, 1), (1, 0.3f)],
        };

        return Ui.Box(fx.ring = ring.Object, fx.particle).And(new Animator { IsRealTime = true }.Triggered("Show", new Clip()
            .Scale(ring, (0, 0.2f), (0.36f, 1, Ease.OutQuad))
            .Alpha(ring, (0.08f, 0.9f), (0.36f, 0))));
    }
}
