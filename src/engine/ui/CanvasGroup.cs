namespace OrchardKeep.Engine;

/// <summary>Fades, or takes out of the pointer's reach, its object and everything below it.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    /// <summary>Has no bearing on hits: an invisible group still takes them.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>False makes buttons and text fields ignore the pointer, which they still stop.</summary>
    public bool Interactable { get; set; } = true;

    internal override void OnRunningChange()
    {
        if (Object.Find<Canvas>() is { } canvas && (IsRunning || canvas.OwnGroup == this))
            canvas.OwnGroup = IsRunning ? this : null;
    }

    internal static bool AllowsUseOf(SceneObject? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsUseOf(node.Parent));
}
