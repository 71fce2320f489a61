namespace OrchardKeep.Engine;

public static class Audio
{
    /// <summary>Handed in by the host; without one the game is silent and otherwise the same.</summary>
    public static IAudioDevice? Device { get; set; }
}
