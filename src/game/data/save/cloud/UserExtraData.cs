namespace OrchardKeep.Data;

/// <summary>Gifts and corrections that the back-end holds for a player.</summary>
public sealed class UserExtraData
{
    public string? id;
    public RewardConfig? giftReward;
    public AdjustPlayerData? adjustPlayerData;
}

public sealed class AdjustPlayerData
{
    public RewardConfig resourceAsset = new();
    public List<string> productList = [];
}
