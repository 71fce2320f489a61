namespace OrchardKeep.Screens;

/// <summary>An empty screen on which to try things out.</summary>
public sealed class GamePlayTestScreen : ScreenSingleton<GamePlayTestScreen>
{
    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(GamePlayTestScreen screen) =>
        Theme.Screen(screen, Palette.Forest, Theme.Title("TEST_SCREEN_TITLE"));
}
