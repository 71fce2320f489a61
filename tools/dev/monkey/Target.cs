namespace OrchardKeep.Dev;

/// <summary>Something that takes a tap now, and a point at which a pointer reaches it.</summary>
sealed record Target(SceneObject Object, Vector2 Point)
{
    /// <summary>Tells apart buttons of one name, but is the same in all rows of a list.</summary>
    public string Name => field ??= NameOf(Object);

    public static List<Target> InReach()
    {
        List<Target> targets = [];
        foreach (var root in Scenes.Roots)
            Collect(root, targets);
        return targets;
    }

    public static Target? On(ISceneNode? node)
    {
        if (node?.Object is not { IsActiveInScene: true, HasRect: true } target)
            return null;

        // The middle of a card may belong to a button on it.
        var bounds = target.Rect.Bounds;
        foreach (var offset in (ReadOnlySpan<Vector2>)[default, new(-0.3f, 0.35f)])
        {
            var point = Vector2.Round(bounds.Center + bounds.Size * offset);
            if (Display.UiRect.Contains(point) && Canvas.HitTest(point) is { } hit
                && (hit.FindAbove<Button>()?.Object ?? hit.FindAbove<TextField>()?.Object) == target)
                return new Target(target, point);
        }

        return null;
    }

    static string NameOf(SceneObject node) =>
        node.Parent is not { } parent || node.Find<BaseWindow>() is not null ? node.Name
        : $"{NameOf(parent)}/{node.Name}{(node.Find<SimpleListItem>() is null ? parent.Children.IndexOf(node) : "")}";

    static void Collect(SceneObject node, List<Target> targets)
    {
        if (!node.IsActive || node.Find<Canvas>() is { Enabled: false } or { TakesInput: false } or { IsInWorld: true })
            return;
        if ((node.Find<Button>() is { IsUsable: true } || node.Find<TextField>() is not null) && On(node) is { } target)
            targets.Add(target);
        foreach (var child in node.Children)
            Collect(child, targets);
    }
}
