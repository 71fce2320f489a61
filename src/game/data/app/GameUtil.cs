namespace OrchardKeep.Data;

/// <summary>The game's clock, speed and settings switches, and its ways out to the device.</summary>
public static partial class GameUtil
{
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
        pauseHolders.Clear();
        SetGameSpeed(1);
        localTimeOffet = TimeSpan.Zero;
        // No resume event follows a reload, so engagement is counted from here.
        lastUpdateUserEngagement = GetCurrentTime();
    }
}
