namespace OrchardKeep.Core;

/// <summary>A pool of plain objects, which it only switches on and off.</summary>
public sealed class ObjectPool : PoolBase<SceneObject>
{
    public string nameForDebug = "";

    /// <summary>The caller gives the object its parent.</summary>
    public SceneObject GetObject(bool forceNew = false)
    {
        var ob = Take(forceNew);
        ob.SetActive(true);
        return ob;
    }

    protected override SceneObject OnCopy(SceneObject copy) => copy;

    protected override void OnReturn(SceneObject ob) => ob.SetActive(false);
}

/// <summary>A pool of components, which it drives through their hooks.</summary>
public sealed class ObjectPool<T> : PoolBase<T> where T : Component, ObjectPoolBehavior<T>
{
    public T GetObject(ISceneNode? parent = null, bool forceNew = false)
    {
        var ob = Take(forceNew);
        ob.OnGetOutOfPool();
        if (parent is not null)
            ob.Object.SetParent(parent.Object, keepWorldPosition: true);
        return ob;
    }

    protected override T OnCopy(SceneObject copy)
    {
        var ob = copy.Get<T>();
        ob.OnInstantiate(this);
        return ob;
    }

    protected override void OnReturn(T ob) => ob.OnBackToPool();
}
