namespace OrchardKeep.Core;

/// <summary>Copies of one template, made on demand, handed out last in, first out, and never destroyed by the pool.</summary>
public abstract class PoolBase<T> where T : class, ISceneNode
{
    readonly Stack<T> pool = [];
    readonly HashSet<T> parked = [];
    readonly List<T> allObjects = [];
    Template? objectPrefab;

    /// <summary>Where returned copies are parked.</summary>
    public SceneObject? poolHolder { get; private set; }

    /// <summary>How many copies have been made.</summary>
    public int objectCount { get; private set; }

    /// <param name="holder">Where returned copies are parked; with none, at the top level of the scene.</param>
    public void InitPool(Template template, ISceneNode? holder) =>
        (objectPrefab, poolHolder, objectCount) = (template, holder?.Object, 0);

    /// <summary>Ignores a copy that is absent or destroyed, and refuses one that is in the pool already.</summary>
    public void BackToPool(T? ob)
    {
        if (ob is null || !IsAlive(ob))
            return;

        if (!parked.Add(ob))
        {
            Log.Warning("Duplicate back too pool");
            return;
        }

        OnReturn(ob);
        pool.Push(ob);
        ob.Object.SetParent(poolHolder is { IsAlive: true } ? poolHolder : null, keepWorldPosition: true);
    }

    public void RecallAll()
    {
        for (var i = 0; i < allObjects.Count; i++)
        {
            if (!parked.Contains(allObjects[i]))
                BackToPool(allObjects[i]);
        }
    }

    protected abstract T OnCopy(SceneObject copy);

    protected abstract void OnReturn(T ob);

    protected T Take(bool forceNew)
    {
        while (!forceNew && pool.TryPop(out var reused))
        {
            parked.Remove(reused);
            if (IsAlive(reused))
                return reused;
        }

        var template = objectPrefab ?? throw new InvalidOperationException("The pool has no template yet.");
        objectCount++;
        var fresh = OnCopy(template.Instantiate());
        allObjects.Add(fresh);
        return fresh;
    }

    static bool IsAlive(T ob) => ob is Component component ? component.IsAlive : ob.Object.IsAlive;
}
