namespace OrchardKeep.Battle;

/// <summary>Lays out the stand positions on the wall and creates the heroes; the map decides who stands where.</summary>
public sealed class ArmySpawner : Component
{
    const int LongestRow = 6;

    public SceneObject? poolHolder;
    public SceneObject? spawnPos;
    public SceneObject[] spawnPositions = [];
    public float posSpacingX = 1.5f;
    public float posSpacingY = 1.5f;
    public MapBase map = null!;

    readonly Dictionary<string, ObjectPool<UnitCombat>> unitsPool = [];

#pragma warning disable CS0067 // The map sets each hero up itself, so nothing raises this yet.
    public event Action<string, UnitHeroCard, UNIT_TEAM>? OnArmySpawn;
#pragma warning restore CS0067

    public void SetInfo(MapBase map) => this.map = map;

    /// <summary>Shows that many positions and hides the rest, along with whoever stands on them.</summary>
    public void UpdateStandPosCount(int quantity)
    {
        for (var i = 0; i < spawnPositions.Length; i++)
        {
            spawnPositions[i].SetActive(i < quantity);
            if (i < quantity)
                spawnPositions[i].Position = CalculateStandPos(quantity, i);
        }
    }

    /// <summary>One centred row of up to six; beyond that two staggered rows, which sit a little left of the centre.</summary>
    public Vector2 CalculateStandPos(int quantity, int index)
    {
        var isOneRow = quantity <= LongestRow;
        var isUpperRow = isOneRow || index < (quantity + 1) / 2;
        var upperCount = isOneRow ? quantity : (quantity + 1) * 0.5f;
        var column = isUpperRow ? index - (upperCount - 1) / 2 : index - (quantity * 0.5f - 1) / 2 - upperCount;
        return new Vector2(column * posSpacingX, Object.Position.Y + (isUpperRow ? posSpacingY : -posSpacingY) / 2);
    }

    /// <summary>Null once the battle is over, and for a card without a configuration or a template.</summary>
    public UnitHeroCard? SpawnHeroCard(string cardId)
    {
        var code = GamePlayUtil.GetCardData(cardId)?.att.ToString();
        if (!map.isOnGoing || code is null || ConfigHelper.GetUnitAllyCfg(code) is null)
            return null;

        var copy = ResourceManager.Instance.GetPrefab(code)?.Instantiate(map.Object);
        if (copy?.Find<UnitHeroCard>() is { } card)
            return card;

        Log.Error("UnitHeroCard component not found: " + code);
        copy?.Destroy();
        return null;
    }

    public void InitPoolPrefab(IEnumerable<string> listUnit)
    {
        foreach (var code in listUnit)
        {
            if (!unitsPool.ContainsKey(code) && ResourceManager.Instance.GetPrefab(code) is { } template)
                (unitsPool[code] = new ObjectPool<UnitCombat>()).InitPool(template, poolHolder);
        }
    }

    public UnitBase? SpawnIndividualArmyUnit(string codeName) =>
        ResourceManager.Instance.GetPrefab(codeName)?.Instantiate<UnitBase>(Object);
}
