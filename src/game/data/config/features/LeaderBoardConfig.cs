namespace OrchardKeep.Data;

public enum LEADER_BOARD { NONE, POWER, DESTROY_ENEMY, PVP_POINT }

public sealed class LeaderBoardConfig
{
    /// <summary>By position, counted from "0".</summary>
    public Dictionary<string, RewardConfig> topBossReward = [];
}
