namespace OrchardKeep.Engine;

/// <summary>
/// The triggers that a body is inside: seldom more than one, which is kept in the body itself, so that testing a crowd
/// against a trigger reads no further memory for each.
/// </summary>
struct TouchSet
{
    Collider? first;
    List<Collider>? others;

    public readonly bool Contains(Collider trigger) => first == trigger || (others?.Contains(trigger) ?? false);

    public void Add(Collider trigger)
    {
        if (first is null)
            first = trigger;
        else
            (others ??= []).Add(trigger);
    }

    public void Remove(Collider trigger)
    {
        if (first == trigger)
            first = others is [var next, ..] ? Take(next) : null;
        else
            others?.Remove(trigger);
    }

    public void Clear() => (first, others) = (null, null);

    Collider Take(Collider next)
    {
        others!.RemoveAt(0);
        return next;
    }
}
