/*
 * Raises card levels, either with the points a card holds or by consuming other cards for theirs.
 * PreviewLevel works out the level and leftover points without touching the card, and the checks,
 * the progress bars and the real level-up all use it, so they agree. A sacrifice only adds points
 * to the target and then runs the ordinary level-up.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static int GetCardSacrificePoint(CARD_ATT att) =>
        ConfigHelper.GetCardCfg(att) is { } kind ? CardCfg.sacrificePoints.GetValueOrDefault(kind.rarity) : 0;

    /// <summary>The points that it takes to leave a level. Below 1, the card cannot level.</summary>
    public static int GetCardPointLevelUp(CARD_ATT att, int level)
    {
        if (CardCfg.ceilDivSacrifice <= 0) return 0;
        var points = GetCardSacrificePoint(att);
        // With 10 sacrifice points and a divisor of 4, each level adds 3, which is 2.5 rounded up,
        // so leaving level 5 costs 10 + 15 = 25.
        return points + level * (int)MathF.Ceiling((float)points / CardCfg.ceilDivSacrifice);
    }

    public static bool IsCanLevelUpCard(string id) => GetCardData(id) is { } card && PreviewLevel(card, 0).Level > card.level;

    public static bool IsCanLevelUpACard() => Cards.listCards.Keys.Any(IsCanLevelUpCard);

    /// <summary>Takes every level that the card's points pay for. Saves when there is one.</summary>
    public static void LevelUpCard(string id)
    {
        if (GetCardData(id) is not { } card) return;
        var (level, point) = PreviewLevel(card, 0);
        if (level == card.level) return;

        // The quest must be told before the card changes, or the difference would be 0.
        UpdateQuest(QUEST.LEVEL_UP_HERO, level - card.level);
        (card.level, card.point) = (level, point);
        TellBattle(battle => battle.OnCardLevelChange(id));
        SaveAndNotify();
    }

    public static bool LevelUpAllCard()
    {
        // The list is fixed before any card levels. A lazy query would be run again for the count
        // and find the cards already levelled.
        var ready = Cards.listCards.Keys.Where(IsCanLevelUpCard).ToList();
        ready.ForEach(LevelUpCard);
        return ready.Count > 0;
    }

    /// <summary>
    /// Ids without a card count for nothing, but an id listed twice is paid twice. Each card is
    /// rounded up by itself: a factor of 0.5, level 3 and 5 points give 7.5, so 8.
    /// </summary>
    public static int CalculateSacrificePoint(List<string> listId) =>
        listId.Select(GetCardData).OfType<CardData>()
            .Sum(card => (int)MathF.Ceiling(CardCfg.xLevelSacrifice * card.level * GetCardSacrificePoint(card.att)));

    /// <summary>Consumes the listed cards for the target's points. Saves.</summary>
    public static void LevelUpCard(string targetCard, List<string> listSacrifice)
    {
        if (GetCardData(targetCard) is not { } target)
        {
            Log.Warning(NoSuchCard);
            return;
        }

        // A card pays once, and never for itself.
        var victims = listSacrifice.Except([targetCard]).ToList();
        // The points are counted while the cards still exist, since they are looked up by id.
        target.point += CalculateSacrificePoint(victims);
        foreach (var id in victims) Cards.listCards.Remove(id);

        LevelUpCard(targetCard);
        FinishTut(TUTORIAL.SACRIFICE);
        // Needed even after LevelUpCard, which does not save when the points fall short of a
        // level.
        SaveAndNotify();
    }

    public static float GetCardCurrentLevelProgress(string cId) =>
        GetCardData(cId) is { } card ? LevelProgress(card.att, card.level, card.point) : 0;

    /// <summary>Where the card's level and its bar would stand with more points.</summary>
    public static float GetCardNextLevelProgress(string cId, int addPoint, out int nextLevel)
    {
        // Set before the lookup, so a missing card reports level 0.
        nextLevel = 0;
        if (GetCardData(cId) is not { } card) return 0;
        (nextLevel, var point) = PreviewLevel(card, addPoint);
        return LevelProgress(card.att, nextLevel, point);
    }

    static float LevelProgress(CARD_ATT att, int level, int point) =>
        GetCardPointLevelUp(att, level) is > 0 and var cost ? (float)point / cost : 0;

    /// <summary>
    /// With costs of 20, 25 and 30 for levels 1 to 3, a level 1 card with 50 points reaches level 3
    /// and keeps 5. A cost of 0 ends the loop, which would otherwise never finish.
    /// </summary>
    static (int Level, int Point) PreviewLevel(CardData card, int addPoint)
    {
        var (level, point) = (card.level, card.point + addPoint);
        while (GetCardPointLevelUp(card.att, level) is > 0 and var cost && point >= cost)
        {
            point -= cost;
            level++;
        }
        return (level, point);
    }
}
