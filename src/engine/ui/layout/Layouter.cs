namespace OrchardKeep.Engine;

/// <summary>A component that sizes or places rectangles. All that run are brought up to date at the end of every frame.</summary>
public abstract class Layouter : Component, ISlotted
{
    /// <summary>Each pass carries a change of size one level up or down a nest of layouts.</summary>
    const int MostPasses = 12;

    static readonly List<Layouter> running = [];

    int slot = -1;

    ref int ISlotted.Slot => ref slot;

    /// <summary>Lays out now what would otherwise wait for the end of the frame.</summary>
    public static void UpdateAll()
    {
        var hasChanged = true;
        for (var pass = 0; hasChanged && pass < MostPasses; pass++)
        {
            hasChanged = false;
            for (var i = 0; i < running.Count; i++)
                hasChanged |= running[i].Update();
        }
    }

    /// <summary>True when there was work to do. Must be cheap when there is none.</summary>
    internal abstract bool Update();

    internal override void OnRunningChange() => running.SetListed(this, IsRunning);
}
