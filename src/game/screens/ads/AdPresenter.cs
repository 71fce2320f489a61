namespace OrchardKeep.Screens;

/// <summary>Shows the device's advertisements. Its views lie above every window and exist only while they show.</summary>
public sealed class AdPresenter : Component, IAdPresenter
{
    public const string Folder = "Prefabs/Ads/";

    SceneObject? banner;

    public void ShowCard(AdFormat format, float seconds, Action<bool> onClosed) =>
        Templates.Get(Folder + nameof(AdCard)).Instantiate<AdCard>().Play(format, seconds, onClosed);

    public void AskConsent(Action<bool> onAnswer) =>
        Templates.Get(Folder + nameof(ConsentForm)).Instantiate<ConsentForm>().Ask(onAnswer);

    public void ShowBanner(bool isShown)
    {
        banner?.Destroy();
        banner = isShown ? Templates.Get(Folder + "AdBanner").Instantiate() : null;
    }

    /// <summary>A button without the usual pulse and tutorial hold: neither may apply while the game is suspended.</summary>
    internal static Button BareButton(Sprite look, float width, float height, ISceneNode face) =>
        Ui.Button(Ui.Image(look).Size(width, height), face);

    protected override void OnCreate() => Device.Ads.Presenter = this;

    protected override void OnDestroy() => Device.Ads.Presenter = null;

    [Template(Folder + "AdBanner")]
    static SceneObject BannerLayout() =>
        Ui.Canvas(SortingLayer.System,
            Theme.Ground(Palette.Forest).Dock(Side.Bottom, Ads.BannerHeight).With(
                Ui.Fill(Palette.Ink).Dock(Side.Top, 7),
                Ui.Row(24,
                    Theme.Icon("ui/king_fruit", 124),
                    Theme.Label(size: 60).Saying(GameApp.Title).Tinted(Palette.Gold).Width(420),
                    Theme.Label("AD_SLOGAN").Flex()).Padded(36, 0).Stretch(0, 7, 0, 0))).Object;
}
