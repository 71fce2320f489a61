/*
 * Replaces the local configuration, which Init has loaded beforehand, with the back-end's. The
 * CURRENT type takes two requests, first the announced version and then, if that is higher, the
 * configuration; the TEST type asks for its configuration at once and compares no versions. Both
 * answers arrive in OnGetTitleDataSuccess, which tells them apart by key. An accepted
 * configuration is cached and a failure reloads the local one, and either way onGetConfigComplete
 * carries the start-up on. Only an unsupported application version stops it.
 */
using System.Globalization;
using System.Text.Json;
using OrchardKeep.Backend;

namespace OrchardKeep.Data;

// Whatever goes wrong on the way to the back-end's copy, loading goes on with the local one.
public sealed partial class ConfigManager
{
    public const string CONFIG_VER_KEY = "configVerAndroid";
    public const string GAME_CONFIG_KEY = "gameConfig";
    public const string GAME_CONFIG_TEST_KEY = "gameConfigTest";

    /// <summary>
    /// Kept from the first answer to the second, where the downloaded configuration must carry this
    /// same version.
    /// </summary>
    int remoteConfigVer;

    /// <summary>Whether the version is, letter for letter, one of the comma-separated list.</summary>
    public static bool CheckVersionContaint(string listVersion, string curVer) => listVersion.Split(',').Contains(curVer);

    void RequestTitleData(string key) => BackendManager.Instance.GetTitleData([key], OnGetTitleDataSuccess, ProcessLocalConfig);

    void OnGetTitleDataSuccess(IReadOnlyDictionary<string, string> titleData)
    {
        if (titleData.TryGetValue(CONFIG_VER_KEY, out var announced))
            CheckRemoteVersion(announced);
        else if (titleData.TryGetValue(GAME_CONFIG_KEY, out var json) || titleData.TryGetValue(GAME_CONFIG_TEST_KEY, out json))
            ProcessBackendConfig(json);
        else
            ProcessLocalConfig();
    }

    void CheckRemoteVersion(string announced)
    {
        if (!int.TryParse(announced, CultureInfo.InvariantCulture, out remoteConfigVer))
        {
            Reject("The announced config version is no number: " + announced);
            return;
        }

        Log.Info($"Check config version on backend (userData|remote): {DataManager.userData.configVer}|{remoteConfigVer}");
        // With version 7 loaded locally, an announced 6 or 7 keeps the local copy, and 8 requests
        // the new one.
        if (DataManager.userData.configVer >= remoteConfigVer)
            ProcessLocalConfig();
        else
            RequestTitleData(GAME_CONFIG_KEY);
    }

    void ProcessBackendConfig(string json)
    {
        try
        {
            // The host runs the same check before it publishes.
            ConfigCheck.Require(json);
            // Assigned only after parsing and both checks succeed, so a text rejected here never
            // replaces the configuration in place.
            gameConfig = Whole(GameJson.Deserialize<GameConfig>(json));
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Reject(exception.Message);
            return;
        }

        if (configType == CONFIG_TYPE.TEST)
            ProcessRemoveTestConfig();
        else
            ProcessRemoteConfig();
    }

    void ProcessRemoteConfig()
    {
        // The download already sits in gameConfig, so a mismatch, say 8 announced and 7 received,
        // must go through Reject to load the local copy over it. A null gameVer puts no limit on
        // the application's version.
        if (gameConfig.configVer != remoteConfigVer)
            Reject($"Invalid remote config ver(gameConfig|remote): {gameConfig.configVer}|{remoteConfigVer}");
        else if (gameConfig.gameVer is { } supported && !CheckVersionContaint(supported, GameController.Instance.GamerVer))
            AskForUpdate();
        else
            Accept();
    }

    void ProcessRemoveTestConfig() => Accept();

    void Accept()
    {
        // The next Init overwrites this with the version it actually loads, so a cache that could
        // not be written leads to another download instead of passing for up to date.
        DataManager.userData.configVer = gameConfig.configVer;
        SaveConfigToBinary();
        onGetConfigComplete?.Invoke();
    }

    void Reject(string reason)
    {
        Log.Error(reason);
        ProcessLocalConfig();
    }

    /// <summary>Loading ends here, behind a dialog that never closes.</summary>
    static void AskForUpdate() => ConfirmPopup.Instance.Show(
        Localization.GetString("CONFIRM_NEW_VERSION_TITLE"), Localization.GetString("CONFIRM_NEW_VERSION"),
        GameUtil.GoToStore, hideWhenAccept: false, enableCancel: false, onCancel: null);
}
