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
        await ann.Send(new SetPlayerData(new() { ["hidden"] = "" }, IsPublic: false));
        await ann.Send(new SetPlayerData([], IsPublic: true));

        Assert.Equal(new() { ["shown"] = "{\"é\":\"🍐\"}", ["hidden"] = "" }, (await ann.Send(new GetPlayerData(keys))).Values);
        Assert.Equal(["shown"], (await bob.Send(new GetPlayerData(keys, ann.Id))).Values.Keys);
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

        foreach (var (key, value, code) in bad)
            await Refused(code, ann.Send(new SetPlayerData(new() { ["good"] = "value", [key] = value! }, IsPublic: true)));
        Assert.Empty((await ann.Send(new GetPlayerData(["good"]))).Values);
    }

    [Fact]
    public async Task Publishing_announces_a_release_but_not_a_test_or_a_broken_file()
    {
        const string Release = """{"configVer":7}""", Test = """{"configVer":9}""";
        await Publisher.Publish(Database, Release, isTest: false);
        await Publisher.Publish(Database, Test, isTest: true);
        foreach (var broken in new[] { "{", "[]", "{}", """{"configVer":"8"}""", """{"configVer":8.5}""" })
            await Assert.ThrowsAsync<InvalidDataException>(() => Publisher.Publish(Database, broken, isTest: false));

        var ann = await NewPlayer();
        var title = await ann.Send(new GetTitleData(["configVerAndroid", "gameConfig", "gameConfigTest", "other"]));
        Assert.Equal(
            new() { ["configVerAndroid"] = "7", ["gameConfig"] = Release, ["gameConfigTest"] = Test },
            title.Values);
    }
}
