using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

/// <summary>The whole balance configuration. Its JSON keys are the field names; it is only read after loading.</summary>
public sealed class GameConfig
{
    public int configVer;

    /// <summary>The application versions that this configuration supports, separated by commas.</summary>
    [ConfigRule(Versions)]
    public string? gameVer;

    public OtherConfig otherCfg;
    public MonetizeConfig monetizeCfg;
    public DailyGiftConfig? dailyGiftCfg;
    public ExtraGoldConfig? extraGoldCfg;
    public IdleResourceConfig idleResourceConfig;
    public LuckyWheelConfig? luckyWheelCfg;
    public AchievementConfig? achievementCfg;
    public LeaderBoardConfig? leaderBoardCfg;
    public SeasonPassConfig? seasonPassCfg;
    public AllyConfig allyCfg;
    public Dictionary<string, AbilityConfig> abilitiesCfg;
    public Dictionary<string, EffectConfig> effectsCfg;
    public MainGamePlayConfig mainGamePlayCfg;
    public CardFunctionConfig cardFunctionCfg;
    public KingFruitConfig kingFruitCfg;
    public LabConfig labCfg;
    public QuestConfig questConfig;
    public HorseFeatureConfig horseFeatureCfg;
    public PvPConfig pvpCfg;
}
