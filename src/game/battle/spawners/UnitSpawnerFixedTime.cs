/*
 * Plays configured waves one after another as nested routines. The caller fills the pool names,
 * calls SetInfo, sets endWave and then starts with StartSpawn. SpawnAllWavesTask waits for each
 * SpawnWaveTask, which in turn waits for each SpawnTurnTask, so a wave starts only after the last
 * enemy of the one before has been spawned, whether or not it is still alive. The events report
 * this progress to listeners.
 */
namespace OrchardKeep.Battle;

/// <summary>Runs a numbered range of waves, spreading the enemies of each turn evenly over the turn's time.</summary>
public sealed class UnitSpawnerFixedTime : UnitSpawner
{
    public int startWave;
    public int endWave;
    public int currentWave;
    public float spawnSpeedAdjust = 1;

    SpawnFixedTimeCfg config = new() { listWave = [] };

    /// <summary>The wave and the seconds that it is planned to take.</summary>
    public event Action<int, float>? OnWaveStart;

    public event Action<int>? OnWaveEnd;

    public event Action? OnAllWaveEnd;

    /// <summary>Fill <see cref="UnitSpawner.unitNamesPool"/> first.</summary>
    public void SetInfo(SpawnFixedTimeCfg spawnCfg)
    {
        config = spawnCfg;
        InitPoolPrefab();
    }

    public override void StartSpawn() => StartRoutine(SpawnAllWavesTask());

    public override void StartSpawn(int wave)
    {
        startWave = wave;
        StartSpawn();
    }

    public override UnitBase? SpawnUnitCombat(string codeName)
    {
        var unit = base.SpawnUnitCombat(codeName);
        // Raised for a null unit too, so a listener that counts spawns still hears of an enemy
        // that could not be placed.
        RaiseUnitSpawn(codeName, currentWave, unit);
        return unit;
    }

    public IEnumerator<Wait> SpawnWaveTask(UnitWaveFixedTimeCfg waveCfg)
    {
        Log.Info($"OnWaveStart: {currentWave}|{Time.Game}");
        // Listeners hear of the wave before its start delay has passed.
        OnWaveStart?.Invoke(currentWave, waveCfg.GetSpawnDuration());
        yield return Wait.Seconds(waveCfg.waveStartDelay);
        for (var number = 1; number <= waveCfg.listTurn.Count; number++)
        {
            // Turns are looked up by number, from 1 to the count, so their keys must run without
            // gaps.
            var key = ConfigHelper.TURN_PREFIX + number;
            if (waveCfg.listTurn.TryGetValue(key, out var turn))
                yield return Wait.For(SpawnTurnTask(turn));
            else
                Log.Error($"Missing turn {key} in wave {currentWave}");
        }

        OnWaveEnd?.Invoke(currentWave);
        Log.Info($"OnWaveEnd: {currentWave}|{Time.Game}");
    }

    /// <summary>The last enemy comes when the turn's time is up, also when it is the only one.</summary>
    public IEnumerator<Wait> SpawnTurnTask(UnitTurnFixedTimeCfg turnConfig)
    {
        yield return Wait.Seconds(turnConfig.turnStartDelay);
        var bag = new UnitBag(turnConfig);
        var total = turnConfig.GetUnitCount();
        for (var left = total; left > 0; left--)
        {
            while (isPause)
                yield return Wait.NextFrame;
            if (total == 1)
                yield return Wait.Seconds(turnConfig.spawnTime);

            SpawnUnitCombat(bag.Draw());
            // Dividing by the gaps between enemies puts the first at once and the last at the full
            // time: 5 enemies in 8 seconds come at 0, 2, 4, 6 and 8. A single enemy has no gap and
            // waits above instead.
            if (left > 1)
                yield return Wait.Seconds(turnConfig.spawnTime / (total - 1));
        }
    }

    IEnumerator<Wait> SpawnAllWavesTask()
    {
        if (config.listWave.Count < startWave)
            Log.Error("Start wave is out of config");
        // The limit is written back to the field, so set endWave again before a run that should go
        // further.
        endWave = Math.Min(endWave, config.listWave.Count);

        for (var number = startWave; number <= endWave; number++)
        {
            currentWave = number;
            var key = ConfigHelper.WAVE_PREFIX + number;
            if (config.listWave.TryGetValue(key, out var wave))
                yield return Wait.For(SpawnWaveTask(wave));
            else
                Log.Error("Missing wave " + key);
        }

        // Also reached when the range held no wave, but not after StopSpawn, which ends this
        // routine.
        OnAllWaveEnd?.Invoke();
    }
}
