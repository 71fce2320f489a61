namespace OrchardKeep.Data;

/// <summary>A whole plan of fixed-time waves.</summary>
public sealed class SpawnFixedTimeCfg
{
    /// <summary>Keyed "Wave1", "Wave2" and so on.</summary>
    public Dictionary<string, UnitWaveFixedTimeCfg> listWave;

    public List<string> GetListUnit() => [.. listWave.Values.SelectMany(wave => wave.GetListUnitName()).Distinct()];

    public float GetSpawnTime() => listWave.Values.Sum(wave => wave.GetSpawnDuration());

    /// <summary>Whether the waves, and the turns of each, are numbered from 1 without a gap.</summary>
    public bool Validate() => Enumerable.Range(1, listWave.Count)
        .All(n => listWave.GetValueOrDefault(ConfigHelper.WAVE_PREFIX + n)?.Validate() == true);
}
