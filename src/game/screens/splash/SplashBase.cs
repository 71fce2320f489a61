namespace OrchardKeep.Screens;

/// <summary>What the splashes share: the picture, and a bar that goes from 0 to 100.</summary>
public abstract partial class SplashBase<T> : PopupSingleton<T> where T : SplashBase<T>
{
    public ProgressBar loadingBar = null!;
    public Text loadingTx = null!;
    public Text hintText = null!;
    public Text? gameVerTx;
    public Text backendIDTx = null!;

    /// <summary>
    /// All that needs the common art or a font. It comes a frame late, so that the first frame need not wait for them.
    /// </summary>
    SceneObject foreground = null!;
    long firstFrame;

    /// <summary>Works before the language tables are loaded.</summary>
    public void SetProgress(int value)
    {
        loadingBar.UpdateValue(value, false);
        loadingTx.Value = Localization.ContainID("LOADING_TEXT")
            ? Localization.Format("LOADING_TEXT", value)
            : $"Loading {value}%";
    }

    public void OnFontChange() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Canvas.Enabled = true;
        loadingBar.Init(0, 100);
        firstFrame = Time.Frame + 1;
    }

    protected override void OnFrame() => foreground.SetActive(Time.Frame > firstFrame);

    /// <summary>The splash's own art shows nowhere else, and seldom again.</summary>
    protected override void OnDisable() => Sprites.Get("splash/scene").Page.IsDormant = true;
}
