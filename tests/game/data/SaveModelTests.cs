/*
 * Pins down how UserData is written to and read from JSON, and two rules of the data inside it.
 * The JSON tests cover the written form, the defaults for what is absent, and the shapes that must
 * be refused. The others work on a RealTimeValue and a CardSetData directly.
 */
using System.Text.Json;

namespace OrchardKeep.Tests;

public sealed class SaveModelTests : GameTest
{
    [Fact]
    public void KeysAreFieldNamesAndMembersAreNumbers()
    {
        var save = new UserData { cardFunctionData = new(), horseData = new() };
        // Enum values are written as numbers, here 7 for GRAPE, but enum keys as names, as
        // KING_FRUIT shows below.
        save.cardFunctionData.listCards["c1"] = new CardData { att = CARD_ATT.GRAPE, level = 2 };
        save.horseData.horseGoingData[1] = new HorseGoingData { targetResource = RESOURCE_TYPE.GEM };
        save.tutData.DoneTut(TUTORIAL.KING_FRUIT);

        var json = GameJson.Serialize(save);
        // The spaces around each part only keep its quotes apart from the delimiters of the raw
        // string, and Trim removes them.
        Assert.All(
            [
                """ "listCards":{"c1":{"att":7,"level":2,"point":0}} """,
                """ "adsCardTimes":{"value":0,"speed":0,"maxValue":-1,"timeStamp":0} """,
                """ "horseGoingData":{"1":{"targetResource":1, """,
                """ "tutStatus":{"KING_FRUIT":true} """,
                """ "IsMusic":true """,
                """ "labData":null """,
            ],
            part => Assert.Contains(part.Trim(), json));
        Assert.Equal(json, GameJson.Serialize(GameJson.Deserialize<UserData>(json)));
    }

    [Fact]
    public void AbsentAndNullRecordsKeepTheirDefaultsAndUnknownKeysAreIgnored()
    {
        // A null in place of a record or table gives the default, and a partly filled record keeps
        // the defaults of its other members: adsCardTimes gets value 2 but stays at maxValue -1.
        // Enum values are also read from names.
        var save = GameJson.Deserialize<UserData>("""
            {"later":[1],"profile":null,"settingData":{"IsSound":false},"tutData":{"tutStatus":null},
             "cardFunctionData":{"cardSetData":null,"adsCardTimes":{"value":2},"listCards":{"c":{"att":"PEAR"}}}}
            """)!;

        Assert.Equal((1, true, false), (save.configVer, save.settingData.IsMusic, save.settingData.IsSound));
        Assert.Empty(save.profile.ownedProducts);
        Assert.Empty(save.cardFunctionData.cardSetData);
        Assert.False(save.tutData.IsDoneTut(TUTORIAL.CARD));
        Assert.Equal(CARD_ATT.PEAR, save.cardFunctionData.listCards["c"].att);
        Assert.Equal(-1, save.cardFunctionData.adsCardTimes.maxValue);
    }

    /// <summary>
    /// A null is refused as an entry of a table or list, unlike a null member, which falls back to
    /// its default.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"gold":"much"}""")]
    [InlineData("""{"cardFunctionData":{"listCards":{"c":null}}}""")]
    [InlineData("""{"cardFunctionData":{"listCards":{"c":{"att":"TURNIP"}}}}""")]
    [InlineData("""{"cardFunctionData":{"listCards":{"c":{"att":1.5}}}}""")]
    [InlineData("""{"questData":{"curQuestList":[null]}}""")]
    public void AnotherShapeIsAJsonError(string json) =>
        Assert.ThrowsAny<JsonException>(() => GameJson.Deserialize<UserData>(json));

    [Fact]
    public void ACounterRefillsWithTheClockUpToItsMaximum()
    {
        // It gains 1 in 600 seconds up to 3: 900 seconds give 1.5, and 3600 more would give 7.5
        // but stop at 3. Reduced to 2, it reaches 2.5 after 300 seconds, and setting the clock
        // back by 600 takes 1 away again.
        var counter = new RealTimeValue(0, 1 / 600f, 3);
        Assert.Equal([1.5f, 3], [After(900), After(3600)]);
        counter.Reduce(1);
        Assert.Equal([2.5f, 1.5f], [After(300), After(-600)]);

        float After(int seconds)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            return MathF.Round(counter.GetValue(), 3);
        }
    }

    [Fact]
    public void ACardSitsInOneSlotOfABoard()
    {
        var board = new CardSetData { cardsList = ["a", "", "GEM"] };
        // Placing "a" in slot 1 empties slot 0, and -1 asks for a free slot, so "b" lands in slot
        // 0. The board is then full, which is why "c" is refused.
        Assert.True(board.EquipCard("a", 1) && board.EquipCard("b", -1));
        Assert.False(board.EquipCard("c", -1));
        Assert.Equal(["b", "a", "GEM"], board.cardsList);
    }
}
