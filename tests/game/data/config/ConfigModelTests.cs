/*
 * Checks reading, caching and small calculations of the configuration model on values made up in
 * each test, without the shipped files.
 */
namespace OrchardKeep.Tests;

public sealed class ConfigModelTests : EngineTest
{
    [Fact]
    public void Members_read_from_names_or_numbers_and_tables_keep_their_order_through_the_cache()
    {
        var read = GameJson.Deserialize<GameConfig>("""
            { "cardFunctionCfg": { "listCards": { "PEAR": { "rarity": "LEGEND" }, "CORN": { "rarity": 1 } } }, "unknown": 1 }
            """);

        var cached = GameJson.Deserialize<GameConfig>(GameJson.Serialize(read))!;

        // PEAR must still come before CORN after writing and reading again, and the rarity given
        // as 1 equals the one named RARE.
        Assert.Equal(
            [(CARD_ATT.PEAR, CARD_RARITY.LEGEND), (CARD_ATT.CORN, CARD_RARITY.RARE)],
            cached.cardFunctionCfg.listCards.Select(card => (card.Key, card.Value.rarity)));
    }

    [Fact]
    public void A_reward_stays_finite_and_loses_only_its_negative_wealth()
    {
        // Ten times this gold would overflow to infinity, so it has to stop at double.MaxValue. Of
        // the two negative members only the gem is raised to 0.
        var reward = new RewardConfig { gold = double.MaxValue / 2, gem = -5, adsTicket = -2 };

        reward.MultiGold(10);
        reward.ClearNegative();

        Assert.Equal((double.MaxValue, 0, -2), (reward.gold, reward.gem, reward.adsTicket));
        // Watermelons alone do not keep a reward from counting as empty.
        Assert.True(new RewardConfig { watermelon = 3 }.IsEmpty());
    }

    /// <summary>
    /// The order of the turns does not matter here, but Turn1 with Turn3 lacks Turn2 and is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("Turn2", "Turn1", true)]
    [InlineData("Turn1", "Turn3", false)]
    public void A_fixed_time_plan_is_valid_when_its_turns_are_numbered_without_a_gap(string first, string second, bool isValid)
    {
        var wave = new UnitWaveFixedTimeCfg { listTurn = new() { [first] = new(), [second] = new() } };

        Assert.Equal(isValid, new SpawnFixedTimeCfg { listWave = new() { ["Wave1"] = wave } }.Validate());
    }
}
