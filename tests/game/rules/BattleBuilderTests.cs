/*
 * Checks the records a battle is built from: enemies, heroes, the wall, abilities, effects and a
 * level's waves. Each test overwrites part of the configuration with small numbers, calls a
 * builder and compares the result with a figure worked out by hand. xUnit makes a new instance for
 * each test, so the constructor opens the game's features anew every time.
 */
using static OrchardKeep.Rules.GamePlayUtil;

namespace OrchardKeep.Tests;

public sealed class BattleBuilderTests : RulesTest
{
    public BattleBuilderTests() => OpenEverything();

    static MainGamePlayConfig Cfg => Config.mainGamePlayCfg;

    [Theory]
    [InlineData(1, 1, 1, 1, 1)]
    [InlineData(2, 3, 2, 1 << 8, 81)]
    [InlineData(1, 1, 9999, 1 << 4, 81)]
    public void Enemies_grow_with_stage_level_and_wave(int stage, int level, int wave, double hpFactor, double attackFactor)
    {
        // The multipliers weigh the steps taken beyond the first stage, level and wave, and the
        // sum is an exponent. Stage 2, level 3, wave 2 gives health 2^(3 + 4 + 1) = 2^8 and attack
        // 3^(2 + 1 + 1) = 81. Wave 9999 adds only 4, so the wave's share is capped.
        Cfg.enemyCommonCfg = new() { xHp = 2, hpStageMul = 3, hpLevelMul = 2, yAtk = 3, atkStageMul = 2, atkLevelMul = 0.5f };

        var enemy = BuildEnemyInfo("E_Melee1", stage, level, wave);

        Assert.Equal(Cfg.enemiesCfg["E_Melee1"].hp * hpFactor, enemy.maxHp, 0.001);
        Assert.Equal(Cfg.enemiesCfg["E_Melee1"].atk * attackFactor, enemy.attackDamage, 0.001);
    }

    [Fact]
    public void The_king_fruit_and_the_lab_scale_heroes_and_the_wall()
    {
        Config.cardFunctionCfg.listCards[CARD_ATT.PEAR] = new() { rarity = CARD_RARITY.LEGEND, atkBase = 10, atkX = 2, atkY = 6 };
        (Config.cardFunctionCfg.ceilDivAtk, Cfg.startWallHp) = (2, 101);
        var ally = Config.allyCfg.unitsAllyCfg["PEAR"];
        (ally.atkSpeed, ally.attsLvCfg) = (2, new() { [ATTRIBUTE.ATK_RANGE] = new() { Base = 10, X = 1.1f, Y = 0.5f } });
        // These are percentages: 200 doubles a value, while the lab's 25 below adds a quarter,
        // together 2.5 times.
        foreach (var att in KFAttList) Config.kingFruitCfg.attributesCfg[att].Base = 200;
        foreach (var att in new[] { LAB_ATT.LEGEND_ATK, LAB_ATT.AS, LAB_ATT.WALL_HP }) Config.labCfg.labAttCfg[att].Base = 25;

        var hero = BuildUnitAllyInfo(Give(CARD_ATT.PEAR, level: 3));

        // Attack speed 2 becomes 5, hence 0.2 seconds an attack.
        Assert.Equal((55, 0.2f, 14), (hero.attackDamage, hero.attackTime, hero.attackRange));
        // 101 × 2.5 is 252.5, which is rounded up.
        Assert.Equal(253, BuildWallInfo().maxHp);
    }

    [Theory]
    [InlineData("GRAPE", 0.5f, 0.5f, 0, 0, 0)]
    [InlineData("PEAR", 0.5f, 0, 0, 0, 50)]
    [InlineData("APPLE", 0.5f, 0, 0.5f, 0, 0)]
    [InlineData("COCONUT", 0.5f, 0, 0, 50, 0)]
    [InlineData("CARROT", 0, 0, 0, 0, 0)]
    public void The_lab_adds_to_each_heros_own_values(string hero, float a1, float a2, float a3, float e1, float e2)
    {
        // With 50 everywhere and blank records, whatever comes out is the lab's own addition: 0.5
        // in an ability value, 50 in an effect value.
        Config.labCfg.labAttCfg = Enum.GetValues<LAB_ATT>().ToDictionary(att => att, _ => new LabAttConfig { Base = 50 });
        (Config.abilitiesCfg["Blank"], Config.effectsCfg["Blank"]) = (new(), new());

        var (ability, effect) = (BuildAbilityInfo("Blank", hero), BuildEffectInfo("Blank", hero));

        Assert.Equal((a1, a2, a3, e1, e2), (ability.value1, ability.value2, ability.value3, effect.value1, effect.value2));
    }

    [Fact]
    public void Only_a_stages_last_wave_has_a_boss_and_the_configuration_is_left_alone()
    {
        // Each template holds five units, two of the given code and three bosses.
        static UnitWaveIntervalCfg Wave(string code) =>
            new() { listTurn = new() { ["Turn1"] = new() { listUnit = new() { [code] = 2, ["E_Boss"] = 3 } } } };
        Cfg.listWave = new() { ["Wave_2_10_2"] = Wave("authored") };
        Cfg.listRandomWave = new() { ["any"] = Wave("drawn") };

        var waves = CreateWaveList(2, 10, out var pool);

        // Bosses are stripped from the first four waves, leaving 2 units; the last keeps a single
        // boss, making 3.
        Assert.Equal([2, 2, 2, 2, 3], waves.Select(wave => wave.GetUnitCount()));
        // The pool follows wave order and repeats codes. The key for stage 2, level 10, wave 2
        // supplies the second wave, and the random list fills the rest.
        Assert.Equal(["drawn", "authored", "drawn", "drawn", "drawn", "E_Boss"], pool);
        // Still five units, so the bosses were removed from a copy and not from the shared
        // template.
        Assert.Equal(5, Cfg.listRandomWave["any"].GetUnitCount());
    }

    [Fact]
    public void What_the_configuration_lacks_gives_empty_records()
    {
        Cfg.listRandomWave.Clear();

        Assert.Empty(CreateWaveList(99, 1, out _));
        Assert.Equal(0, BuildEnemyInfo("E_Nobody", 1, 1, 1).maxHp + BuildUnitAllyInfo("GONE7").maxHp);
        Assert.Empty(BuildAbilityInfo("Nothing", "CORN").scriptName + BuildEffectInfo("Nothing", "CORN").scriptName);
    }
}
