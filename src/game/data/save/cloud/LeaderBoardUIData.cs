namespace OrchardKeep.Data;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderBoardUIData
{
    public LEADER_BOARD type;

    /// <summary>The rank, from 1.</summary>
    public int pos;
    public string backendId = "";
    public string displayName = "";
    public AvatarData? avatar;
    public long value;
    public RewardConfig? reward;
    public bool isItMe;
}
