namespace OrchardKeep.Battle;

public sealed partial class MapMain
{
    /// <summary>The card on each stand position, if any.</summary>
    readonly Dictionary<int, UnitHeroCard?> heroMaps = [];

    public IEnumerable<UnitHeroCard> Heroes => heroMaps.Values.OfType<UnitHeroCard>();

    /// <summary>Makes a stand position hold that card, or none for the empty code or a card that can't be spawned.</summary>
    public void CheckPutHeroCard(string cardId, int pos)
    {
        if (pos < 0 || pos >= armySpawner.spawnPositions.Length)
        {
            Log.Error($"Spawn position index out of range: {pos}");
            return;
        }

        if (!heroMaps.TryGetValue(pos, out var standing))
        {
            Log.Error($"PutHeroCard invalid pos: {pos}");
            return;
        }

        if (standing?.unitInfo.cardId == cardId)
            return;

        standing?.Dead();
        heroMaps[pos] = null;
        if (cardId == QZCommon.CARD_EMPTY_CODE || armySpawner.SpawnHeroCard(cardId) is not { } card)
            return;

        card.At(0, 0).Object.SetParent(armySpawner.spawnPositions[pos]);
        OnUnitArmySpawn(cardId, card, UNIT_TEAM.ALLIES);
        heroMaps[pos] = card;
    }

    public override void OnUnitArmySpawn(string codeName, UnitBase unit, UNIT_TEAM team)
    {
        base.OnUnitArmySpawn(codeName, unit, team);
        SetUpHero(unit, cardId: codeName);
    }

    void PutHeroCards()
    {
        for (var pos = 0; pos < Battle.cardIdList.Count; pos++)
            CheckPutHeroCard(Battle.cardIdList[pos], pos);
    }

    void SetUpHero(UnitBase hero, string cardId)
    {
        // A first application drops the subscribers of the unit's death, so subscribing comes after it.
        hero.ApplyInfo(GamePlayUtil.BuildUnitAllyInfo(cardId), this, isFirstTime: true);
        hero.OnDead += OnUnitArmyDead;
        hero.isInvulnerable = true;
        hero.isIncombatZone = true;
    }
}
