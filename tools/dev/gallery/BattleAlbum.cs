using static OrchardKeep.Dev.BattleStage;

namespace OrchardKeep.Dev;

/// <summary>The battle's moments, from a last level with its boss to the wall's fall.</summary>
sealed class BattleAlbum : Album
{
    protected override void Prepare(int language)
    {
        Session.StartBattle(stage: 3, level: 10, [.. EveryHero.Skip(2)]);
        GameUtil.ChangeLanguage(language);
    }

    protected override void Stage()
    {
        DataManager.userData.progressData.waitGoldLevelCount = int.MaxValue / 2;
        Session.WaitUntil(() => Map.listUnitEnemyOnMap.Count > 8, "the gold enemies are in");
        View("gold-level", 2.5);

        Session.WaitUntil(() => Map.listUnitEnemyOnMap.Exists(enemy => enemy.unitInfo.isBoss), "the boss has come", 300);
        View("boss", 8);

        Session.WaitUntil(() => DataManager.mainGame.stage == 4, "the stage is passed", 120);
        View("stage-bonus", 0.5);

        Map.enemySpawner.StopSpawn();
        DataManager.mainGame.stage = 40;
        Map.wall.unitInfo.damageResist = 1;
        for (var i = 0; i < 40; i++)
            SpawnEnemy(i % 8 == 0 ? "E_Range1" : i % 3 == 0 ? "E_Melee3" : "E_Melee1");
        View("siege", 18);

        Map.wall.unitInfo.damageResist = 0;
        Session.WaitUntil(() => !Map.isOnGoing, "the wall has fallen");
        View("defeat", 0.4);
    }
}
