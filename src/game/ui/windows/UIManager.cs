/*
 * Build makes three containers, and Init fills them from the template folders: screens, popups,
 * then panels. Windows report back as they show and hide, which keeps curScreen and popupStack
 * current and decides who takes input. Each change of user data redraws the active screens and
 * popups. Escape goes to the top popup, or to the current screen when none is open, unless a
 * tutorial is running.
 */
namespace OrchardKeep.UI;

/// <summary>Creates every window once, keeps the popup stack and the current screen, and routes the back key.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>, UserDataChangeObserver
{
    public SceneObject screenCanvas = null!;
    public SceneObject popupCanvas = null!;
    public SceneObject panelCanvas = null!;

    bool isInited;

    /// <param name="scenePopups">Popups that must exist before <see cref="Init"/>, such as the splash.</param>
    public static UIManager Build(params ReadOnlySpan<ISceneNode> scenePopups)
    {
        var manager = new UIManager();
        return manager.Stretch().And(new ScreenSaveAreaDectector()).With(
            manager.screenCanvas = Ui.Box().Stretch().Named("Screens"),
            manager.popupCanvas = Ui.Box(scenePopups).Stretch().Named("Popups"),
            manager.panelCanvas = Ui.Box().Stretch().Named("Panels"));
    }

    public static string GetGameObjectPath(ISceneNode node) => node.Object.Path;

    /// <summary>The children go at the end of the frame.</summary>
    public static void RemoveAllChild(ISceneNode parent)
    {
        foreach (var child in parent.Object.Children)
            child.Destroy();
    }

    public void Init()
    {
        // A second run would subscribe RefeshPanel twice.
        if (isInited)
            return;

        LoadScreen();
        LoadPopup();
        LoadPanel();
        // Follows the loads because RefeshPanel finds its windows through their Instance and skips
        // any that is null.
        ScreenSaveAreaDectector.OnSafeAreaChanged += RefeshPanel;
        ScreenSaveAreaDectector.Instance.UpdateSaveArea();
        isInited = true;
        DataManager.AddUserDataChangeListener(this);
    }

    public void OnUserDataChange()
    {
        // Inactive windows are left out, since Show calls SetData when they next appear.
        foreach (var window in screenCanvas.FindAllBelow<BaseScreen>(includeInactive: false))
            Guard.Run(window.SetData);
        foreach (var window in popupCanvas.FindAllBelow<BasePopup>(includeInactive: false))
            Guard.Run(window.SetData);
    }

    /// <summary>Keeps the windows that reach the view's edges inside the safe area, which is given in pixels.</summary>
    public void RefeshPanel(Rect safeArea)
    {
        foreach (var window in (BaseWindow?[])[StoreScreen.Instance, BattlePanel.Instance, TopResourceBar.Instance])
        {
            // Pixels become fractions of the view: on a display 2400 high, a safe area from 60 to
            // 2280 gives anchors 0.025 and 0.95.
            window?.Object.Rect.AnchorMin = safeArea.Min / Display.Size;
            window?.Object.Rect.AnchorMax = safeArea.Max / Display.Size;
        }
    }

    public float GetScreenRatio()
    {
        // The cast keeps the fraction: 1920 by 1080 gives about 1.78, not 1.
        var ratio = (float)Display.Height / Display.Width;
        Log.Info($"Screen ratio: {ratio}");
        return ratio;
    }

    public void CheckStartPopup() { }

    public void OnFontChange() { }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            OnBackPress();
    }

    protected override void OnDestroy()
    {
        // The event belongs to the type, not an instance, so it would go on calling a destroyed
        // manager.
        ScreenSaveAreaDectector.OnSafeAreaChanged -= RefeshPanel;
        DataManager.RemoveUserDataChangeListener(this);
    }

    static void Load(string folder, SceneObject parent, string layer)
    {
        // A window whose name is already in the scene, such as a popup passed to Build, is not
        // created again.
        foreach (var template in Templates.Under(folder).Where(template => Scenes.FindNamed(template.Name) is null))
        {
            var window = template.Instantiate<BaseWindow>(parent);
            window.Canvas.Enabled = false;
            // BaseWindow.Init later replaces this with the window's own Layer.
            window.Canvas.SortingLayer = window is TutorialPanel ? Common.SL_TUT : layer;
            // Panels stay active and hide by canvas; screens and popups wait for Show to activate
            // them.
            window.Object.SetActive(window is BaseUIPanel);
        }
    }

    void LoadScreen() => Load("PreLoadPrefabs/UI/Screens", screenCanvas, Common.SL_SCREEN);

    void LoadPopup() => Load("PreLoadPrefabs/UI/Popups", popupCanvas, Common.SL_POPUP);

    void LoadPanel() => Load("PreLoadPrefabs/UI/Panels", panelCanvas, Common.SL_PANEL);
}
