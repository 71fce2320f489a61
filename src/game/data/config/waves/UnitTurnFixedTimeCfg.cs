namespace OrchardKeep.Data;

/// <summary>A turn that spreads its enemies over a set time.</summary>
public sealed class UnitTurnFixedTimeCfg : UnitTurnCfg
{
    public float spawnTime;

    public float GetSpawnDuration() => spawnTime + turnStartDelay;
}
