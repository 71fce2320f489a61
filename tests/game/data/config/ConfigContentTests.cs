/*
 * Holds each shipped configuration against the enums, resources, scripts and texts that its values
 * have to match. The two nested classes each hand an asset name to the constructor, and the test
 * runner runs the inherited tests once for each. The constructor puts the loaded configuration
 * into the static ConfigManager.gameConfig, which the properties here read, so it is in place
 * before a test begins.
 */
using System.Text.Json.Nodes;

namespace OrchardKeep.Tests;

/// <summary>
/// The built-in configuration loads unchecked, and the check of a fetched one follows no cross-references, so the shipped
/// ones are checked here.
/// </summary>
public abstract class ConfigContentTests : GameTest
{
    readonly string asset;

    /// <summary>
    /// Being private, this constructor lets only the nested classes derive from this one.
    /// </summary>
    ConfigContentTests(string asset)
    {
        this.asset = asset;
        ConfigManager.gameConfig = IOUtilities.LoadFromJsonAssets<GameConfig?>(asset, null)!;
    }

    public sealed class Release() : ConfigContentTests("Configs/GameConfig");

    public sealed class TestVariant() : ConfigContentTests("ConfigsTest/GameConfig");

    static GameConfig Config => ConfigManager.gameConfig;
    static MainGamePlayConfig Battle => Config.mainGamePlayCfg;
    /// <summary>
    /// GetValues sorts by number, so Skip(1) drops the lowest value. Heroes and researches added to
    /// the enums are covered by the tests without a change here.
    /// </summary>
    static IEnumerable<CARD_ATT> Heroes => Enum.GetValues<CARD_ATT>().Skip(1);
    static IEnumerable<LAB_ATT> Researches => Enum.GetValues<LAB_ATT>().Skip(1);

    /// <summary>
    /// Heroes are looked up by their enum name. One without a configuration comes out as null and
    /// fails the tests that use it.
    /// </summary>
    static IEnumerable<UnitConfig> Units =>
        [.. Heroes.Select(hero => ConfigHelper.GetUnitAllyCfg($"{hero}")!), .. Battle.enemiesCfg.Values];

    /// <summary>Each names both a text and a sprite.</summary>
    static IEnumerable<string> UpgradeKeys =>
        [.. Researches.Select(att => $"LAB_{att}"), .. GamePlayUtil.KFAttList.Select(att => $"KF_{att}")];

    /// <summary>
    /// The names of the constants, not their values, serve as product codes.
    /// </summary>
    static IEnumerable<string> Products =>
        typeof(ProductCodeName).GetFields().Where(code => code.IsLiteral).Select(code => code.Name);

    [Fact]
    public void No_key_is_misspelt()
    {
        // The configuration is written out again and compared with the asset. A key that the model
        // does not know is ignored on reading and so is missing from the second tree. The walk
        // follows the asset, so members that only the model adds do no harm.
        AssertKept(JsonNode.Parse(Assets.FindText(asset)!), JsonNode.Parse(GameJson.Serialize(Config)));

        static void AssertKept(JsonNode? written, JsonNode? read)
        {
            Assert.True(read != null, $"Nothing reads {written?.GetPath()}");
            if (written is JsonObject record)
                foreach (var (key, value) in record) AssertKept(value, read[key]);
            if (written is JsonArray list)
                foreach (var (index, value) in list.Index()) AssertKept(value, read[index]);
        }
    }

    [Fact]
    public void Every_unit_can_fight_with_what_it_names()
    {
        // A hero's attack stands in its card's configuration, an enemy's in its unit's, hence the
        // two separate checks.
        Assert.All(Heroes, hero => AssertPositive(ConfigHelper.GetCardCfg(hero)!.atkBase));
        Assert.All(Battle.enemiesCfg.Values, enemy => AssertPositive(enemy.ms, enemy.atk));
        Assert.All(Units, unit =>
        {
            AssertPositive(unit.hp, unit.atkSpeed, unit.atkRange);
            // A unit that saw less far than it can hit could not use its full range.
            Assert.True(unit.viewRange >= unit.atkRange);
            Assert.All(unit.abilities ?? [], ability => Assert.Contains(ability, Config.abilitiesCfg));
        });
        // OfType drops the nulls, so an ability may do without an effect, but one that it names
        // must exist.
        Assert.All(Config.abilitiesCfg.Values.Select(ability => ability.atkEffect).OfType<string>(),
            effect => Assert.Contains(effect, Config.effectsCfg));
    }

