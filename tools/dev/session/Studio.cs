namespace OrchardKeep.Dev;

/// <summary>The process's one window, opened when a tool first needs a picture.</summary>
public static class Studio
{
    static GameWindow? window;

    public static GameWindow Window(bool isHidden = true)
    {
        VirtualScreen.EnsureDisplay();
        return window ??= new GameWindow(GameApp.Title, isHidden);
    }

    public static void Close()
    {
        window?.Dispose();
        window = null;
        VirtualScreen.CloseShared();
    }
}
