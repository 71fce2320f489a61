namespace OrchardKeep.Screens;

/// <summary>A splash in a scene of its own, which covers the main scene for its first seconds.</summary>
public sealed class OverlapSplashPopup : SplashBase<OverlapSplashPopup>
{
    public const string SceneName = "LoadingScene";

    const float CoverSeconds = 7;

    public void SetBackendID(string id) => backendIDTx.SetPlain(id);

    protected override void OnCreate()
    {
        base.OnCreate();
        Canvas.SortingLayer = SortingLayer.Tut;

        // Nothing shows this popup: it starts with its scene.
        Object.SetActive(true);
    }

    protected override void OnStart() => StartRoutine(LoadTask());

    static IEnumerator<Wait> LoadTask()
    {
        Scenes.Load(MainScene.Name, additive: true);
        yield return Wait.Seconds(CoverSeconds);
        Scenes.Unload(SceneName);
    }

    [Template("Scenes/" + SceneName)]
    static SceneObject Layout(OverlapSplashPopup splash) => splash.Picture();
}
