namespace OrchardKeep.Data;

/// <summary>Advertisement unit identifiers. No other record holds one: the game takes them from its settings.</summary>
public sealed class AdsConfig
{
    public string? appAdsId, videoAdsId, fullAdsId, bannerAdsId;
}
