namespace OrchardKeep.UI;

/// <summary>Turns its object clockwise without end, in real time.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 18;

    protected override void OnFrame() => Object.LocalRotation = (Object.LocalRotation - DegreesPerSecond * Time.RealDelta) % 360;
}
