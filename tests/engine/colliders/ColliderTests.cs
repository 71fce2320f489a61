/*
 * Checks the geometry of box and circle colliders, and when a body entering a trigger is reported.
 * Visitor logs the tag of each trigger it is told of, so its list counts the entries.
 */
namespace OrchardKeep.Tests;

public sealed class ColliderTests : EngineTest
{
    [Fact]
    public void ClosestPointsFollowOffsetAndScale()
    {
        // Offset and position put the box at x -2 to 2 and y -5 to -3. A point outside is brought
        // to the edge; one inside is returned unchanged.
        var box = new BoxCollider(4, 2) { Offset = new Vector2(0, -1) }.At(0, -3);
        var circle = new CircleCollider(1).At(1, 0).Scaled(2);
        Assert.Equal(new Vector2(2, -3), box.ClosestPoint(new Vector2(5, 5)));
        Assert.Equal(new Vector2(1, -4), box.ClosestPoint(new Vector2(1, -4)));
        Assert.Equal(new Vector2(1, 2), circle.ClosestPoint(new Vector2(1, 8)));
    }

    [Fact]
    public void ABodyIsToldOncePerEntryAndAgainWhenSwitchedOnInside()
    {
        var (visitor, collider) = (new Visitor(), new CircleCollider(0.5f));
        Scenes.Add(new SceneObject("Zone", new BoxCollider(2, 2) { IsTrigger = true }) { Tag = "Zone" });
        // The zone's corner is at (1, 1), about 0.57 away, so the circle of radius 0.5 misses it
        // although their bounding boxes overlap.
        Scenes.Add(visitor.And(collider, new Body()).At(1.4f, 1.4f).Object);
        Step(5);
        Assert.Empty(visitor.Tags);

        // Now 0.4 from the zone's side, so the circle reaches in.
        visitor.At(1.4f, 0);
        Step(5);
        Assert.Equal(["Zone"], visitor.Tags);

        // Off and on with no frame between still counts as a new entry.
        collider.Enabled = false;
        collider.Enabled = true;
        Step(5);
        Assert.Equal(2, visitor.Tags.Count);
    }

    sealed class Visitor : Component, ITriggerListener
    {
        public List<string?> Tags { get; } = [];

        public void OnTriggerEnter(Collider trigger) => Tags.Add(trigger.Object.Tag);
    }
}
