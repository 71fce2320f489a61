/*
 * Puts configurations through Publisher.Publish on a SQLite file and on PostgreSQL, and through
 * the server program's publish command as a child process. A test first publishes a sound
 * configuration, which becomes the live one, and then tries others against it. Title reads the
 * stored values back, so that a refusal is judged by what the database holds afterwards as well as
 * by its message. The class's folder holds the files, and the fixture's server the PostgreSQL
 * databases.
 */
using System.Diagnostics;

namespace OrchardKeep.Server.Tests;

/// <summary>
/// Publishing refuses, by the key at fault, a configuration that the game would refuse or that would strand its players,
/// and writes nothing then.
/// </summary>
public sealed class PublishTests(PostgresFixture postgres) : IClassFixture<PostgresFixture>, IDisposable
{
    /// <summary>
    /// The version that becomes live first. Faults also offers it as an edit, to be refused because
    /// a new version must be above the live one.
    /// </summary>
    const int Live = 10;

    /// <summary>An edit of the shipped configuration at version 11, and the key that its refusal names.</summary>
    static readonly (string Key, string? Value, string Named)[] Faults =
    [
        ("otherCfg.changeProfilePrice", "-20", "otherCfg.changeProfilePrice"),
        ("otherCfg.dailyGfitReward", "[-20, 40]", "otherCfg.dailyGfitReward[0]"),
        ("otherCfg.changeProfilePrise", "50", "otherCfg.changeProfilePrise"),
        ("mainGamePlayCfg.enemiesCfg.E_Boss.hp", "\"NaN\"", "mainGamePlayCfg.enemiesCfg.E_Boss.hp"),
        ("mainGamePlayCfg.enemiesCfg.E_Boss.hp", "1e308", "mainGamePlayCfg.enemiesCfg.E_Boss.hp"),
        ("mainGamePlayCfg.enemiesCfg.E_Melee1.atkSpeed", "0", "mainGamePlayCfg.enemiesCfg.E_Melee1.atkSpeed"),
        ("mainGamePlayCfg.enemiesCfg.E_Melee1.atkSpeed", "\"Infinity\"", "mainGamePlayCfg.enemiesCfg.E_Melee1.atkSpeed"),
        ("allyCfg.unitsAllyCfg", "{}", "allyCfg.unitsAllyCfg"),
        ("cardFunctionCfg.listCards", "{}", "cardFunctionCfg.listCards"),
        ("mainGamePlayCfg.enemiesCfg", "{}", "mainGamePlayCfg.enemiesCfg"),
        ("mainGamePlayCfg.othersMainGame.listGameSpeed", null, "mainGamePlayCfg.othersMainGame.listGameSpeed"),
        ("gameVer", "\"0.9.0, 1.0.0\"", "gameVer"),
        ("gameVer", "\"1.0.0,\"", "gameVer"),
        ("cardFunctionCfg.listCards.CORN.rarity", "\"SHINY\"", "cardFunctionCfg.listCards.CORN.rarity"),
        ("configVer", $"{Live}", "configVer"),
        ("configVer", "-5", "configVer"),
        ("configVer", $"{int.MaxValue}", "configVer"),
    ];

    /// <summary>
    /// The test framework makes an instance for each test case, so no two cases share this folder
    /// or a database file in it.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orchard-keep-publish-");

