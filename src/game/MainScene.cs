/*
 * Describes the scene as a tree with one root: the managers first, then the UI with its splash
 * popup, then the camera. GameApp.Prepare registers the assembly's templates, and GameApp.Start
 * then loads this one by name.
 */
namespace OrchardKeep;

/// <summary>The game's one scene: its managers, in the order in which they are created.</summary>
public static class MainScene
{
    /// <summary>
    /// Passed to Scenes.Load and also the end of the template path, so both change together.
    /// </summary>
    public const string Name = "MainScene";

    [Template("Scenes/" + Name)]
    static SceneObject Layout() =>
        new SceneObject(Name).With(
            new SceneObject("Managers").With(
                new CoroutineUtil(),
                new UtilitesTask(),
                new DataManager(),
                new ConfigManager(),
                new ResourceManager(),
                new Localization(),
                SoundMusicManager.Build(),
                new BackendManager(),
                new AdPresenter(),
                new AdNetworkManager(),
                new AdsManager(),
                new LogManager(),
                new GameServiceManager(),
                new LevelManager(),
                new GameLoadManager(),
                new TutScript(),
                new GameController()),
            UIManager.Build(SplashPopup.Build()),
            CameraController.Build());
}
