namespace OrchardKeep.Core;

public static class ZuList
{
    /// <summary>A new element stands in for one that is out of range.</summary>
    public static T GetItemInList<T>(IReadOnlyList<T> list, int index) where T : new()
    {
        if (index >= 0 && index < list.Count)
            return list[index];

        Log.Error($"Out of bounce exception: {index}");
        return new T();
    }

    /// <summary>A shuffled copy. A <see cref="List{T}"/> picks the overload that works in place.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> list) => [.. list.OrderBy(_ => Chance.Play.Range(0f, 1f))];

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Chance.Play.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