    /// <summary>
    /// Crosses the faults with both databases: 17 faults give 34 cases, the SQLite ones first.
    /// </summary>
    public static TheoryData<bool, string, string?, string> Cases
    {
        get
        {
            TheoryData<bool, string, string?, string> cases = [];
            foreach (var isPostgres in new[] { false, true })
                foreach (var (key, value, named) in Faults)
                    cases.Add(isPostgres, key, value, named);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_configuration_that_strands_players_is_refused_by_the_key_at_fault(
        bool isPostgres, string key, string? value, string named)
    {
        using var database = Open(isPostgres);
        var live = ShippedConfig.With(Live);
        await Publisher.Publish(database, live, isTest: false);

        // The version is Live + 1, so that the edit alone can cause the refusal. Where the edit is
        // of configVer, its value takes the place of 11.
        var refusal = await Assert.ThrowsAsync<InvalidDataException>(
            () => Publisher.Publish(database, ShippedConfig.With(Live + 1, (key, value)), isTest: false));

        // The space after the key matters: without it, a message about dailyGfitReward[0] would
        // also pass where dailyGfitReward was expected.
        Assert.StartsWith($"The configuration's {named} ", refusal.Message);
        Assert.Equal(new() { ["configVerAndroid"] = $"{Live}", ["gameConfig"] = live }, await Title(database));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_sound_configuration_is_published_above_the_live_one_and_a_test_one_at_any_version(bool isPostgres)
    {
        using var database = Open(isPostgres);
        // The jump from 10 to 2147483646 shows that versions need not follow one another. The next
        // number, int.MaxValue, is among the refused ones in Faults.
        string[] published = [ShippedConfig.With(Live), ShippedConfig.With(int.MaxValue - 1, ("gameVer", "\"0.9.0,0.9.1\""))];
        foreach (var config in published)
            await Publisher.Publish(database, config, isTest: false);
        var test = ShippedConfig.With(3);
        // 3 is far below the live version, which a test configuration need not exceed. Publish
        // returns the version it published.
        Assert.Equal(3, await Publisher.Publish(database, test, isTest: true));
        // The other checks still hold for a test configuration. Version 3 has to remain stored
        // after this refusal.
        await Assert.ThrowsAsync<InvalidDataException>(() => Publisher.Publish(
            database, ShippedConfig.With(4, ("mainGamePlayCfg.enemiesCfg", "{}")), isTest: true));

        Assert.Equal(
            new() { ["configVerAndroid"] = $"{int.MaxValue - 1}", ["gameConfig"] = published[^1], ["gameConfigTest"] = test },
            await Title(database));
    }

    [Fact]
    public async Task Serve_publish_tells_the_key_at_fault_and_stops_with_1()
    {
        var (database, file) = (Path.Combine(folder.FullName, "keep.db"), Path.Combine(folder.FullName, "config.json"));
        async Task<(int, string)> Publish(string config)
        {
            await File.WriteAllTextAsync(file, config);
            // DOTNET_HOST_PATH, where it is set, names the dotnet that runs the tests, so the
            // child runs on the same one.
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList =
                {
                    Path.Combine(AppContext.BaseDirectory, "OrchardKeep.Server.dll"), "publish", file, "--database", database,
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var serve = Process.Start(start)!;
            // Both streams are read while the process runs, because a full pipe would block it and
            // the wait for its exit would not end.
            var said = Task.WhenAll(serve.StandardOutput.ReadToEndAsync(), serve.StandardError.ReadToEndAsync());
            await serve.WaitForExitAsync();
            // Output and errors are joined, so comparing the whole string also shows that nothing
            // else was printed to either.
            return (serve.ExitCode, string.Concat(await said));
        }

        // The three runs share one database file and depend on their order. The first makes 10
        // live, the second is refused at 11, and the third still finds 10 as the live version,
        // which shows that the second wrote nothing.
        Assert.Equal((0, $"Published configuration {Live}.\n"), await Publish(ShippedConfig.With(Live)));
        var (code, said) = await Publish(ShippedConfig.With(Live + 1, ("gameVer", "\"0.9.0, 1.0.0\"")));
        Assert.Equal(1, code);
        Assert.StartsWith("serve: The configuration's gameVer must list versions", said);
        Assert.Equal((1, $"serve: The configuration's configVer must be above the live one, {Live}, not {Live}.\n"),
            await Publish(ShippedConfig.With(Live)));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The caller has to dispose the database before the test ends, since Dispose then deletes the
    /// folder with the file in it.
    /// </summary>
    Database Open(bool isPostgres) => Databases.Open(isPostgres
        ? postgres.Server.CreateDatabase()
        : Path.Combine(folder.FullName, EmbeddedBackend.DatabaseFile));

    /// <summary>
    /// A key that has no value is left out of the result. Asking for gameConfigTest each time
    /// therefore lets a comparison with two entries show that no test configuration was written.
    /// </summary>
    static Task<Dictionary<string, string>> Title(Database database) =>
        new DataStore(database).ReadTitle(["configVerAndroid", "gameConfig", "gameConfigTest"]);
}
