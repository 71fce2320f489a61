/*
 * Keeps a cached sign-in state and player name for the platform's game services. Init checks the
 * state and, if needed, starts signing in, which ends in OnSignIn. The achievement and leaderboard
 * screens open only while the cached state says signed in.
 */
namespace OrchardKeep.Data;

/// <summary>Signs the player in to the platform's game services.</summary>
public sealed class GameServiceManager : MonoSingleton<GameServiceManager>
{
    bool isConnectToGameServices;
    string? userName;

    public string? UserName => userName;

    public bool IsReady => isConnectToGameServices;

    public void Init() => ConnectToGameServices();

    /// <summary>True when the player is signed in already; otherwise signing in starts.</summary>
    public bool ConnectToGameServices()
    {
        UpdateSignInStatus();
        if (!isConnectToGameServices)
            Device.GameServices.Authenticate(OnSignIn);
        // Signing in reports through OnSignIn, so false here may only mean that the answer is
        // still to come; IsReady shows the later state.
        return isConnectToGameServices;
    }

    public void UpdateSignInStatus() => isConnectToGameServices = Device.GameServices.IsAuthenticated;

    public string GetUserName() => Device.GameServices.UserName;

    public void OpenAchievement()
    {
        if (IsReady)
            Device.GameServices.ShowAchievements();
        else
            Log.Info("Achievement error");
    }

    public void OpenLeaderBoard()
    {
        if (IsReady)
            Device.GameServices.ShowLeaderboards();
        else
            Log.Info("Not login");
    }

    public void PutScoreToLeaderBoard(int score) { }

    public void PutLevelToLeaderBoard(int level) { }

    void OnSignIn(bool isSuccess)
    {
        // Reads the state from the platform again instead of taking isSuccess, so that IsReady
        // follows what the platform reports.
        UpdateSignInStatus();
        Log.Info("Sign in result: " + isSuccess);
        userName = isSuccess ? GetUserName() : "bro";
        if (isSuccess)
            Log.Info("User name: " + userName);
    }
}
