namespace OrchardKeep.Data;

/// <summary>Part of the format; the game has no wheel yet.</summary>
public sealed class LuckyWheelConfig
{
    public int freeDayTicket, maxAdsTicket, adsTicketMinute, resetHours, iapKeys, waveUnlock;
    public LuckyWheelBaseRewardConfig? rewardConfig;
}

public sealed class LuckyWheelBaseRewardConfig
{
    public int goldBase, gem, crystal, goldTribeKey, crystalCaveKey, spinTicket, maxScale;
}
