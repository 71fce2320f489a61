namespace OrchardKeep.UI;

/// <summary>A gain in green or a loss in red.</summary>
public sealed class ValueUnitFx : RisingNumber<ValueUnitFx>
{
    /// <summary>Zero repeats what was shown last.</summary>
    public void Active(int value)
    {
        if (value != 0)
            textTarget.Tinted(Color.Hex(value > 0 ? 0x88BD16u : 0xFF3434u)).Value = $"{value:+0;-0}";
        Rise();
    }

    [Template("Widgets/")]
    static SceneObject Layout(ValueUnitFx fx) => fx.Build(Theme.Label(size: 52));
}
