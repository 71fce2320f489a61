namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    /// <summary>Once the wait for a missing rarity passes this, every roll gives a missing one.</summary>
    const int RarityPatience = 4;

    public static long GetNewCardGoldPrice()
    {
        var summons = Cards.summonTimes;
        var steps = (long)MathF.Ceiling((float)summons / CardCfg.ceilDivGoldPrice);
        return CardCfg.ceilMulGoldPrice * steps + (CardCfg.baseGoldPrice + CardCfg.XGoldPrice * summons);
    }

    public static int GetSummonLvPointToNextLv() => ConfigHelper.GetValueInCfgList(CardCfg.summonLvPoints, Cards.summonLvl);

    /// <summary>The number of summon levels.</summary>
    public static int GetCardSummonMaxLv() => CardCfg.rarityRate.Count;

    public static float GetCardRarityRate(int levelSummon, CARD_RARITY rarity)
    {
        var weights = CardCfg.rarityRate.ElementAtOrDefault(levelSummon);
        if (weights != null && rarity >= 0 && (int)rarity < weights.Count) return weights[(int)rarity];

        Log.Warning(weights == null ? "Card: invalid level summon!" : "Card: invalid rarity!");
        return 0;
    }

    /// <summary>Draws the kind of the next summon without adding it. NONE, which must not be added, when there is none.</summary>
    public static CARD_ATT PickRollCard()
    {
        if (Cards.listCards.Count == 1) return RandomUtil.RandomBoolByProb(0.5f) ? CARD_ATT.ORANGE : CARD_ATT.CUCUMBER;

        var row = Math.Clamp(Cards.summonLvl, 0, GetCardSummonMaxLv() - 1);
        var missing = GetBestOfNoneHaveRarity(row);
        Cards.rarityWaitPoint = missing == CARD_RARITY.COMMON ? 0 : Cards.rarityWaitPoint + Chance.Play.Range(1, 3);
        var rarity = Cards.rarityWaitPoint > RarityPatience
            ? missing
            : (CARD_RARITY)RandomUtil.RandomPickByRatio(CardCfg.rarityRate[row]);

        var kinds = GetCardListByRarity(rarity);
        if (kinds.Count > 0) return Chance.Play.Pick(kinds);

        Log.Error("Card: no card in this rarity!");
        return CARD_ATT.NONE;
    }

    /// <summary>The highest rarity that the summon level can give and the player lacks; COMMON when there is none.</summary>
    public static CARD_RARITY GetBestOfNoneHaveRarity(int summonLevelIndex)
    {
        var weights = CardCfg.rarityRate[summonLevelIndex];
        for (var rarity = weights.Count - 1; rarity >= 0; rarity--)
            if (weights[rarity] > 0 && !IsHaveCardRarity((CARD_RARITY)rarity)) return (CARD_RARITY)rarity;
        return CARD_RARITY.COMMON;
    }

    static void AddSummonPoints(int points)
    {
        Cards.summonPoint += points;
        var need = GetSummonLvPointToNextLv();
        if (Cards.summonPoint < need || Cards.summonLvl >= GetCardSummonMaxLv() - 1) return;

        Cards.summonLvl++;
        Cards.summonPoint -= need;
    }
}
