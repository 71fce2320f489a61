namespace OrchardKeep.Dev;

/// <summary>The numbers that grow as the game goes on.</summary>
static class Numbers
{
    public static void ThrowUnlessFinite()
    {
        var save = DataManager.userData;
        var progress = save.progressData;
        Check("A balance", save.gold + save.gem + save.kingFruitData.exp);
        Check("A record", progress.bestBattleGold + progress.prestigeGold);
        if (GameController.Instance.curMap is not MapMain map)
            return;
        Check("The wall's health", map.wall.curHp + map.wall.unitInfo.maxHp);
        foreach (var unit in map.listUnitEnemyOnMap.Concat<UnitBase>(map.Heroes))
            Check("A unit's stat",
                unit.curHp + unit.unitInfo.attackDamage + unit.unitInfo.attackTime + unit.Object.Position.Length());
    }

    // One infinite or NaN term makes the whole sum so.
    static void Check(string what, double sum)
    {
        if (!double.IsFinite(sum))
            throw new ToolException($"{what} is no longer finite.");
    }
}
