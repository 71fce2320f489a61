namespace OrchardKeep.Engine;

/// <summary>How a child of a layout differs from the rule. Set it in the template.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Its share of the length that is left in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>The layout leaves it alone.</summary>
    public bool IsFloating { get; set; }
}
