/*
 * Turns the spawner's events into fighting enemies and level progress. OnWaveSpawnStart records a
 * wave's size, kills and failed placements lower it through CountEnemyGone, and at zero
 * OnWaveClear moves on: the last wave passes the level, while a gold wave opens the advertisement
 * offer and starts the next level.
 */
namespace OrchardKeep.Battle;

public sealed partial class MapMain
{
    /// <summary>Straight down, beyond the wall.</summary>
    public static Vector2 GetEnemyInitTargetPos(Vector2 curPos) => curPos with { Y = -10 };

    public override void OnUnitEnemySpawn(string codeName, int wave, UnitBase? unit)
    {
        if (!isOnGoing)
            return;

        base.OnUnitEnemySpawn(codeName, wave, unit);
        if (unit is not null)
            SetUpEnemy(unit, codeName, wave);
        totalAppearEnemyCurLevel++;
        ShowLevelProgress();

        // An enemy that could not be placed counts as appeared and then as gone, or its wave could
        // never clear. This follows the progress step because clearing a wave can start a new
        // level, which resets totalAppearEnemyCurLevel to 0.
        if (unit is null)
            CountEnemyGone(wave);
        else if (unit.unitInfo.isBoss)
            GameUtil.PlaySound("bossAppear");
    }

    void SetUpEnemy(UnitBase unit, string codeName, int wave)
    {
        var info = GamePlayUtil.BuildEnemyInfo(codeName, Battle.stage, Battle.level, wave);
        var skin = unit.Object.FindBelow<EnemySkinCtrl>()?.SetSkinStage(Battle.stage, codeName) ?? "";
        if (wave != GOLD_WAVE_INDEX && unit is UnitCombat { deadFx: { } deadFx })
            deadFx.particle.Material = ResourceManager.Instance.GetMaterial(skin);

        info.wave = wave;
        if (info.atkType == ATACK_TYPE.RANGE)
            info.bullet = skin + "_Bullet";
        unit.ApplyInfo(info, this, isFirstTime: true);
        // Must follow ApplyInfo, whose first application drops the subscribers; without this the
        // kill would neither pay nor count.
        unit.OnDead += OnUnitEnemyDead;
        unit.isIncombatZone = false;
        unit.moveBehavior.MoveToPoint(GetEnemyInitTargetPos(unit.Object.Position));
        unit.noTargetAction = () => unit.moveBehavior.MoveToPoint(wall.Object.Position);
    }

    void OnWaveSpawnStart(int wave, int unitCount)
    {
        var panel = BattlePanel.Instance;
        panel.SetShowCallBossBt(wave != QZCommon.WAVE_PER_LEVEL);
        Log.Info($"OnWaveStart: {wave}");
        waveRemainEnemy.TryAdd(wave, unitCount);
        panel.SwitchGoldLevelUI(wave == GOLD_WAVE_INDEX);
        panel.UpdateStageLevelInfo();
        if (wave != GOLD_WAVE_INDEX)
            return;

        // StageGold adds the stage less one to the enemy's own gold: 2 gold at stage 3 gives 4,
        // which the rate then multiplies.
        eGoldKill = Config.othersMainGame.goldBonusKillRate * StageGold(ConfigHelper.GetUnitCombatConfig(PlainEnemyCode));
        GameUtil.PlaySound("goldLeafCrowAppear");
    }

    void OnWaveSpawnEnd(int wave)
    {
        Log.Info($"OnWaveSpawnEnd: {wave}");
        if (wave == QZCommon.WAVE_PER_LEVEL)
            enemySpawner.SetPause(true);
    }

    /// <summary>An enemy left over from an earlier level counts against the running level's wave of its number.</summary>
    void CountEnemyGone(int wave)
    {
        if (waveRemainEnemy.ContainsKey(wave) && --waveRemainEnemy[wave] <= 0)
            OnWaveClear(wave);
    }

    void OnWaveClear(int wave)
    {
        Log.Info($"OnWaveClear: {wave}");
        // Lifts the pause that OnWaveSpawnEnd sets after the last wave, before a new level starts
        // its own spawning.
        enemySpawner.SetPause(false);
        if (wave == QZCommon.WAVE_PER_LEVEL)
        {
            enemySpawner.StopSpawn();
            Battle.isWin = true;
            PassLevel();
        }
        else if (wave == GOLD_WAVE_INDEX)
        {
            curAdsBonusType = ADS_BONUS_TYPE.GOLD;
            BattlePanel.Instance.ShowAdBonus(curAdsBonusType);
            SpawnWaveEnemy();
        }
    }
}
