/*
 * Counts the workers, so that with several at once the effect stays on until the last of them has
 * finished.
 */
namespace OrchardKeep.Battle;

/// <summary>Shows an effect while anybody works here.</summary>
public sealed class Mine : Component
{
    public required SceneObject fx;

    int numberWorkers;

    public void WokerStart()
    {
        if (++numberWorkers > 0)
            fx.SetActive(true);
    }

    public void WorkerFinish()
    {
        if (--numberWorkers <= 0)
            fx.SetActive(false);
    }
}
