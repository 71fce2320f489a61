namespace OrchardKeep.Engine;

/// <summary>The life cycle: what the host tells the game, and what the game asks of the host.</summary>
public static class App
{
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Noted only: the view is always upright.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>Noted only: a desktop keeps its own power settings.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsSuspended { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to close as if the player had closed the window.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Hooks.Run(Hook.FocusChange);
    }

    /// <summary>Raises the hook even when nothing changes, which is how the resume at start is sent.</summary>
    public static void SetSuspended(bool isSuspended)
    {
        IsSuspended = isSuspended;
        Hooks.Run(Hook.SuspendChange);
    }

    /// <summary>Raises the loss of focus on which a game saves, even when the window had lost it long before.</summary>
    public static void Leave()
    {
        HasFocus = false;
        Hooks.Run(Hook.FocusChange);
    }

    internal static void Reset()
    {
        HasFocus = true;
        IsSuspended = IsQuitRequested = KeepScreenAwake = false;
    }
}

public enum ScreenOrientation
{
    Any,
    Portrait,
}
