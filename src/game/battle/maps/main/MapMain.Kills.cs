namespace OrchardKeep.Battle;

// What a kill pays and counts. None of it writes the save: it goes out with the next save of another step, or the checkpoint.
public sealed partial class MapMain
{
    /// <summary>The enemy whose gold sets that of the gold enemies.</summary>
    const string PlainEnemyCode = "E_Melee1";

    /// <summary>The gold of one gold enemy, fixed when its wave starts.</summary>
    float eGoldKill;

    public override void OnUnitEnemyDead(UnitBase unit)
    {
        base.OnUnitEnemyDead(unit);
        var info = unit.unitInfo;
        Log.Info($"OnUnitEnemyDead wave: {info.wave}");
        if (info.team != UNIT_TEAM.ENEMY)
            return;

        unit.Object.SetParent(enemySpawner.poolHolder, keepWorldPosition: true);
        var enemy = ConfigHelper.GetUnitCombatConfig(info.codeName!);
        PayKillGold(unit, info.codeName == GOLD_UNIT_CODE ? (double)eGoldKill : StageGold(enemy));
        if (enemy is { exp: not 0 })
            EarnExp(GamePlayUtil.GetPrestigeExpRate() * enemy.exp);

        if (info.isBoss)
        {
            Save.gameStatistic.bossKill++;
            GamePlayUtil.UpdateQuest(QUEST.DESTROY_BOSS, 1);
        }

        // This may pass the level, so what follows can already belong to the next one.
        CountEnemyGone(info.wave);
        Save.gameStatistic.enemyKill++;
        GamePlayUtil.UpdateQuest(QUEST.DESTROY_ENEMY, 1);
        CountLabKill();
        DataManager.NoteProgress();
    }

    static int StageGold(UnitEnemyConfig? enemy) => enemy is null ? 0 : enemy.gold + Battle.stage - 1;

    void PayKillGold(UnitBase unit, double baseGold)
    {
        var reward = new RewardConfig { gold = baseGold };
        reward.MultiGold(GamePlayUtil.GetPrestigeGoldRate());
        reward.MultiGold(GamePlayUtil.goldMulti);
        if (!reward.IsEmpty())
        {
            DropRewardFx(reward, unit.Object.Position);
            EarnMapReward(reward);
        }

        if (unit.unitInfo.wave == GOLD_WAVE_INDEX)
        {
            Battle.goldBonus += reward.gold;
            GameUtil.PlaySound("goldLeafDrop");
        }
    }

    static void EarnExp(double exp)
    {
        Save.kingFruitData.exp += exp;
        var hasRisen = GamePlayUtil.UpdateKingFruitLevel();
        BattlePanel.Instance.UpdateKingFruitBt();
        if (KingFruitPopup.Instance.IsShow)
            KingFruitPopup.Instance.ForceUpdateData();
        else if (hasRisen && !GamePlayUtil.IsDoneTut(TUTORIAL.KING_FRUIT))
            TutScript.Instance.PlayTut(TUTORIAL.KING_FRUIT);
    }
}
