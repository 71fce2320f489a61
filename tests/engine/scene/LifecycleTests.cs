/*
 * Checks when objects get their hooks, how scenes are loaded and dropped, and how positions follow
 * parents and the window. Probe components write their name and hook into the shared calls list,
 * so the order of hooks can be compared as plain text. Building, adding, destroying and loading
 * are requests whose effects show at set moments, and the tests step frames between a request and
 * the check of its result.
 */
namespace OrchardKeep.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ATemplateIsWholeBeforeAnyHookAndHooksKeepTheFrameOrder()
    {
        var template = new Template("Pair", () => new Probe("parent", calls).With(new Probe("child", calls).Inactive()));
        var root = template.Build();
        Assert.Empty(calls);

        Scenes.Add(root);
        // A physics step lasts two thirds of a frame, so a frame can hold one or two of them. The
        // filter below keeps one entry of each unbroken run, which leaves the place of physics in
        // the frame but not its count.
        Time.PhysicsStep = FrameSeconds / 1.5f;
        Step(2);
        root.Destroy();
        // Destroying only marks the object. It still gets the frame and late hooks of the next
        // step before it is disabled and destroyed. The inactive child gets create and destroy but
        // none of the hooks between.
        Assert.True(root is { IsAlive: true, IsDoomed: true });
        Time.PhysicsStep = 0;
        Step();

        Assert.Equal(
            "parent create, child create, parent enable, parent start, parent frame, parent late, parent physics, "
            + "parent frame, parent late, parent frame, parent late, parent disable, parent destroy, child destroy",
            string.Join(", ", calls.Where((call, i) => call != "parent physics" || calls[i - 1] != call)));
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void AHookMaySwitchOthersAndThrowWithoutUpsettingThePass()
    {
        Probe second = new("second", calls), third = new("third", calls), fourth = new("fourth", calls);
        var first = new Probe("first", calls)
        {
            EachFrame = () =>
            {
                second.Object.SetActive(false);
                fourth.Object.SetActive(true);
                throw new InvalidOperationException();
            },
        };
        Scenes.Add(new SceneObject("Root").With(first, second, third, fourth.Inactive()));

        Step();

        // The change counts at once for a later probe that is switched off, but one switched on
        // does not join the pass under way. The third still runs although the first threw.
        Assert.Equal(["first frame", "third frame"], calls.Where(call => call.EndsWith("frame", StringComparison.Ordinal)));
        Assert.Single(Logged.TakeFaults());
    }

    [Fact]
    public void ScenesLoadHeldBackAdditiveAndAnew()
    {
        foreach (var name in new[] { "A", "B" })
            Templates.Register(new Template("Scenes/" + name, () => new SceneObject("")));
        var resets = 0;
        Scenes.Cleared += () => resets++;

        var load = Scenes.Load("A");
        load.AllowActivation = false;
        Step(2);
        // Loading gets as far as Ready, but nothing enters the scene until activation is allowed.
        Assert.Equal((SceneLoad.Ready, 0), (load.Progress, Scenes.Roots.Count()));

        load.AllowActivation = true;
        Scenes.Load("B", additive: true);
        Step();
        Assert.Equal(["A", "B"], Scenes.Roots.Select(root => root.Name));

        Scenes.Unload("A");
        Step();
        var old = Assert.Single(Scenes.Roots);
        Scenes.Reload();
        Step();
        // Two clearings fit the load of A and the reload, which replace what is there; the
        // additive load and the unload add none.
        Assert.Equal(("B", false, 2), (Assert.Single(Scenes.Roots).Name, old.IsAlive, resets));
    }

    [Fact]
    public void PlacesFollowParentsAndTheView()
    {
        var child = new SceneObject("Child").At(1, 0);
        var parent = Scenes.Add(new SceneObject("Parent").At(5, 5).Scaled(2).Rotated(90).With(child));
        // Scaled by 2 and turned by 90 degrees, (1, 0) becomes (0, 2), and the parent's (5, 5)
        // makes it (5, 7).
        Assert.True(Vector2.Distance(new Vector2(5, 7), child.Position) < 1e-5);
        parent.LocalRotation = 0;
        child.SetParent(null, keepWorldPosition: true);
        Assert.Equal(new Vector2(7, 5), child.Position);

        // Worked out under one parent and then under another, it follows the one it has now.
        var other = Scenes.Add(new SceneObject("Other"));
        child.SetParent(parent);
        // Reading the position here has it worked out under the first parent, without which the
        // move below could not expose an outdated value.
        _ = child.Position;
        child.SetParent(other);
        Assert.Equal(new Vector2(7, 5), child.Position);
        other.Position = new Vector2(1, 0);
        Assert.Equal(new Vector2(8, 5), child.Position);

        var bar = Ui.Box().Dock(Side.Top, 100);
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, bar));
        Assert.Equal(new Rect(-540, 860, 1080, 100), bar.Rect.Bounds);
        Display.FitWindow(540, 1170);
        // The width stays 1080 units, so a window of 540 by 1170 is 2340 units high; its top lies
        // at 1170 and the bar starts 100 below.
        Assert.Equal(new Rect(-540, 1070, 1080, 100), bar.Rect.Bounds);
        Display.FitWindow(1600, 640);
        // A window this wide is not filled: 640 high at 9 to 16 gives a width of 360.
        Assert.Equal(new Vector2(360, 640), Display.Size);
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => calls.Add(name + " create");

        protected override void OnEnable() => calls.Add(name + " enable");

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnPhysicsStep() => calls.Add(name + " physics");

        protected override void OnFrame()
        {
            calls.Add(name + " frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => calls.Add(name + " late");

        protected override void OnDisable() => calls.Add(name + " disable");

        protected override void OnDestroy() => calls.Add(name + " destroy");
    }
}
