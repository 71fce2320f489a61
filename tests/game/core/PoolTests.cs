/*
 * Exercises an object pool through a component that records each hook the pool calls on it, so
 * that a test can compare a copy's whole life as a list of words. The constructor prepares the
 * pool with a template and a holder object, which must happen before the first copy is taken.
 */
namespace OrchardKeep.Tests;

public sealed class PoolTests : GameTest
{
    readonly ObjectPool<Pooled> pool = new();
    readonly SceneObject holder = new SceneObject("Holder").At(5, 5);

    public PoolTests() => pool.InitPool(new Template("Pooled", () => new Pooled()), Scenes.Add(holder));

    [Fact]
    public void ACopyIsReusedAndASecondReturnIsRefused()
    {
        var first = pool.GetObject();
        pool.BackToPool(first);
        pool.BackToPool(first);
        Assert.Equal((holder, Vector2.Zero), (first.Object.Parent, first.Object.Position));
        Assert.Contains("Duplicate back too pool", Logged.Lines);

        // The first copy is idle here, yet a forced call must leave it in the pool for the next
        // plain call.
        Assert.NotSame(first, pool.GetObject(forceNew: true));
        Assert.Same(first, pool.GetObject());
        Assert.Equal(["made", "out", "back", "out"], first.Hooks);
    }

    [Fact]
    public void RecallTakesBackWhatIsOutAndDestroyedCopiesAreNeverHandedOut()
    {
        Pooled[] copies = [pool.GetObject(), pool.GetObject(), pool.GetObject()];
        pool.BackToPool(copies[0]);
        pool.RecallAll();
        // The copy returned by hand shows a single "back", so the recall must pass over it.
        Assert.All(copies, copy => Assert.Equal(["made", "out", "back"], copy.Hooks));

        copies[2].Object.Destroy();
        Step();
        Assert.Same(copies[1], pool.GetObject());
    }

    sealed class Pooled : Component, ObjectPoolBehavior<Pooled>
    {
        public List<string> Hooks { get; } = [];

        public void OnInstantiate(ObjectPool<Pooled> pool) => Hooks.Add("made");

        public void OnGetOutOfPool() => Hooks.Add("out");

        public void OnBackToPool() => Hooks.Add("back");
    }
}
