/*
 * Tests which configuration the loader ends on when the back end, the local cache and the built-in
 * asset disagree. The constructor wraps the back-end service around a dictionary of title data,
 * and each test fills that dictionary and calls Load. Results are told apart by version number:
 * 9000 marks the published configuration, and any other outcome should be the version read from
 * the asset.
 */
using System.Text.Json.Nodes;

namespace OrchardKeep.Tests;

public sealed class ConfigLoaderTests : LoggedInTest
{
    const int Newer = 9000;

    readonly ConfigManager loader = new() { configSource = CONFIG_SOURCE.BACKEND };
    readonly Dictionary<string, string> titleData = [];
    readonly int builtIn;

    public ConfigLoaderTests()
    {
        Device.Backend.Service = new Published(Device.Backend.Service, titleData);
        Scenes.Add(loader).ProcessLocalConfig();
        // The version is read before any test loads, because gameConfig is static and Load
        // replaces it.
        builtIn = ConfigManager.gameConfig.configVer;
    }

    [Fact]
    public void ANewerConfigurationIsCachedUntilTheApplicationIsUpdated()
    {
        titleData["configVerAndroid"] = $"{Newer}";
        titleData["gameConfig"] = ConfigText(Newer, gameVer: $"0.9,{GameController.Instance.GamerVer}");
        Assert.Equal(Newer, Load());

        // With the network cut off, version 9000 can only come from the cache that the first load
        // wrote.
        Device.Network.IsCutOff = true;
        Assert.Equal(Newer, Load());

        Scenes.Add(new GameLoadManager());
        // After an update of the application the cache must give way to the asset, even though its
        // version is higher.
        GameLoadManager.gameVersionUp = true;
        Assert.Equal(builtIn, Load());
    }

    /// <summary>
    /// The announcement must be a number, newer than the local version and equal to the version
    /// inside the configuration: 9001 fails because the text carries 9000. The last four rows
    /// announce correctly but publish nothing, a null, broken JSON or a version without content.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("soon", "whole")]
    [InlineData("0", "whole")]
    [InlineData("9001", "whole")]
    [InlineData("9000", null)]
    [InlineData("9000", "null")]
    [InlineData("9000", "{")]
    [InlineData("9000", """{"configVer":9000}""")]
    public void AnythingAmissOnTheBackEndLeavesTheLocalConfiguration(string? announced, string? config)
    {
        if (announced is not null)
            titleData["configVerAndroid"] = announced;
        if (config is not null)
            titleData["gameConfig"] = config == "whole" ? ConfigText(Newer) : config;
        Assert.Equal(builtIn, Load());
    }

    /// <summary>
    /// Each key is a dotted path into otherwise complete JSON. A null value removes the entry, and
    /// {0} becomes the running version. The last row differs from the accepted list in the first
    /// test by a space after the comma.
    /// </summary>
    [Theory]
    [InlineData("otherCfg.unlockProgressCfg", null)]
    [InlineData("mainGamePlayCfg.listRandomWave", null)]
    [InlineData("otherCfg.changeProfilePrise", "50")]
    [InlineData("otherCfg.dailyGfitReward", "[-20, 40]")]
    [InlineData("mainGamePlayCfg.enemiesCfg.E_Boss.hp", "\"NaN\"")]
    [InlineData("mainGamePlayCfg.enemiesCfg.E_Boss.atkSpeed", "0")]
    [InlineData("mainGamePlayCfg.enemiesCfg", "{}")]
    [InlineData("cardFunctionCfg.listCards", "{}")]
    [InlineData("gameVer", "\"0.9.0, {0}\"")]
    public void AConfigurationThatCannotBePlayedIsRefused(string key, string? value)
    {
        titleData["configVerAndroid"] = $"{Newer}";
        var config = JsonNode.Parse(ConfigText(Newer))!;
        var (path, name) = (key.Split('.')[..^1], key.Split('.')[^1]);
        // For a key without dots the path is empty, and the fold returns the root itself.
        var record = path.Aggregate(config, (node, part) => node[part]!).AsObject();
        if (value is null)
            record.Remove(name);
        else
            record[name] = JsonNode.Parse(value.Replace("{0}", GameController.Instance.GamerVer, StringComparison.Ordinal));
        titleData["gameConfig"] = config.ToJsonString();

        Assert.Equal(builtIn, Load());
        Assert.False(ConfirmPopup.Instance?.IsShow ?? false);
    }

    [Fact]
    public void ATestConfigurationIsTakenAsItComes()
    {
        // The test type reads another title key and needs no announcement, so even version -1 for
        // another application version is taken.
        loader.configType = CONFIG_TYPE.TEST;
        titleData["gameConfigTest"] = ConfigText(-1, gameVer: "another");
        Assert.Equal(-1, Load());
    }

    [Fact]
    public void ACacheOfAnotherShapeIsRewrittenFromTheAsset()
    {
        // This file decrypts and parses, and even carries version 9000, but it holds a save.
        // Judging it by version alone would accept it.
        IOUtilities.SaveToBinary(Common.LOCAL_CONFIG_FILE_PATH_NEW, new UserData { configVer = Newer });
        Assert.Equal(builtIn, Load());
        Assert.True(loader.LoadConfigFromBinary());
    }

    static string ConfigText(int version, string? gameVer = null)
    {
        var config = IOUtilities.LoadFromJsonAssets("Configs/GameConfig", new GameConfig())!;
        (config.configVer, config.gameVer) = (version, gameVer);
        return GameJson.Serialize(config);
    }

    /// <summary>Runs the step, which must complete once, and gives the version that it ended on.</summary>
    int Load()
    {
        var completions = 0;
        loader.Init(() => completions++);
        Step(4);
        // The save must record the same version as the configuration in use, and completion must
        // come exactly once.
        Assert.Equal((1, ConfigManager.gameConfig.configVer), (completions, DataManager.userData.configVer));
        return ConfigManager.gameConfig.configVer;
    }
}