    [Fact]
    public void Every_template_sprite_and_script_that_a_code_names_exists()
    {
        var resources = new ResourceManager();
        Scenes.Add(resources);
        resources.Init();

        // A unit without a bullet is left out, while a named bullet needs a template like the
        // units themselves.
        var bullets = Units.Select(unit => unit.bullet).OfType<string>();
        Assert.All([.. Config.allyCfg.unitsAllyCfg.Keys, .. Battle.enemiesCfg.Keys, .. bullets],
            name => Assert.NotNull(resources.GetPrefab(name)));
        Assert.All(UpgradeKeys, name => Assert.NotNull(resources.GetSprite(name)));
        // Each ability is loaded by its script name, so a name that leads to no script shows up
        // here and not in a battle.
        Assert.All(Config.abilitiesCfg.Values,
            cfg => Assert.NotNull(BaseAbility.LoadAbility(cfg.scriptName, cfg, new(), new("Unit"))));
        Assert.All(Config.effectsCfg.Values, cfg => Assert.NotNull(BaseEffect.LoadEffect(cfg.scriptName, new(), new("Unit"))));
    }

    [Fact]
    public void Every_wave_spawns_known_enemies_in_numbered_turns()
    {
        // Wave_12_10_5 passes. Wave_0_1_1 fails for its first number, Wave_1_11_1 for its second
        // and Wave_1_1_6 for its third.
        Assert.All(Battle.listWave.Keys, key => Assert.Matches(@"^Wave_[1-9]\d*_([1-9]|10)_[1-5]$", key));
        Assert.NotEmpty(Battle.listRandomWave);
        Assert.All(["E_Melee1", "E_Boss", "E_Gold"], code => Assert.Contains(code, Battle.enemiesCfg));
        Assert.All([.. Battle.listWave.Values, .. Battle.listRandomWave.Values, Battle.goldBonusWaveCfg], wave =>
        {
            // The order counts as well as the names: three turns must be listed as Turn1, Turn2,
            // Turn3.
            Assert.Equal(Enumerable.Range(1, wave.listTurn.Count).Select(turn => "Turn" + turn), wave.listTurn.Keys);
            // A wave needs some enemy besides the boss, so one with E_Boss alone fails.
            Assert.NotEmpty(wave.GetListUnit().Except(["E_Boss"]));
            Assert.All(wave.GetListUnit(), code => Assert.Contains(code, Battle.enemiesCfg));
            // The range covers two rules at once: the shortest interval is not negative, and the
            // longest is not below it.
            Assert.All(wave.listTurn.Values, turn => Assert.InRange(turn.minInterval, 0, turn.maxInterval));
        });

        var main = Battle.othersMainGame;
        AssertPositive(Battle.startWallHp, Battle.enemyCommonCfg.xHp, Battle.enemyCommonCfg.yAtk, main.goldBonusKillRate);
        Assert.InRange(main.goldBonusLevelMinGap, 1, main.goldBonusLevelMaxGap);
        // The highest free speed lies between the starting one and the number of speeds, and may
        // equal either.
        Assert.InRange(main.maxFreeGameSpeedIndex, main.startGameSpeedIndex, main.listGameSpeed.Count);
    }

