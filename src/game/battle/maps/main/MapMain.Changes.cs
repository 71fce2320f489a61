/*
 * Carries changes of cards, slots, king fruit attributes and lab research over to the units
 * already standing. Init registers the map in GamePlayUtil.battleParamsChangeObservers and
 * OnDisable removes it. The stat handlers rebuild a unit's info and apply it to the wall, to all
 * heroes, or to those that Concerns selects.
 */
namespace OrchardKeep.Battle;

// The running battle follows what the player changes beside it.
public sealed partial class MapMain
{
    public void OnCardListChange()
    {
        GamePlayUtil.BuildMainBattleInfoCardList();
        // Positions whose card is unchanged keep their hero, as CheckPutHeroCard returns early for
        // the same cardId.
        PutHeroCards();
    }

    public void OnCardLevelChange(string cardId)
    {
        // SetUpHero makes this a first application and subscribes to the death again;
        // RefreshHeroes passes isFirstTime: false and adds no subscription.
        foreach (var hero in Heroes.Where(hero => hero.unitInfo.cardId == cardId))
            SetUpHero(hero, cardId);
    }

    public void OnCardSlotChange(int totalSlot) => armySpawner.UpdateStandPosCount(totalSlot);

    public void OnKingFruitAttChange(ATTRIBUTE att)
    {
        if (att == ATTRIBUTE.HP)
            RefreshWall();
        else if (att is ATTRIBUTE.ATK or ATTRIBUTE.AS)
            RefreshHeroes(_ => true);
    }

    public void OnLabItemLevelChange(LAB_ATT att)
    {
        if (att == LAB_ATT.WALL_HP)
            RefreshWall();
        else if (att == LAB_ATT.GAME_SPEED)
            GameController.Instance.ApplyUserGameSpeed();
        else
            RefreshHeroes(kind => Concerns(att, kind));
    }

    /// <summary>
    /// COMMON_ATK selects by rarity, PEAR_CHANCE by kind, and AS selects every hero. A kind without
    /// a config has a null rarity, which matches no rarity research.
    /// </summary>
    static bool Concerns(LAB_ATT research, CARD_ATT kind)
    {
        var rarity = ConfigHelper.GetCardCfg(kind)?.rarity;
        return research switch
        {
            LAB_ATT.AS => true,
            LAB_ATT.COMMON_ATK => rarity == CARD_RARITY.COMMON,
            LAB_ATT.RARE_ATK => rarity == CARD_RARITY.RARE,
            LAB_ATT.EPIC_ATK => rarity == CARD_RARITY.EPIC,
            LAB_ATT.LEGEND_ATK => rarity == CARD_RARITY.LEGEND,
            LAB_ATT.MYTHIC_ATK => rarity == CARD_RARITY.MYTHIC,
            LAB_ATT.GRAPE_2_ATK or LAB_ATT.GRAPE_CHANCE => kind == CARD_ATT.GRAPE,
            LAB_ATT.PEAR_CHANCE or LAB_ATT.PEAR_SLOW_TIME => kind == CARD_ATT.PEAR,
            LAB_ATT.APPLE_BOUNCE_ATK or LAB_ATT.APPLE_CHANCE => kind == CARD_ATT.APPLE,
            LAB_ATT.COCONUT_CHANCE or LAB_ATT.COCONUT_STUN_TIME => kind == CARD_ATT.COCONUT,
            _ => false,
        };
    }

    void RefreshWall()
    {
        // New stats would raise a fallen wall again.
        if (!wall.isDead)
            wall.ApplyInfo(GamePlayUtil.BuildWallInfo(), this, isFirstTime: false);
    }

    void RefreshHeroes(Func<CARD_ATT, bool> isConcerned)
    {
        foreach (var hero in Heroes)
        {
            var cardId = hero.unitInfo.cardId!;
            // A hero whose card data is not found keeps its present stats.
            if (GamePlayUtil.GetCardData(cardId) is { } card && isConcerned(card.att))
                hero.ApplyInfo(GamePlayUtil.BuildUnitAllyInfo(cardId), this, isFirstTime: false);
        }
    }
}
