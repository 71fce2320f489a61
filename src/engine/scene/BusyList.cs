namespace OrchardKeep.Engine;

/// <summary>Something that needs a step in every frame for a while, and none for the rest of the time.</summary>
interface IBusy
{
    bool IsListed { get; set; }

    /// <summary>False when there is nothing more to do.</summary>
    bool Step();
}

/// <summary>Steps its members in the order in which they joined. One that joins during a pass waits for the next.</summary>
sealed class BusyList
{
    readonly List<IBusy> members = [];

    public static BusyList Tweens { get; } = new();
    public static BusyList Animators { get; } = new();
    public static BusyList Particles { get; } = new();

    public int Count => members.Count;

    public static void StepAll()
    {
        Tweens.Step();
        Animators.Step();
        Particles.Step();
    }

    public static void ResetAll()
    {
        Tweens.members.Clear();
        Animators.members.Clear();
        Particles.members.Clear();
    }

    public void Add(IBusy member)
    {
        if (member.IsListed)
            return;
        member.IsListed = true;
        members.Add(member);
    }

    void Step()
    {
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var member = members[i];
            if (!TryStep(member))
                member.IsListed = false;
            else if (kept++ != i)
                members[kept - 1] = member;
        }
        members.RemoveRange(kept, count - kept);
    }

    static bool TryStep(IBusy member)
    {
        try
        {
            return member.Step();
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return false;
        }
    }
}
