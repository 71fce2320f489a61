namespace OrchardKeep.Data;

public sealed class CameraConfig
{
    /// <summary>The window's ratio is compared with this one to widen the view.</summary>
    public float screenRefRatio;

    // In world units.
    public float mapWidth;
    public float mapHeight;

    // In UI units.
    public float topHudPixel;
    public float botHubPixel;

    // The shares of the map's height that lie under the top and the bottom bar.
    public float topHubOffset;
    public float bottomHubOffset;
}
