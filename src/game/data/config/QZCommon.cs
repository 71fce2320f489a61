namespace OrchardKeep.Data;

/// <summary>Game-wide constants.</summary>
public static class QZCommon
{
    public const int LEVEL_PER_STAGE = 10;
    public const int WAVE_PER_LEVEL = 5;
    public const int COMMON_ADS_GOLD_MULTI = 2;
    public const int DG_DAY = 15;

    // What a slot of a card board holds when it holds no card id.
    public const string CARD_EMPTY_CODE = "";
    public const string CARD_GEM_CODE = "GEM";
    public const string CARD_LOCK_CODE = "LOCK";
    public const string CARD_IAP_CODE = "IAP";

    public const string COMBAT_ZONE_TAG = "CombatZone";
    public const string TAG_ENEMY = "Enemy";

    public const string LOG_OPEN_DEBUG = "OpenDebug";
    public const string LOG_PRESTIGE = "Prestige";
    public const string LOG_PASS_LEVEL = "PassLevel";
    public const string LOG_PASS_STAGE = "PassStage";
}
