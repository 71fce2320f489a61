namespace OrchardKeep.Data;

public sealed class UnitWaveFixedTimeCfg
{
    /// <summary>Keyed "Turn1", "Turn2" and so on.</summary>
    public Dictionary<string, UnitTurnFixedTimeCfg> listTurn;

    public float waveStartDelay;

    public int GetUnitCount() => listTurn.Values.Sum(turn => turn.GetUnitCount());

    public List<string> GetListUnitName() => [.. listTurn.Values.SelectMany(turn => turn.GetListUnit()).Distinct()];

    public float GetSpawnDuration() => listTurn.Values.Sum(turn => turn.GetSpawnDuration()) + waveStartDelay;

    /// <summary>Whether the turns are numbered from 1 without a gap.</summary>
    public bool Validate() => Enumerable.Range(1, listTurn.Count).All(n => listTurn.ContainsKey(ConfigHelper.TURN_PREFIX + n));
}
