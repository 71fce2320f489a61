namespace OrchardKeep.Battle;

/// <summary>
/// Places enemies at random points of its spawn areas, from one pool for each unit code. Its routines run on the spawner
/// itself, so stopping it stops every wave at once.
/// </summary>
public abstract class UnitSpawner : Component
{
    /// <summary>The parent of enemies that are dead or waiting to be used again.</summary>
    public SceneObject? poolHolder;
    public BoxCollider[] spawnArea = [];
    public MapBase map = null!;

    /// <summary>Holds the waves before their next enemy; a wait that is under way runs out first.</summary>
    public bool isPause;

    /// <summary>The unit codes that <see cref="InitPoolPrefab"/> makes pools for.</summary>
    public List<string> unitNamesPool = [];

    readonly Dictionary<string, ObjectPool<UnitCombat>> unitsPool = [];
    Rect[] spawnBound = [];

    /// <summary>The unit is null when it could not be placed.</summary>
    public event Action<string, int, UnitBase?>? OnUnitSpawn;

    /// <summary>For a spawner that counts kills itself; the maps do their own counting.</summary>
    public event Action<int>? OnWaveClear;

    public virtual void Init(MapBase map)
    {
        this.map = map;
        UpdateSpawnBound();
    }

    /// <summary>Stops spawning and recalls every enemy.</summary>
    public virtual void Reset()
    {
        StopSpawn();
        foreach (var pool in unitsPool.Values)
            pool.RecallAll();
    }

    public virtual void SetSpawnBoundHeight(float height)
    {
        foreach (var area in spawnArea)
            area.Size = area.Size with { Y = height };
        UpdateSpawnBound();
    }

    public virtual void StartSpawn() { }

    public virtual void StartSpawn(int wave) { }

    public void StopSpawn()
    {
        StopAllRoutines();
        isPause = false;
    }

    public virtual void SetPause(bool isPause) => this.isPause = isPause;

    public virtual void InitPoolPrefab() => unitNamesPool.ForEach(MakePool);

    public void AddUnitToPool(string codeName)
    {
        if (unitsPool.ContainsKey(codeName))
            return;

        unitNamesPool.Add(codeName);
        MakePool(codeName);
    }

    /// <summary>Null once the battle is over, and for a code without a pool or a configuration.</summary>
    public virtual UnitBase? SpawnUnitCombat(string codeName)
    {
        if (!map.isOnGoing)
            return null;

        if (!unitsPool.TryGetValue(codeName, out var pool))
        {
            Log.Error("UnitSpawner: unitsPool not contain " + codeName);
            return null;
        }

        if (ConfigHelper.GetUnitCombatConfig(codeName) is null)
            return null;

        var unit = pool.GetObject(map);
        unit.Object.Position = GetSpawnPosInBounds();
        GameUtil.PlaySound(MapUtil.GetRandomAppearSound());
        return unit;
    }

    /// <summary>Takes the areas' bounds where they are now; moving the spawner alone changes nothing.</summary>
    public void UpdateSpawnBound() => spawnBound = [.. spawnArea.Select(area => area.Bounds)];

    public Vector2 GetSpawnPosInBounds() => GetSpawnPosInBound(Chance.Play.Range(0, spawnBound.Length));

    public Vector2 GetSpawnPosInBound(int boundIndex) => boundIndex >= 0 && boundIndex < spawnBound.Length
        ? spawnBound[boundIndex].At(new Vector2(Chance.Play.Unit(), Chance.Play.Unit()))
        : Vector2.Zero;

    protected void RaiseUnitSpawn(string codeName, int wave, UnitBase? unit) => OnUnitSpawn?.Invoke(codeName, wave, unit);

    protected void RaiseWaveClear(int wave) => OnWaveClear?.Invoke(wave);

    void MakePool(string codeName)
    {
        if (unitsPool.ContainsKey(codeName))
            return;

        if (ResourceManager.Instance.GetPrefab(codeName) is { } template)
            (unitsPool[codeName] = new ObjectPool<UnitCombat>()).InitPool(template, poolHolder);
        else
            Log.Info("Error: can not find enemy prefab: " + codeName);
    }
}
