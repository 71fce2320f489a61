namespace OrchardKeep.Data;

/// <summary>What every kind of spawn turn has: its enemies and the wait before it.</summary>
public abstract class UnitTurnCfg
{
    /// <summary>How many of each enemy code the turn spawns.</summary>
    public Dictionary<string, int> listUnit;

    public float turnStartDelay;

    public int GetUnitCount() => listUnit.Values.Sum();

    /// <summary>The codes that the turn really spawns.</summary>
    public List<string> GetListUnit() => [.. listUnit.Where(unit => unit.Value > 0).Select(unit => unit.Key)];
}
