/*
 * Nests three routines: SpawnAllWavesTask waits for one SpawnWaveTask per wave, which waits for
 * one SpawnTurnTask per turn. SetInfo must come before StartSpawn, as the list of waves is empty
 * until then. A pause takes hold where the loops poll isPause, before a wave and before an enemy.
 */
namespace OrchardKeep.Battle;

/// <summary>
/// Runs a level's waves one after another, with random gaps of game time between their enemies. The next wave starts when the
/// last has been placed, not when it has been killed. Events number the waves from 1.
/// </summary>
public sealed class UnitSpawnerInterval : UnitSpawner
{
    public bool autoLoopWave;
    public bool waitKillAllWave;
    public List<string>? untiList;

    /// <summary>Divides every gap between two enemies.</summary>
    public float spawnSpeedAdjust = 1;

    List<UnitWaveIntervalCfg> config = [];
    /// <summary>
    /// Read only between waves. SetInfo clears it but StartSpawn does not.
    /// </summary>
    bool isFinishSpawn;

    /// <summary>The wave and how many enemies it has.</summary>
    public event Action<int, int>? OnWaveStart;

    public event Action<int>? OnWaveEnd;

    public event Action? OnAllWaveEnd;

    public void SetInfo(List<UnitWaveIntervalCfg> spawnCfg, List<string> unitPool)
    {
        (config, unitNamesPool, isFinishSpawn) = (spawnCfg, unitPool, false);
        InitPoolPrefab();
    }

    public override void StartSpawn() => StartRoutine(SpawnAllWavesTask());

    public override void SetPause(bool isPause)
    {
        Log.Info($"SetPause: {isPause}");
        base.SetPause(isPause);
    }

    /// <summary>
    /// With true, the present wave runs out and OnAllWaveEnd still follows. With false, the
    /// routines end where they stand, so neither end event comes from them.
    /// </summary>
    public void StopSpawn(bool waitFinishCurrentWave)
    {
        if (waitFinishCurrentWave)
            isFinishSpawn = true;
        else
            StopAllRoutines();
    }

    /// <summary>Runs beside whatever is running already.</summary>
    public void SpawnOneWave(int waveIndex)
    {
        if (waveIndex >= 0 && waveIndex < config.Count)
            SpawnOneWave(config[waveIndex], waveIndex);
    }

    public void SpawnOneWave(UnitWaveIntervalCfg waveCfg, int id) => StartRoutine(SpawnWaveTask(waveCfg, id));

    public IEnumerator<Wait> SpawnWaveTask(UnitWaveIntervalCfg waveCfg, int waveIndex)
    {
        while (isPause)
            yield return Wait.EndOfFrame;

        OnWaveStart?.Invoke(waveIndex + 1, waveCfg.GetUnitCount());
        yield return Wait.Seconds(waveCfg.waveStartDelay);
        // Turn keys must be numbered from 1 without gaps: with turns 1, 2 and 4 the count is 3, so
        // turn 4 is never reached.
        for (var number = 1; number <= waveCfg.listTurn.Count; number++)
        {
            if (waveCfg.listTurn.TryGetValue(ConfigHelper.TURN_PREFIX + number, out var turn))
                yield return Wait.For(SpawnTurnTask(turn, waveIndex));
        }

        OnWaveEnd?.Invoke(waveIndex + 1);
    }

    public IEnumerator<Wait> SpawnTurnTask(UnitTurnIntervalCfg turnConfig, int waveIndex)
    {
        yield return Wait.Seconds(turnConfig.turnStartDelay);
        var bag = new UnitBag(turnConfig);
        for (var left = turnConfig.GetUnitCount(); left > 0; left--)
        {
            while (isPause)
                yield return Wait.NextFrame;

            var interval = Chance.Play.Range(turnConfig.minInterval, turnConfig.maxInterval);
            var code = bag.Draw();
            // The unit is spawned while the arguments are evaluated, so it exists before listeners
            // hear of it.
            RaiseUnitSpawn(code, waveIndex + 1, SpawnUnitCombat(code));
            // No gap follows the last enemy: three enemies have two gaps. An interval of 3 at a
            // speed of 2 waits 1.5 seconds.
            if (left > 1)
                yield return Wait.Seconds(interval / spawnSpeedAdjust);
        }
    }

    IEnumerator<Wait> SpawnAllWavesTask()
    {
        for (var index = 0; index < config.Count; index++)
        {
            while (isPause)
                yield return Wait.EndOfFrame;
            // Tested after the pause loop, so that a stop requested during a pause still prevents
            // the next wave.
            if (isFinishSpawn)
                break;
            yield return Wait.For(SpawnWaveTask(config[index], index));
        }

        OnAllWaveEnd?.Invoke();
    }
}
