/*
 * Adds a range of gaps to the common turn, with a copy that can be changed apart from its source.
 */
namespace OrchardKeep.Data;

/// <summary>A turn that spawns its enemies at random gaps.</summary>
public sealed class UnitTurnIntervalCfg : UnitTurnCfg
{
    public float minInterval;
    public float maxInterval;

    public UnitTurnIntervalCfg() { }

    public UnitTurnIntervalCfg(UnitTurnIntervalCfg other)
    {
        // A new dictionary, so ClearBoss on the copy leaves the source's counts alone.
        listUnit = new(other.listUnit);
        minInterval = other.minInterval;
        maxInterval = other.maxInterval;
        turnStartDelay = other.turnStartDelay;
    }

    public void ClearBoss()
    {
        // Bosses keep their key with a count of 0, which GetListUnit skips.
        foreach (var boss in listUnit.Keys.Where(ConfigHelper.IsBoss).ToList()) listUnit[boss] = 0;
    }
}
