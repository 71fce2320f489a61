/*
 * Finds the objects under a point by walking the running canvases against their drawing order.
 * HitTest and HitTestAll pick canvases by reach and SortKey, then hand each one's own object to
 * Hit, which recurses through the children.
 */
namespace OrchardKeep.Engine;

public sealed partial class Canvas
{
    bool IsInReach
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (new Parts(node) is { Canvas: { Enabled: false } or { TakesInput: false } } or { Group.BlocksHits: false })
                    return false;
            }

            return true;
        }
    }

    /// <summary>The frontmost object that would take the pointer at a point in UI units.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        (SceneObject? Hit, ulong Key) best = default;
        foreach (var canvas in running)
        {
            // The cheap key test spares canvases behind the best hit a walk. On equal keys the one
            // listed earlier wins, as in the stable sort of HitTestAll.
            if ((best.Hit is null || canvas.SortKey > best.Key) && canvas.IsInReach
                && canvas.Hit(canvas.Object, point, null) is { } hit)
                best = (hit, canvas.SortKey);
        }

        return best.Hit;
    }

    /// <summary>Every object that takes hits at the point, front to back.</summary>
    public static List<SceneObject> HitTestAll(Vector2 point)
    {
        List<SceneObject> hits = [];
        foreach (var canvas in running.Where(canvas => canvas.IsInReach).OrderByDescending(canvas => canvas.SortKey))
            canvas.Hit(canvas.Object, point, hits);
        return hits;
    }

    /// <summary>
    /// A node scaled to zero has no inverse matrix and so covers nothing.
    /// </summary>
    static bool Covers(SceneObject node, Vector2 point) =>
        node.HasRect && Matrix3x2.Invert(node.ToWorld, out var toLocal) && node.Rect.Local is { IsEmpty: false } local
        && local.Contains(Vector2.Transform(point, toLocal));

    static bool TakesHits(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is IHitTarget { TakesHits: true } && component.IsRunning)
                return true;
        }

        return false;
    }

    /// <summary>Stops at the first hit, unless it is given a list to fill.</summary>
    SceneObject? Hit(SceneObject node, Vector2 point, List<SceneObject>? all)
    {
        var parts = new Parts(node);
        // A nested canvas is left to its own turn in the running list. A mask that misses the
        // point rules out its children too.
        if ((parts.Canvas is not null && parts.Canvas != this) || parts.Group is { BlocksHits: false }
            || (parts.IsMask && !Covers(node, point)))
            return null;

        var children = node.Children;
        // Later children are drawn over earlier ones, and all of them over the node itself.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsActive && (!parts.IsLayout || MayReach(child, new Rect(point, point)))
                && Hit(child, point, all) is { } hit)
                return hit;
        }

        if (!TakesHits(node) || !Covers(node, point))
            return null;
        all?.Add(node);
        // Null after filling the list keeps the callers' loops going to what lies behind.
        return all is null ? node : null;
    }
}
