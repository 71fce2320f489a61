/*
 * Runs the start-up splash with its particles, player id, version and hint. Init registers it with
 * Localization, which reports back through OnLocalizationLoadDone once hints can be picked, and
 * OnDestroy takes it off again. Progress and the delayed foreground come from SplashBase.
 */
namespace OrchardKeep.Screens;

/// <summary>The start-up screen. It stands in the scene, since it is shown before any other window is made.</summary>
public sealed class SplashPopup : SplashBase<SplashPopup>, LocalizationObserver
{
    public LoadingAnimationGroup animationGroup = null!;

    public static SceneObject Build() => Templates.Get("PreLoadPrefabs/UI/Popups/" + nameof(SplashPopup)).Build();

    public override void Init()
    {
        base.Init();
        Localization.Instance.AddTextObject(this);
    }

    public override void SetData()
    {
        base.SetData();
        // Shows the id stored on the device, if there is one; a later SetBackendID replaces it.
        if (Device.Preferences.HasKey(Common.PLAYER_PREFER_BACKEND_ID))
            SetBackendID(Device.Preferences.GetString(Common.PLAYER_PREFER_BACKEND_ID));
    }

    public override void Hide()
    {
        base.Hide();
        animationGroup.StopFx();
    }

    public void SetBackendID(string id) => backendIDTx.SetPlain("id:" + id);

    public void OnLocalizationLoadDone() => hintText.Value = Localization.Instance.PickHintText();

    protected override void OnCreate()
    {
        base.OnCreate();
        gameVerTx?.Value = $"{GameController.Instance.GamerVer} build {GameController.Instance.BuildVer}";
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the registration made in Init. Localization may already be gone when the splash
        // is destroyed, hence the null check.
        Localization.Instance?.RemoveTextObject(this);
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(SplashPopup splash) => splash.Picture(splash.animationGroup = LoadingAnimationGroup.Build());
}
