namespace OrchardKeep.Engine;

/// <summary>
/// The drawing pass: has each drawable that runs add its quads, in the order of their sort keys. That order is kept from
/// one frame to the next and mended, since what moves between two frames seldom passes more than a few others.
/// </summary>
public static class Painter
{
    /// <summary>What runs, in no order: the last takes the slot of one that leaves.</summary>
    static readonly List<Drawable> drawables = [];

    // By slot: the key and whether the drawable may show, read in one walk of the list in its own order.
    static ulong[] keys = new ulong[256];
    static bool[] shown = new bool[256];

    /// <summary>By slot: where the slot stands in the order, or -1 for one that has joined since the last pass.</summary>
    static int[] places = new int[256];

    /// <summary>Slots in the order of their keys; -1 where one has left since the last pass.</summary>
    static int[] order = new int[256];
    static int ordered;

    static int[] joiners = new int[64];
    static uint sequence;

    public static void Paint(DrawList list)
    {
        list.Clear();
        GlyphAtlas.Trim();
        list.Background = Camera.Main?.Background ?? Color.Black;
        var world = Camera.Main?.View ?? Camera.DefaultView;

        Bodies.PoseForDrawing();
        try
        {
            Look(world);
            Reorder();
            DrawVisible(list, world);
        }
        finally
        {
            Bodies.Unpose();
        }
    }

    static void DrawVisible(DrawList list, in Rect world)
    {
        bool? isInUi = null;
        foreach (var slot in order.AsSpan(0, ordered))
        {
            if (!shown[slot])
                continue;
            var drawable = drawables[slot];
            if (isInUi != drawable.IsInUi)
                list.Enter(drawable.IsInUi ? Display.UiRect : world);
            isInUi = drawable.IsInUi;
            try
            {
                drawable.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
                isInUi = null;
            }
        }
    }

    internal static uint NextSequence() => sequence++;

    internal static void SetListed(Drawable drawable, bool isListed)
    {
        ref var slot = ref ((ISlotted)drawable).Slot;
        if (isListed == slot >= 0)
            return;
        if (isListed)
        {
            slot = drawables.Count;
            drawables.Add(drawable);
            Grow(ref places, drawables.Count);
            places[slot] = -1;
            return;
        }

        if (places[slot] >= 0)
            order[places[slot]] = -1;
        var last = drawables.Count - 1;
        if (slot < last)
        {
            var moved = drawables[last];
            (drawables[slot], ((ISlotted)moved).Slot, places[slot]) = (moved, slot, places[last]);
            if (places[slot] >= 0)
                order[places[slot]] = slot;
        }

        drawables.RemoveAt(last);
        slot = -1;
    }

    /// <summary>Reads each drawable once, in the order of the list, which is much the order of their memory.</summary>
    static void Look(in Rect world)
    {
        Grow(ref keys, drawables.Count);
        Grow(ref shown, drawables.Count);
        for (var slot = 0; slot < drawables.Count; slot++)
        {
            var drawable = drawables[slot];
            keys[slot] = drawable.SortKey;
            shown[slot] = drawable.MayShowIn(drawable.IsInUi ? Display.UiRect : world);
        }
    }

    /// <summary>The same order as a fresh sort by key: keys are unique, as each holds its drawable's sequence.</summary>
    static void Reorder()
    {
        var kept = 0;
        foreach (var slot in order.AsSpan(0, ordered))
        {
            if (slot >= 0)
                order[kept++] = slot;
        }

        ordered = kept;
        Mend();
        Join();
        for (var place = 0; place < ordered; place++)
            places[order[place]] = place;
    }

    /// <summary>An insertion sort, which costs little on an order that is nearly right, and a full sort when it is not.</summary>
    static void Mend()
    {
        var movesLeft = 8L * ordered + 256;
        for (var i = 1; i < ordered; i++)
        {
            var slot = order[i];
            var key = keys[slot];
            if (keys[order[i - 1]] <= key)
                continue;
            var to = i;
            do
            {
                order[to] = order[to - 1];
                to--;
            }
            while (to > 0 && keys[order[to - 1]] > key);
            order[to] = slot;

            movesLeft -= i - to;
            if (movesLeft < 0)
            {
                SortByKey(order.AsSpan(0, ordered));
                return;
            }
        }
    }

    /// <summary>Sorts those that joined since the last pass among themselves, and merges them in from the back.</summary>
    static void Join()
    {
        var newcomers = 0;
        for (var slot = 0; slot < drawables.Count; slot++)
        {
            if (places[slot] >= 0)
                continue;
            Grow(ref joiners, newcomers + 1);
            joiners[newcomers++] = slot;
        }

        if (newcomers == 0)
            return;
        SortByKey(joiners.AsSpan(0, newcomers));
        Grow(ref order, ordered + newcomers);
        for (int from = ordered - 1, next = newcomers - 1, to = ordered + newcomers - 1; next >= 0; to--)
            order[to] = from >= 0 && keys[order[from]] > keys[joiners[next]] ? order[from--] : joiners[next--];
        ordered += newcomers;
    }

    static void SortByKey(Span<int> slots) => slots.Sort(static (a, b) => keys[a].CompareTo(keys[b]));

    static void Grow<T>(ref T[] array, int wanted)
    {
        if (array.Length < wanted)
            Array.Resize(ref array, wanted * 2);
    }
}
