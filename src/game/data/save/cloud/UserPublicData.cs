namespace OrchardKeep.Data;

/// <summary>What other players may read of a profile.</summary>
public sealed class UserPublicData
{
    public string? id;
    public string? disPlayName;
    public PvPTeamData? pvpTeamData;
}
