using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

public sealed class MainGamePlayConfig
{
    public CameraConfig camCfg;
    public OthersMainGameConfig othersMainGame;
    public EnemyCommonConfig enemyCommonCfg;

    /// <summary>The wall's hit points before the king-fruit and lab bonuses.</summary>
    [ConfigRule(Positive)]
    public float startWallHp;

    [ConfigRule(NotEmpty)]
    public Dictionary<string, UnitEnemyConfig> enemiesCfg;

    /// <summary>Authored waves, keyed "Wave_STAGE_LEVEL_WAVE".</summary>
    public Dictionary<string, UnitWaveIntervalCfg> listWave = [];

    /// <summary>Drawn from wherever no wave is authored.</summary>
    [ConfigRule(NotEmpty)]
    public Dictionary<string, UnitWaveIntervalCfg> listRandomWave = [];

    public UnitWaveIntervalCfg goldBonusWaveCfg;
}
