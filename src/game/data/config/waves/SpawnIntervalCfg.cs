namespace OrchardKeep.Data;

/// <summary>A whole plan of interval waves.</summary>
public sealed class SpawnIntervalCfg
{
    public Dictionary<string, UnitWaveIntervalCfg> listWave;

    /// <summary>
    /// The sum is checked, so a total beyond int throws instead of wrapping.
    /// </summary>
    public int GetTotalUnit() => listWave.Values.Sum(wave => wave.GetUnitCount());

    /// <summary>
    /// A code that several waves share appears once.
    /// </summary>
    public List<string> GetListUnit() => [.. listWave.Values.SelectMany(wave => wave.GetListUnit()).Distinct()];
}
