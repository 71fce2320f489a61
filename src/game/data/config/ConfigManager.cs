using System.Text.Json;

namespace OrchardKeep.Data;

public enum CONFIG_SOURCE { LOCAL, BACKEND }

public enum CONFIG_TYPE { CURRENT, TEST }

/// <summary>Puts the run's configuration in place: the built-in asset, the cache, or a newer one from the back-end.</summary>
public sealed partial class ConfigManager : MonoSingleton<ConfigManager>
{
    const string CONFIG_FILE_NAME = "GameConfig";

    public CONFIG_SOURCE configSource;
    public CONFIG_TYPE configType;

    Action? onGetConfigComplete;

    /// <summary>Null until the first load, and only read once loading is done.</summary>
    public static GameConfig gameConfig { get; set; } = null!;

    /// <summary>The configuration step of the start-up.</summary>
    public void Init(Action? completeCallBack)
    {
        LoadLocalConfig();
        DataManager.userData.configVer = gameConfig.configVer;
        onGetConfigComplete = completeCallBack;
        if (configSource == CONFIG_SOURCE.BACKEND)
            RequestTitleData(configType == CONFIG_TYPE.TEST ? GAME_CONFIG_TEST_KEY : CONFIG_VER_KEY);
        else
            completeCallBack?.Invoke();
    }

    public void ProcessLocalConfig()
    {
        LoadLocalConfig();
        onGetConfigComplete?.Invoke();
    }

    public void LoadAssetConfig()
    {
        Log.Info("LoadAndApplyAssetConfig");
        var folder = configType == CONFIG_TYPE.TEST ? "ConfigsTest/" : "Configs/";
        gameConfig = IOUtilities.LoadFromJsonAssets(folder + CONFIG_FILE_NAME, new GameConfig()) ?? new GameConfig();
        DataManager.userData.configVer = gameConfig.configVer;
    }

    /// <summary>False when there is no cache; one that can't be read is an error.</summary>
    public bool LoadConfigFromBinary()
    {
        if (!IOUtilities.CheckFileExist(Common.LOCAL_CONFIG_FILE_PATH_NEW))
            return false;

        gameConfig = Whole(IOUtilities.LoadFromBinary(Common.LOCAL_CONFIG_FILE_PATH_NEW, new GameConfig()));
        return true;
    }

    /// <summary>The game can do without its cache, so a failure is only logged.</summary>
    public void SaveConfigToBinary()
    {
        try
        {
            IOUtilities.SaveToBinary(Common.LOCAL_CONFIG_FILE_PATH_NEW, gameConfig);
        }
        catch (Exception exception) when (IOUtilities.IsRecordError(exception))
        {
            Log.Error($"The configuration cache could not be written: {exception.Message}");
        }
    }

    internal static void ResetStatics() => gameConfig = null!;

    void LoadLocalConfig()
    {
        Log.Info("ProcessLocalConfig");
        try
        {
            // After an update the cache may be older than the asset that came with it.
            if (configSource != CONFIG_SOURCE.LOCAL && !GameLoadManager.gameVersionUp && LoadConfigFromBinary())
                return;
        }
        catch (Exception exception) when (IOUtilities.IsRecordError(exception))
        {
            Log.Error("Parse binary config error: " + exception.Message);
        }

        LoadAssetConfig();
        SaveConfigToBinary();
    }

    /// <summary>Any JSON object parses as a configuration, so one from outside is checked for all that the game reads.</summary>
    static GameConfig Whole(GameConfig? config)
    {
        GameJson.RequireWhole(config ?? throw new JsonException("The configuration is empty."));
        return config;
    }
}
