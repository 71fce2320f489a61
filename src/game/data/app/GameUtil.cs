namespace OrchardKeep.Data;

/// <summary>The game's clock, speed and settings switches, and its ways out to the device.</summary>
public static partial class GameUtil
{
    /// <summary>The time scale while the game is not paused.</summary>
    public static float CurGameSpeed { get; private set; } = 1;

    /// <summary>Also ends a pause.</summary>
    public static void SetGameSpeed(float speed) => (CurGameSpeed, Time.Scale, Time.PhysicsStep) = (speed, speed, 0.016f);

    public static void SetPauseGame(bool isPause)
    {
        Time.Scale = isPause ? 0 : CurGameSpeed;
        Time.PhysicsStep = Time.Scale * 0.01f;
    }

    public static void Review() => GoToStore();

    public static void GoToStore() => Device.Links.Open(Common.APP_STORE);

    public static void OpenPrivacy() => Device.Links.Open(Common.APP_PRIVACY_PAGE);

    public static void OpenTOS() => Device.Links.Open(Common.APP_TOS_PAGE);

    public static void Share() { }

    public static void PauseEditorForDebug() { }

    /// <summary>The whole game starts again in place, at the end of the frame.</summary>
    public static void ReloadGame() => Scenes.Reload();

    public static void ResetAllGame()
    {
        DataManager.RemoveAllLocalGameData();
        ReloadGame();
    }

    public static void SetPreventScreenOff(bool isEnable) => App.KeepScreenAwake = isEnable;

    internal static void ResetStatics()
    {
        SetGameSpeed(1);
        localTimeOffet = TimeSpan.Zero;
        // No resume event follows a reload, so engagement is counted from here.
        lastUpdateUserEngagement = GetCurrentTime();
    }
}
