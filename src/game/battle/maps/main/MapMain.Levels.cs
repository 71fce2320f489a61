namespace OrchardKeep.Battle;

// A level is five waves, or one wave of gold enemies on a gold level, which does not count as a level of the stage.
public sealed partial class MapMain
{
    public const int GOLD_WAVE_INDEX = 9999;
    public const string GOLD_UNIT_CODE = "E_Gold";

    /// <summary>For each wave of the running level that has started, the enemies still to be killed.</summary>
    readonly Dictionary<int, int> waveRemainEnemy = [];
    List<UnitWaveIntervalCfg> waveListCurLevel = [];
    bool activeCallBoss;
    int curWave;
    int totalUnitCurLevel;
    int totalAppearEnemyCurLevel;

    /// <summary>The enemies of the waves between two indexes, both included; an end of 0 stands for the last.</summary>
    public static int CalculateTotalUnit(List<UnitWaveIntervalCfg> listWave, int startWave, int endWave) =>
        listWave.Take(startWave..(endWave == 0 ? ^0 : endWave + 1)).Sum(wave => wave.GetUnitCount());

    /// <summary>How near the next gold level is, from 0 to 1.</summary>
    public static float CalculateGoldBonusProgress(float curLevelProgress)
    {
        float gap = Progress.pickedGoldLevelGap;
        return gap > 0 ? Math.Clamp((Progress.waitGoldLevelCount - 1) / gap + curLevelProgress / gap, 0, 1) : 0;
    }

    /// <summary>Skips ahead to the level's last wave.</summary>
    public void CallBossWave()
    {
        if (activeCallBoss)
            return;

        activeCallBoss = true;
        enemySpawner.StopSpawn(waitFinishCurrentWave: true);
        enemySpawner.SetPause(false);
        totalAppearEnemyCurLevel += CalculateTotalUnit(waveListCurLevel, curWave, QZCommon.WAVE_PER_LEVEL - 2);
        ShowLevelProgress();
        enemySpawner.SpawnOneWave(QZCommon.WAVE_PER_LEVEL - 1);
    }

    void SpawnWaveEnemy()
    {
        (totalAppearEnemyCurLevel, activeCallBoss, curWave) = (0, false, 0);
        waveRemainEnemy.Clear();
        if (++Progress.waitGoldLevelCount > Progress.pickedGoldLevelGap)
            StartGoldLevel();
        else
            StartNormalLevel();
        ShowLevelProgress();
        DataManager.NoteProgress();
    }

    void StartGoldLevel()
    {
        Progress.waitGoldLevelCount = 0;
        Progress.pickedGoldLevelGap = GamePlayUtil.DrawGoldLevelGap();
        totalUnitCurLevel = Config.goldBonusWaveCfg.GetUnitCount();
        enemySpawner.AddUnitToPool(GOLD_UNIT_CODE);
        enemySpawner.SpawnOneWave(Config.goldBonusWaveCfg, GOLD_WAVE_INDEX - 1);
    }

    void StartNormalLevel()
    {
        waveListCurLevel = GamePlayUtil.CreateWaveList(Battle.stage, Battle.level, out var unitPool);
        totalUnitCurLevel = CalculateTotalUnit(waveListCurLevel, 0, 0);
        enemySpawner.SetInfo(waveListCurLevel, unitPool);
        enemySpawner.StartSpawn();
    }

    void PassLevel()
    {
        Log.Info($"Pass level: {Battle.level}");
        if (++Progress.curLevel > QZCommon.LEVEL_PER_STAGE)
        {
            (Progress.curStage, Progress.curLevel) = (Progress.curStage + 1, 1);
            PayStageBonus();
        }

        (Battle.stage, Battle.level) = (Progress.curStage, Progress.curLevel);
        GamePlayUtil.CheckAtPassLevel();
        BottomTabs.Instance.SetData();
        BattlePanel.Instance.SetData();
        GameController.Instance.CheckStartLabTask();
        wall.HPChange(wall.unitInfo.maxHp);
        SpawnWaveEnemy();
        PayLevelBonus();

        if (GamePlayUtil.IsUnlockCardFunction() && !GamePlayUtil.IsDoneTut(TUTORIAL.CARD))
            TutScript.Instance.PlayTut(TUTORIAL.CARD);
        else if (GamePlayUtil.IsUnlockLab() && !GamePlayUtil.IsDoneTut(TUTORIAL.LAB))
            TutScript.Instance.PlayTut(TUTORIAL.LAB);
        DataManager.NoteProgress();
    }

    void ShowLevelProgress()
    {
        var progress = totalUnitCurLevel > 0 ? (float)totalAppearEnemyCurLevel / totalUnitCurLevel : 0;
        BattlePanel.Instance.UpdateLevelProgress(progress, CalculateGoldBonusProgress(progress));
    }
}
