using System.Globalization;

namespace OrchardKeep.Battle;

/// <summary>The dimension of the map that has to fit the view.</summary>
public enum CAM_FIT { SCREEN_WIDTH, SCREEN_HEIGHT }

/// <summary>Fits the battle camera to the view, again whenever that changes its shape, and zooms from there.</summary>
public sealed partial class CameraController : MonoSingleton<CameraController>
{
    const float ZoomSeconds = 0.25f;

    public Camera mainCamera = null!;
    public CAM_FIT camfit = CAM_FIT.SCREEN_HEIGHT;

    /// <summary>How much more than the configured map the view shows.</summary>
    public float mapExtandRate = 1;
    public float pixelPerUnit = 100;
    public float uiScaleFactor = 1;

    /// <summary>World units from the top of the view to the map's bottom edge.</summary>
    public float mapBotFromTop;

    /// <summary>The orthographic size at a zoom of 100 %.</summary>
    public float originSize;

    CameraConfig? cfg;
    float zoom = 1;
    Routine? zoomTask;

    public static CameraController Build()
    {
        var camera = new Camera();
        return new CameraController { mainCamera = camera }.And(camera, new AnchorUnit()).Named("Main Camera");
    }

    public static float GetScaleFactor() => MathF.Min(Display.Height / Display.Reference.Y, Display.Width / Display.Reference.X);

    public void Init(CameraConfig cfg)
    {
        this.cfg = cfg;
        mainCamera.Enabled = true;
        var (notch, topBar) = Fit(cfg, UIManager.Instance.GetScreenRatio());
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "CameraController Screen.width: {0}, Screen.height: {1}, Screen.safeArea: {2}",
            Display.Width, Display.Height, Display.SafeArea));
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "CameraController uiScaleFactor: {0}, originSize: {1} NotchHeight: {2}, PixelPerUnit: {3}, OriginOffsetY: {4}, "
            + "topBarSizeInUnit: {5}",
            uiScaleFactor, originSize, notch, pixelPerUnit, originOffsetY, topBar));
    }

    /// <param name="percent">1 shows the whole map, 2 half of it.</param>
    public void SetZoomPer(float percent, bool isSmooth)
    {
        zoom = percent;
        zoomTask?.Stop();
        var size = originSize / percent;
        if (isSmooth)
            zoomTask = CoroutineUtil.Instance.ExcuteSmoothChange(SetCamsize, mainCamera.OrthographicSize, size, ZoomSeconds);
        else
            SetCamsize(size);
    }

    protected override void OnEnable() => Display.Changed += Refit;

    protected override void OnDisable() => Display.Changed -= Refit;

    void Refit()
    {
        if (cfg is null)
            return;

        Fit(cfg, (float)Display.Height / Display.Width);
        SetZoomPer(zoom, isSmooth: false);
    }

    (float Notch, float TopBar) Fit(CameraConfig map, float ratio)
    {
        var fitsWidth = camfit == CAM_FIT.SCREEN_WIDTH;
        mapExtandRate = MathF.Max(1, fitsWidth ? map.screenRefRatio / ratio : ratio / map.screenRefRatio);
        uiScaleFactor = GetScaleFactor();
        originSize = (fitsWidth ? map.mapWidth * ratio : map.mapHeight) * mapExtandRate * 0.5f;
        pixelPerUnit = Display.Height / (2 * originSize);

        var notch = Display.Height - Display.SafeArea.Max.Y;
        var topBar = (map.topHudPixel * uiScaleFactor + notch) / pixelPerUnit;
        mapBotFromTop = topBar + map.mapHeight * (1 - map.topHubOffset - map.bottomHubOffset);
        return (notch, topBar);
    }
}
