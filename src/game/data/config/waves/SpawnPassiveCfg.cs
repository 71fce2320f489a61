namespace OrchardKeep.Data;

/// <summary>A plan of turns without waves. No spawner runs one yet.</summary>
public sealed class SpawnPassiveCfg
{
    public Dictionary<string, UnitTurnPassiveCfg> listTurn;

    /// <summary>Every code that a turn lists, whatever its count.</summary>
    public List<string> GetListUnitName() => [.. listTurn.Values.SelectMany(turn => turn.listUnit.Keys).Distinct()];
}

public sealed class UnitTurnPassiveCfg : UnitTurnCfg
{
    public float minInterval;
    public float maxInterval;
}
