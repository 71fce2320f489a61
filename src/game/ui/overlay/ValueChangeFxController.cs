/*
 * Takes numbers from a queue and floats each one up from a pooled ValueUnitFx. PushValue only
 * enqueues; the routine started in OnEnable does the showing, one value per timeGap, so three
 * pushed together appear about 0.3 seconds apart.
 */
namespace OrchardKeep.UI;

/// <summary>Shows pushed values one after another. Its pool needs a template before the first push.</summary>
public sealed class ValueChangeFxController : Component
{
    /// <summary>In game seconds.</summary>
    public float timeGap = 0.3f;

    public readonly ObjectPool<ValueUnitFx> valueFxPool = new();

    readonly Queue<int> valueQueue = [];
    Routine? spawnTask;

    public void PushValue(int value) => valueQueue.Enqueue(value);

    protected override void OnEnable()
    {
        // A routine that is still running is kept, since a second one would drain the same queue
        // and break the spacing.
        if (spawnTask is not { IsRunning: true })
            spawnTask = StartRoutine(SpawnTask());
    }

    [Template("Widgets/")]
    static ValueChangeFxController Layout(ValueChangeFxController controller)
    {
        controller.valueFxPool.InitPool(Templates.Get("Widgets/ValueUnitFx"), controller.Object);
        return controller.Size(128);
    }

    IEnumerator<Wait> SpawnTask()
    {
        while (true)
        {
            if (valueQueue.TryDequeue(out var value))
                valueFxPool.GetObject(this).At(0, 0).Scaled(1).Active(value);
            yield return Wait.Seconds(timeGap);
        }
    }
}