    [Fact]
    public void Every_card_can_be_summoned_levelled_and_placed()
    {
        var cards = Config.cardFunctionCfg;
        AssertPositive(cards.setCount, cards.baseGoldPrice, cards.ceilDivGoldPrice);
        AssertPositive(cards.ceilDivSacrifice, cards.xLevelSacrifice);
        // The first unlock price is exempt and may be zero; the later ones must cost something.
        AssertPositive([cards.maxAdsCard, cards.adsCardTime, .. cards.summonLvPoints, .. cards.gemUnlockPrice.Skip(1)]);
        // Each rarity needs points, at least one card, and a chance above zero in the last row of
        // rates, where the enum's number is the column.
        Assert.All(Enum.GetValues<CARD_RARITY>(), rarity => AssertPositive(
            cards.sacrificePoints[rarity], GamePlayUtil.GetCardListByRarity(rarity).Count, cards.rarityRate[^1][(int)rarity]));
        // The tolerance allows for rounding in the sum of fractional percentages.
        Assert.All(cards.rarityRate, percentages => Assert.Equal(100, percentages.Sum(), 0.001));
        Assert.Equal(cards.maxNormalSlot, cards.gemUnlockPrice.Count);
        // The slots of both kinds together must equal the number of heroes that a battle allows.
        Assert.Equal(cards.maxNormalSlot + cards.maxIAPSlot, Battle.othersMainGame.maxHeroCard);
    }

    [Fact]
    public void Every_feature_has_its_numbers()
    {
        var (lab, fruit, quests) = (Config.labCfg, Config.kingFruitCfg, Config.questConfig);
        AssertPositive(lab.baseTime, lab.maxTimeSecond, lab.baseGem, lab.gemReducePrice, lab.timeReduceMinutes);
        Assert.All(Researches, att => AssertPositive(lab.labAttCfg[att].X));
        Assert.Equal(lab.maxSlot, lab.gemUnlockPrice.Count);

        // The tutorial buys an upgrade with the points of the first level.
        Assert.All(GamePlayUtil.KFAttList, att => Assert.InRange(fruit.attributesCfg[att].point, 1, fruit.pointPerLevel));
        AssertPositive([fruit.baseExp, fruit.xExp, .. fruit.attributesCfg.Values.Select(att => att.Base)]);

        // Each quest type must occur in the list at least once; Except leaves those that do not.
        Assert.Empty(Enum.GetValues<QUEST>().Except(quests.listQuest.Select(quest => quest.type)));
        Assert.All(quests.listQuest, quest => AssertPositive(quest.target, quest.gem));
        AssertPositive([quests.questPerTurn, quests.turnHours, quests.pointPerQuest, .. quests.commonPointTarget]);

        var shop = Config.monetizeCfg.shopConfig;
        // Both sides are sorted and compared whole, so a product missing from the shop fails, and
        // so does one that the code does not know.
        Assert.Equal(Products.Order(), shop.productList.Keys.Order());
        // The written type must be exactly the name of the value it is read as.
        Assert.All(shop.productList.Values, product => Assert.Equal(product.productType, $"{product.GetProductType()}"));
        AssertPositive([shop.minutesForGem, .. shop.gemStore]);
        AssertPositive([Config.idleResourceConfig.fullTime, .. Config.otherCfg.dailyGfitReward]);
        Assert.All(Config.horseFeatureCfg.horseExchangeStepList,
            step => AssertPositive(step.goMinutes, step.goldUnit, step.ticket, step.pvpTicket));
    }

    [Fact]
    public void Every_key_composed_from_a_code_has_its_text()
    {
        DataManager.userData = new UserData();
        Scenes.Add(new Localization());
        Localization.Instance.LoadLocalizeFiles();
        // These keys are put together at run time, so a search for the whole key would not find
        // its use. GRAPE, for example, needs CARD_GRAPE and GRAPE_DES. Gem packs share the one
        // claim text IAP_CLAIM_GEM_PACK.
        string[] keys =
        [
            .. Heroes.SelectMany(hero => new[] { $"CARD_{hero}", $"{hero}_DES" }),
            .. UpgradeKeys,
            .. Enum.GetValues<QUEST>().Select(quest => $"QUEST_{quest}"),
            .. Products.SelectMany(code => new[] { $"STORE_{code}", $"PROFILE_{code}" }),
            .. Products.Select(code => "IAP_CLAIM_" + (ProductCodeName.IsGemPack(code) ? "GEM_PACK" : code)),
        ];

        Assert.All(keys, key => Assert.True(Localization.ContainID(key), key));
    }

    /// <summary>
    /// Zero fails as well as a negative number, and so does NaN, since a comparison with it is
    /// false.
    /// </summary>
    static void AssertPositive(params float[] values) => Assert.All(values, value => Assert.True(value > 0));
}
