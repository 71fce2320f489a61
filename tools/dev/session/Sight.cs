namespace OrchardKeep.Dev;

/// <summary>What a player can see.</summary>
public static class Sight
{
    public static TabButton HomeTab => BottomTabs.Instance.tabs.listTab[(int)BOTTOM_TAB_INDEX.HOME];

    /// <summary>Nothing covers the battle or the buttons around it, and its time runs.</summary>
    public static bool IsBattleFree =>
        GameController.Instance is { isLoadDone: true, curMap.isOnGoing: true } && !App.IsSuspended && Time.Scale > 0
        && !TutorialPanel.Instance.isInTut && UIManager.Instance.IsShowBattle() && UIManager.Instance.curScreen?.IsShow != true
        && Session.CanTap(HomeTab) && Session.CanTap(BattlePanel.Instance.gameSpeedBt);

    /// <summary>Active, on a canvas that is switched on, and not faded out. It may still be covered or scrolled away.</summary>
    public static bool IsShown(SceneObject? node)
    {
        if (node is not { IsActiveInScene: true } || node.FindAbove<Canvas>() is { Enabled: false })
            return false;
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>In UI units, also for an object in the world.</summary>
    public static Vector2 CenterOf(SceneObject node) =>
        node.FindAbove<Canvas>() is not { IsInWorld: false } ? Camera.Main?.WorldToUi(node.Position) ?? default
        : node.HasRect ? node.Rect.Bounds.Center
        : node.Position;

    /// <summary>The shown texts on and below the object, joined by spaces.</summary>
    public static string TextOf(SceneObject node) =>
        string.Join(' ', node.FindAllBelow<Text>().Where(text => text.Enabled && IsShown(text.Object))
            .Select(text => text.Value));

    /// <summary>Prints the shown objects with their texts and rectangles.</summary>
    public static void PrintTree(SceneObject node, TextWriter output, int depth = 0)
    {
        if (!IsShown(node))
            return;
        var place = node.HasRect ? $" {node.Rect.Bounds}" : "";
        var text = node.Find<Text>() is { Enabled: true } label ? $" \"{label.Value.ReplaceLineEndings("\\n")}\"" : "";
        output.WriteLine($"{new string(' ', depth * 2)}{node.Name}{text}{place}");
        foreach (var child in node.Children)
            PrintTree(child, output, depth + 1);
    }
}
