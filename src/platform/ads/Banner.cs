namespace OrchardKeep.Platform;

/// <summary>A strip along the bottom of the view.</summary>
public sealed class Banner(Ads ads, string unitId)
{
    public string UnitId => unitId;

    public void Load() => ads.Presenter?.ShowBanner(unitId.Length > 0);

    public void Hide() => ads.Presenter?.ShowBanner(false);
}
