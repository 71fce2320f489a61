namespace OrchardKeep.Screens;

/// <summary>Replaces the scene that holds it with the main scene, once that is ready.</summary>
public sealed class SplashAsyncPopup : Component
{
    protected override void OnStart() => StartRoutine(LoadTask());

    static IEnumerator<Wait> LoadTask()
    {
        yield return Wait.Seconds(0.3f);
        var load = Scenes.Load(MainScene.Name);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
    }
}
