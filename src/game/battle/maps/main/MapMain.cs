namespace OrchardKeep.Battle;

/// <summary>
/// The endless battle. Levels follow one another for as long as the wall stands; once it falls, the controller replaces the
/// whole map. Delayed steps are routines of the map itself, so none of them outlives it.
/// </summary>
public sealed partial class MapMain : MapBase, BattleParamsChangeObserver
{
    /// <summary>Real seconds from set-up to the first level.</summary>
    const float StartDelay = 0.1f;

    /// <summary>Real seconds from the wall's fall to the next battle.</summary>
    const float RestartDelay = 1;

    /// <summary>Real seconds within which what the battle has won reaches the disk, though no kill or pass writes it.</summary>
    internal const float CheckpointSeconds = 20;

    public UnitSpawnerInterval enemySpawner = null!;
    public ArmySpawner armySpawner = null!;
    public UnitCastle wall = null!;

    SceneObject? ruins;

    static GamePlayInfo Battle => DataManager.mainGame;
    static UserData Save => DataManager.userData;
    static ProgressData Progress => Save.progressData;
    static MainGamePlayConfig Config => ConfigManager.gameConfig.mainGamePlayCfg;

    public override void Init()
    {
        base.Init();
        CameraController.Instance.SetZoomPer(1, isSmooth: false);

        PlaceSpawnerAboveView();
        Display.Changed += PlaceSpawnerAboveView;
        After(Wait.RealSeconds(StartDelay), () => enemySpawner.Init(this));
        enemySpawner.OnUnitSpawn += OnUnitEnemySpawn;
        enemySpawner.OnWaveStart += OnWaveSpawnStart;
        enemySpawner.OnWaveEnd += OnWaveSpawnEnd;

        for (var pos = 0; pos < Config.othersMainGame.maxHeroCard; pos++)
            heroMaps[pos] = null;
        GamePlayUtil.battleParamsChangeObservers.Add(this);
        armySpawner.map = this;
        armySpawner.UpdateStandPosCount(GamePlayUtil.GetTotalCardSlot());

        wall.ApplyInfo(GamePlayUtil.BuildWallInfo(), this, isFirstTime: true);
        wall.OnDead += OnWallDead;
        wall.isIncombatZone = true;
        AddToListOnMap(wall, UNIT_TEAM.ALLIES);

        TopResourceBar.Instance.AttackMap(this);
        BattlePanel.Instance.Show();
        ShowLevelProgress();
        NotifyMapResourceChange(RESOURCE_TYPE.GOLD, Battle.earnGold);
    }

    public override void StartMap()
    {
        base.StartMap();
        GameUtil.PlaySound("start");
        PutHeroCards();
        After(Wait.RealSeconds(StartDelay), SpawnWaveEnemy);
        StartRoutine(TimedTasks.Repeat(Wait.RealSeconds(CheckpointSeconds), DataManager.SaveProgress));

        // Not by the battle count: a first battle cut short by a close, a crash or a fallen wall has not shown its lessons.
        GamePlayUtil.FinishPassedTuts();
        if (!GamePlayUtil.IsDoneTut(TUTORIAL.OPEN_SCENE))
            TutScript.Instance.PlayTut(TUTORIAL.OPEN_SCENE);
    }

    public override void EndMap()
    {
        base.EndMap();
        Log.Info("Game Over");
        Battle.onGoingGame = false;
        DataManager.SaveLocalUserData();
        GameUtil.PlaySound("end");

        // Marked dead rather than killed: they pay nothing.
        foreach (var enemy in listUnitEnemyOnMap)
        {
            enemy.moveBehavior.Stop(true);
            enemy.isDead = true;
        }

        enemySpawner.SetPause(true);
        Progress.bestBattleGold = Math.Max(Progress.bestBattleGold, Battle.earnGold);
        if (GameController.Instance.isOfflineMode)
            DataManager.SaveLocalUserData();
        else
            DataManager.SyncLocalCloudData(DataManager.nonPvPDataKeys);

        AlertMessagePopup.Instance.ShowByKey("NEW_BATTLER_ALERT", 2);
        After(Wait.RealSeconds(RestartDelay), () => GameController.Instance.RestartBattle());
    }

    public float GetMapHeight() => 2 * CameraController.Instance.mainCamera.OrthographicSize;

    public float GetMapWidth() => GetMapHeight() * Display.Width / Display.Height;

    public void MapUpdate() { }

    protected override void OnFrame() => MapUpdate();

    protected override void OnDisable()
    {
        GamePlayUtil.battleParamsChangeObservers.Remove(this);
        Display.Changed -= PlaceSpawnerAboveView;
    }

    void OnWallDead(UnitBase _)
    {
        Haptic.PlayHaptic(HapticKind.HeavyImpact);
        GameUtil.PlaySound("lose");
        ruins?.SetActive(true);
        Battle.isWin = false;
        if (curWave >= QZCommon.WAVE_PER_LEVEL)
            Save.otherData.isFailBoss = true;

        After(Wait.EndOfFrame, () =>
        {
            wall.Object.SetActive(false);
            if (isOnGoing)
                EndMap();
        });
    }

    // Also after the window has changed its shape, or enemies would appear in plain sight.
    void PlaceSpawnerAboveView()
    {
        enemySpawner.Object.Position = Object.Position + new Vector2(0, GetMapHeight() * 0.5f + 1);
        enemySpawner.UpdateSpawnBound();
    }

    void After(Wait wait, ExecuteCallBack step) => StartRoutine(TimedTasks.After(wait, step));
}
