/*
 * Reports a body's entry into a trigger once per stay. Refresh keeps the running colliders in two
 * lists; Step tests the pairs, queues new touches and then notifies. A body's Touching set
 * remembers between steps what it is inside.
 */
namespace OrchardKeep.Engine;

/// <summary>Tests every body against every trigger, of which a scene has only a few.</summary>
static class Triggers
{
    static readonly List<Collider> triggers = [];
    static readonly List<Collider> bodies = [];
    static readonly List<(Collider Body, Collider Trigger)> entries = [];

    public static void Refresh(Collider collider)
    {
        var list = collider.IsTrigger ? triggers : bodies;
        if (collider.IsRunning && (collider.IsTrigger || collider.Object.Find<Body>() is not null))
        {
            // Nothing checks for duplicates, so call this only when the collider's running state
            // has changed.
            list.Add(collider);
        }
        else if (list.Remove(collider) && collider.IsTrigger)
        {
            // A stopped trigger is tested no more; unless it is forgotten here, its restart around
            // a body would report no entry.
            foreach (var body in bodies)
                body.Touching.Remove(collider);
        }
    }

    public static void Step()
    {
        foreach (var trigger in triggers)
        {
            foreach (var body in bodies)
                Test(body, trigger);
        }
        // Listeners may switch colliders, so they are told only after the tests.
        foreach (var entry in entries)
            Guard.Run(static entry => entry.Body.Object.Find<ITriggerListener>()?.OnTriggerEnter(entry.Trigger), entry);
        entries.Clear();
    }

    static void Test(Collider body, Collider trigger)
    {
        if (!body.Overlaps(trigger))
        {
            body.Touching.Remove(trigger);
        }
        else if (!body.Touching.Contains(trigger))
        {
            body.Touching.Add(trigger);
            entries.Add((body, trigger));
        }
    }
}
