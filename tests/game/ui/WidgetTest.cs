namespace OrchardKeep.Tests;

/// <summary>The managers that widgets lean on, and a canvas to put them on.</summary>
public abstract class WidgetTest : RulesTest
{
    protected WidgetTest()
    {
        Scenes.Add(new SceneObject("Managers").With(
            new CoroutineUtil(), new ResourceManager(), new Localization(), SoundMusicManager.Build(), UIManager.Build()));
        ResourceManager.Instance.Init();
        Localization.Instance.Init();
    }

    protected static T Widget<T>() where T : Component => Templates.Get("Widgets/" + typeof(T).Name).Build().Get<T>();

    /// <summary>Brings one of the game's own windows to life, without the others.</summary>
    protected static T Window<T>() where T : BaseWindow =>
        ResourceManager.Instance.GetPrefab(typeof(T).Name)!.Instantiate<T>(UIManager.Instance.popupCanvas);

    protected T Show<T>(T widget) where T : ISceneNode
    {
        Scenes.Add(Ui.Canvas(SortingLayer.Hud, widget));
        Step();
        return widget;
    }
}
