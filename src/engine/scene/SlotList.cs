namespace OrchardKeep.Engine;

static class SlotList
{
    /// <summary>Adds or removes a member at once, without a search: the last member takes the place of one that leaves.</summary>
    public static void SetListed<T>(this List<T> list, T member, bool isListed)
        where T : class, ISlotted
    {
        ref var slot = ref member.Slot;
        if (isListed == slot >= 0)
            return;
        if (isListed)
        {
            slot = list.Count;
            list.Add(member);
            return;
        }

        var last = list[^1];
        list[slot] = last;
        last.Slot = slot;
        list.RemoveAt(list.Count - 1);
        slot = -1;
    }
}
