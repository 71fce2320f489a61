/*
 * Checks the data that players store under keys and the game configuration that is published to
 * them. The tests write through a Player and read back as the same or another player; where bounds
 * matter they also measure the rows in Database. What they look for above all is that a write is
 * made whole or not at all, also when writes race. The last test publishes through Publisher
 * straight into the database and reads the result as a player would.
 */
namespace OrchardKeep.Server.Tests;

public abstract partial class Contract
{
    [Fact]
    public async Task Others_read_only_a_players_public_keys()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        string[] keys = ["shown", "hidden", "absent"];
        await ann.Send(new SetPlayerData(new() { ["shown"] = "old", ["hidden"] = "old" }, IsPublic: true));
        await ann.Send(new SetPlayerData(new() { ["shown"] = "{\"é\":\"🍐\"}" }, IsPublic: true));
        // Writing a key again replaces its value and its visibility; keys that a write does not
        // name stay as they are, and an empty write changes nothing.
        await ann.Send(new SetPlayerData(new() { ["hidden"] = "" }, IsPublic: false));
        await ann.Send(new SetPlayerData([], IsPublic: true));

        // An empty value is still a value and comes back, while a key that was never written is
        // left out of the answer.
        Assert.Equal(new() { ["shown"] = "{\"é\":\"🍐\"}", ["hidden"] = "" }, (await ann.Send(new GetPlayerData(keys))).Values);
        Assert.Equal(["shown"], (await bob.Send(new GetPlayerData(keys, ann.Id))).Values.Keys);
        // Without a player id Bob reads his own data, which is empty, and not Ann's.
        Assert.Empty((await bob.Send(new GetPlayerData(keys))).Values);
    }

    [Fact]
    public async Task A_write_with_one_bad_entry_writes_nothing()
    {
        var ann = await NewPlayer();
        (string Key, string? Value, ErrorCode Code)[] bad =
        [
            ("", "value", ErrorCode.InvalidParameters),
            (new string('k', Limits.KeyLength + 1), "value", ErrorCode.InvalidParameters),
            ("z\u0007", "value", ErrorCode.InvalidParameters),
            ("z", "a\0b", ErrorCode.InvalidParameters),
            ("z", null, ErrorCode.InvalidParameters),
            ("z", new string('v', Limits.RequestBytes), ErrorCode.RequestTooLarge),
        ];

        // Each bad entry travels with a good one, whose absence afterwards shows that the write
        // was refused as a whole.
        foreach (var (key, value, code) in bad)
            await Refused(code, ann.Send(new SetPlayerData(new() { ["good"] = "value", [key] = value! }, IsPublic: true)));
        Assert.Empty((await ann.Send(new GetPlayerData(["good"]))).Values);
    }

    [Fact]
    public async Task A_player_keeps_bounded_data_however_the_writes_race_and_a_refused_one_changes_nothing()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        await ann.Send(new SetPlayerData(new() { ["UserData"] = "kept" }, IsPublic: true));
        static Dictionary<string, string> New(string prefix, int count, int length) =>
            Enumerable.Range(0, count).ToDictionary(i => prefix + i, _ => new string('v', length));
        // Turns a refusal into its code and success into null, so that the results of racing
        // writes can be collected and counted.
        async Task<ErrorCode?> Outcome(Dictionary<string, string> values)
        {
            try
            {
                await ann.Send(new SetPlayerData(values, IsPublic: true));
                return null;
            }
            catch (BackendException refusal)
            {
                return refusal.Code;
            }
        }

        // Each is within the bounds alone, and any two together are beyond them.
        var racing = await Task.WhenAll(Enumerable.Range(0, 8).Select(i => Task.Run(() => Outcome(New($"big{i}-", 16, 60_000)))));
        // Each write carries 16 × 60,000 = 960,000 bytes. One must win and the other seven be
        // refused, which fails if the size is checked without regard to writes still under way.
        Assert.Single(racing, code => code is null);
        Assert.All(racing.OfType<ErrorCode>(), code => Assert.Equal(ErrorCode.DataFull, code));
        // Up to the last key that the bound allows, 17 being kept.
        var small = new List<ErrorCode?>();
        // Counts up to the bound: 1 + 16 keys are kept, 8 more make 25, PlayerDataKeys - 25 fill
        // it exactly, and a single further key is refused.
        foreach (var count in new[] { 8, Limits.PlayerDataKeys - 25, 1 })
            small.Add(await Outcome(New($"small{count}-", count, 1)));
        Assert.Equal([null, null, ErrorCode.DataFull], small);
        await Refused(ErrorCode.DataFull, ann.Send(new SetPlayerData(
            new() { ["UserData"] = "changed", ["one more"] = new string('v', 100_000) }, IsPublic: true)));

        // Measures with octet_length because the bound is in bytes, which differ from characters
        // outside ASCII.
        const string Kept = "SELECT COUNT(*), SUM(octet_length(value)) FROM player_data WHERE player_id = @Id";
        var (keys, bytes) = await Database.First<(long, long)>(Kept, new { ann.Id });
        Assert.InRange(keys, 0, Limits.PlayerDataKeys);
        Assert.InRange(bytes, 0, Limits.PlayerDataBytes);
        Assert.Equal("kept", (await ann.Send(new GetPlayerData(["UserData"]))).Values["UserData"]);
        // What the player has may still be rewritten, and another player is not held up.
        await ann.Send(new SetPlayerData(new() { ["UserData"] = new string('é', 40_000) }, IsPublic: true));
        await bob.Send(new SetPlayerData(New("big", 16, 60_000), IsPublic: true));
    }

    [Fact]
    public async Task Publishing_announces_a_release_but_not_a_test_or_a_broken_file()
    {
        string Release = ShippedConfig.With(7), Test = ShippedConfig.With(9);
        await Publisher.Publish(Database, Release, isTest: false);
        await Publisher.Publish(Database, Test, isTest: true);
        // Not JSON, not an object, no version, a version as text, and a fractional version: each
        // must be refused before anything is written.
        foreach (var broken in new[] { "{", "[]", "{}", """{"configVer":"8"}""", """{"configVer":8.5}""" })
            await Assert.ThrowsAsync<InvalidDataException>(() => Publisher.Publish(Database, broken, isTest: false));

        var ann = await NewPlayer();
        var title = await ann.Send(new GetTitleData(["configVerAndroid", "gameConfig", "gameConfigTest", "other"]));
        // The announced version is still 7: neither the test's 9 nor the broken files changed it.
        // The test configuration is kept under its own key, and the unknown key is left out.
        Assert.Equal(
            new() { ["configVerAndroid"] = "7", ["gameConfig"] = Release, ["gameConfigTest"] = Test },
            title.Values);
    }
}
