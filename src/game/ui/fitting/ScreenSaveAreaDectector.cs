namespace OrchardKeep.UI;

/// <summary>Reports the part of the view that no notch covers: once when asked, and from then on whenever it changes.</summary>
public sealed class ScreenSaveAreaDectector : MonoSingleton<ScreenSaveAreaDectector>
{
    Rect safeArea;
    bool isUpdated;

    /// <summary>In pixels from the bottom left corner.</summary>
    public static event Action<Rect>? OnSafeAreaChanged;

    public void UpdateSaveArea()
    {
        safeArea = Display.SafeArea;
        OnSafeAreaChanged?.Invoke(safeArea);
        isUpdated = true;
    }

    protected override void OnFrame()
    {
        if (isUpdated && Display.SafeArea != safeArea)
            UpdateSaveArea();
    }
}
