namespace OrchardKeep.Battle;

/// <summary>The short-lived objects of one battle: projectiles and effects by name, and the floating texts by type.</summary>
public sealed class ObjectPoolController : Component
{
    /// <summary>The parent of whatever is in use; what is not sits under this object.</summary>
    public SceneObject? outPoolHolder;

    /// <summary>Keeps the floating texts that it hands out from covering each other.</summary>
    public readonly UnitTextFxBoard textFxBoard = new();

    readonly Dictionary<string, ObjectPool> simpleObjectPools = [];
    readonly ObjectPool<UnitTextFx> unitTextFxPool = new();
    readonly ObjectPool<ResourceMap> resourceMapPool = new();
    readonly ObjectPool<ResourceBonusMap> resourceBonusMapPool = new();

    public void Init()
    {
        InitTypedPool(unitTextFxPool, "UnitTextFx");
        InitTypedPool(resourceMapPool, "ResourceMap");
        InitTypedPool(resourceBonusMapPool, "ResourceBonusMap");
        if (outPoolHolder is null)
            this.With(outPoolHolder = new SceneObject("OutPoolHolder"));
    }

    /// <summary>An active copy of the named template; null when there is no such template.</summary>
    public SceneObject? GetObject(string objectName)
    {
        if (!simpleObjectPools.TryGetValue(objectName, out var pool))
        {
            if (FindTemplate(objectName) is not { } template)
                return null;

            simpleObjectPools[objectName] = pool = new ObjectPool();
            pool.InitPool(template, this);
        }

        var taken = pool.GetObject();
        taken.SetParent(outPoolHolder, keepWorldPosition: true);
        return taken;
    }

    /// <summary>Null for any type but the three that have a pool.</summary>
    public T? GetObject<T>() where T : Component
    {
        if (typeof(T) == typeof(UnitTextFx))
        {
            var textFx = unitTextFxPool.GetObject(outPoolHolder).At(0, 0);
            textFx.board = textFxBoard;
            return textFx as T;
        }
        if (typeof(T) == typeof(ResourceMap))
            return resourceMapPool.GetObject(outPoolHolder) as T;
        if (typeof(T) == typeof(ResourceBonusMap))
            return resourceBonusMapPool.GetObject(outPoolHolder) as T;
        return null;
    }

    public void RecallFxObject(string fxName, SceneObject go)
    {
        if (simpleObjectPools.TryGetValue(fxName, out var pool))
            pool.BackToPool(go);
        else
            Log.Error("Logic error");
    }

    /// <summary>Recalls every object that was taken by name.</summary>
    public void Reset()
    {
        foreach (var pool in simpleObjectPools.Values)
            pool.RecallAll();
    }

    void InitTypedPool<T>(ObjectPool<T> pool, string templateName) where T : Component, ObjectPoolBehavior<T>
    {
        if (FindTemplate(templateName) is { } template)
            pool.InitPool(template, this);
    }

    static Template? FindTemplate(string name)
    {
        var template = ResourceManager.Instance.GetPrefab(name);
        if (template is null)
            Log.Error("There is no template to pool: " + name);
        return template;
    }
}
