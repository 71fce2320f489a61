namespace OrchardKeep.Data;

public sealed class UnitWaveIntervalCfg
{
    /// <summary>Keyed "Turn1", "Turn2" and so on.</summary>
    public Dictionary<string, UnitTurnIntervalCfg> listTurn;

    public float waveStartDelay;

    public UnitWaveIntervalCfg() { }

    /// <summary>A deep copy, which a battle may change without touching the configuration.</summary>
    public UnitWaveIntervalCfg(UnitWaveIntervalCfg other)
    {
        listTurn = other.listTurn.ToDictionary(turn => turn.Key, turn => new UnitTurnIntervalCfg(turn.Value));
        waveStartDelay = other.waveStartDelay;
    }

    public int GetUnitCount() => listTurn.Values.Sum(turn => turn.GetUnitCount());

    public List<string> GetListUnit() => [.. listTurn.Values.SelectMany(turn => turn.GetListUnit()).Distinct()];

    public void ClearBoss()
    {
        foreach (var turn in listTurn.Values) turn.ClearBoss();
    }
}
