namespace OrchardKeep.Data;

/// <summary>The application's fixed names.</summary>
public static class Common
{
    // Keys of the local preferences.
    public const string PLAYER_PREFER_EMAIL = "Email";
    public const string PLAYER_PREFER_BACKEND_ID = "BackendID";
    public const string PLAYER_PREFER_BACKEND_DEVICE_ID = "DeviceID";
    public const string PLAYER_PREFER_DEBUG = "DebugPlayer";
    public const string PLAYER_PREFER_TEST_CONFIG = "TestCfg";
    public const string PLAYER_PREFER_TEST_ADS = "TesAds";
    public const string PLAYER_PREFER_UNLOCK_FEATURES = "UnlockFeatures";
    public const string PLAYER_PREFER_OFFLINE = "offlinemode";

    /// <summary>Present while the save is one that was begun empty here and has not met the cloud copy yet.</summary>
    public const string PLAYER_PREFER_UNMERGED_SAVE = "UnmergedSave";

    /// <summary>Present while this device is on its way to another account (<see cref="AccountSwitch"/>).</summary>
    public const string PLAYER_PREFER_ACCOUNT_SWITCH = "AccountSwitch";

    /// <summary>A name in the protected credential storage, never in the plain preferences.</summary>
    public const string PLAYER_PREFER_PASSWORD = "PassWord";

    /// <summary>The same for the password of the account that a switch is on its way to.</summary>
    public const string PLAYER_PREFER_SWITCH_PASSWORD = "SwitchPassWord";

    // Analytics events.
    public const string LOG_RV_WATCH = "WatchVideoDone";
    public const string LOG_TIMER = "PlayTime";
    public const string LOG_IAP = "IAPSuccess";
    public const string DOWNLOAD_CDN_DONE = "DownLoadConfig_Done";
    public const string LOG_PASS_WAVE = "PassWave";
    public const string LOG_UNLOCK_WORLD = "UnlockWorld";
    public const string LOG_CHECK_CONFIG = "ConfigVer";
    public const string LOG_EXCEPTION = "Exception";
    public const string LOG_SESSION_LARGER = "session_start_>";
    public const string LOG_SESSION_EQUAL = "session_start_";
    public const string LOG_COMPLETE_TUT = "complete_tutorial_10mins";
    public const string LOG_ADS_PAID_IMPRESSION = "paid_ad_impression";
    public const string LOG_ADS_DAILY_IMPRESSION = "Daily_Ads_Revenue";
    public const string LOG_PHASE = "Phase";
    public const string LOG_CLICK_SHARE = "Click_Share";
    public const string LOG_CLICK_REVIEW = "Click_GameOver_Review";

    // Layers, and the scale of sorting by height.
    public const string L_UI = "UI";
    public const string SL_SCREEN = SortingLayer.Screen;
    public const string SL_POPUP = SortingLayer.Popup;
    public const string SL_PANEL = SortingLayer.Panel;
    public const string SL_TUT = SortingLayer.Tut;
    public const string SL_FRONT_GROUND = SortingLayer.FrontGround;
    public const string SL_Y_SORTING_ORDER = SortingLayer.YSorting;
    public const float yOrderStep = 0.1f;
    public const float yOrderMaxY = 50;
    public const float TOP_WATER_HEIGHT = 0.88f;

    public const long HALF_HOURS_MILISECOND = TimeSpan.MillisecondsPerHour / 2;
    public const long ONE_HOURS_MILISECOND = TimeSpan.MillisecondsPerHour;
    public const long FOUR_HOURS_MILISECOND = 4 * TimeSpan.MillisecondsPerHour;
    public const long EIGHT_HOURS_MILISECOND = 8 * TimeSpan.MillisecondsPerHour;
    public const long ONE_DAY_MILISECOND = TimeSpan.MillisecondsPerDay;
    public const long TWO_DAY_MILISECOND = 2 * TimeSpan.MillisecondsPerDay;
    public const long THREE_DAY_MILISECOND = 3 * TimeSpan.MillisecondsPerDay;
    public const long FOUR_HOURS_TICKS = 4 * TimeSpan.TicksPerHour;
    public const long EIGHT_HOURS_TICKS = 8 * TimeSpan.TicksPerHour;

    public static string LOCAL_CONFIG_FOLDER => Device.Home.Data + "/";
    public static string LOCAL_USER_DATA_FILE_PATH => Device.Home.Data + "/userData.dat";
    public static string LOCAL_GAME_DATA_FILE_PATH => Device.Home.Data + "/gameData.dat";
    public static string LOCAL_CONFIG_FILE_PATH_NEW => Device.Home.Data + "/configNew.dat";
    public static string LOCAL_CONFIG_FILE_PATH => Device.Home.Data + "/config.dat";
    public static string LOCAL_USER_DATA_JSON => Device.Home.Data + "/userDataJson.txt";

    /// <summary>Holds the data folder's old content while the device switches to another account.</summary>
    public static string LOCAL_SWITCH_ASIDE_FOLDER => Device.Home.Data + "/beforeSwitch";

    public static string APP_STORE => Device.Settings["Links:Store"];
    public static string APP_PRIVACY_PAGE => Device.Settings["Links:Privacy"];
    public static string APP_TOS_PAGE => Device.Settings["Links:Terms"];
    public static string FAN_PAGE => Device.Settings["Links:Social"];
    public static string SHARE_TITLE => Device.Settings["Links:ShareTitle"];
}
