/*
 * Plays one continuous battle and takes views along the way, so each step starts from the state
 * the last one left. Stage steers it by changing the resistance and health of the boss and the
 * wall, adding enemies, and waiting for conditions with WaitUntil. Prepare replaces the usual
 * veteran's battle with stage 3, level 10.
 */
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
        // The boss takes little damage and the wall none, so both last until the boss view is
        // taken; the boss's resistance is lifted afterwards so that the stage can be passed.
        var boss = Map.listUnitEnemyOnMap.Find(enemy => enemy.unitInfo.isBoss)!;
        (boss.unitInfo.damageResist, Map.wall.unitInfo.damageResist) = (0.9f, 1);
        Session.WaitUntil(() => boss.Object.Position.Y < 2.8f, "the boss is in the field", 60);
        SpawnEnemy("E_Melee3", new Vector2(-2.2f, 1.5f));
        SpawnEnemy("E_Fly1", new Vector2(-1.8f, 5));
        SpawnEnemy("E_Range1", new Vector2(2.4f, 0.6f));
        SpawnEnemy("E_Melee1", new Vector2(-0.6f, 0.4f));
        View("boss", 0.7);
        boss.unitInfo.damageResist = 0;

        Session.WaitUntil(() => DataManager.mainGame.stage == 4, "the stage is passed", 120);
        View("stage-bonus", 0.5);

        // With the spawner stopped, the enemies still to come are the ones placed here, so the
        // size of the siege is under control.
        Map.enemySpawner.StopSpawn();
        DataManager.mainGame.stage = 40;
        // Of the 40, 5 are E_Range1 (multiples of 8), 12 are E_Melee3 (other multiples of 3) and
        // 23 are E_Melee1.
        for (var i = 0; i < 40; i++)
            SpawnEnemy(i % 8 == 0 ? "E_Range1" : i % 3 == 0 ? "E_Melee3" : "E_Melee1");
        View("siege", 18);

        // Two hundred at a wall that holds, so that every hit on it shows a number.
        (Map.wall.unitInfo.damageResist, Map.wall.unitInfo.maxHp) = (0, 1e12);
        Map.wall.HPChange(1e12);
        // Counting starts from the enemies still alive, so 30 survivors get 170 more and the total
        // comes to 200.
        for (var i = Map.listUnitEnemyOnMap.Count; i < 200; i++)
        {
            var place = new Vector2(Chance.Play.Range(-3.2f, 3.2f), Chance.Play.Range(0f, 9f));
            SpawnEnemy(i % 8 == 0 ? "E_Range1" : i % 3 == 0 ? "E_Melee3" : "E_Melee1", place);
        }
        View("siege-200", 12);
        // The change is 1 minus the current health, which leaves the wall with 1 point, so that it
        // falls soon once hit.
        Map.wall.HPChange(1 - Map.wall.curHp);

        Map.wall.unitInfo.damageResist = 0;
        Session.WaitUntil(() => !Map.isOnGoing, "the wall has fallen");
        View("defeat", 0.4);
    }
}
