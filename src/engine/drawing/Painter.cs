namespace OrchardKeep.Engine;

/// <summary>The drawing pass: sorts what runs and has each drawable add its quads.</summary>
public static class Painter
{
    static readonly List<Drawable> drawables = [];
    static ulong[] keys = new ulong[256];
    static int[] slots = new int[256];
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
        foreach (var slot in SortVisible(world))
        {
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

    internal static void SetListed(Drawable drawable, bool isListed) => drawables.SetListed(drawable, isListed);

    static ReadOnlySpan<int> SortVisible(in Rect world)
    {
        if (keys.Length < drawables.Count)
        {
            keys = new ulong[drawables.Count * 2];
            slots = new int[drawables.Count * 2];
        }

        var count = 0;
        for (var slot = 0; slot < drawables.Count; slot++)
        {
            var drawable = drawables[slot];
            if (!drawable.MayShowIn(drawable.IsInUi ? Display.UiRect : world))
                continue;
            keys[count] = drawable.SortKey;
            slots[count++] = slot;
        }

        Array.Sort(keys, slots, 0, count);
        return slots.AsSpan(0, count);
    }
}
