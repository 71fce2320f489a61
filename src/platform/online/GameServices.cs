namespace OrchardKeep.Platform;

/// <summary>A desktop has no game services: signing in reports the system's user, and there are no screens to show.</summary>
public sealed class GameServices(string systemUser)
{
    /// <summary>Empty where the system knows no name for its user; signing in then fails.</summary>
    public string UserName { get; set; } = systemUser;

    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<bool> onDone) => MainThread.Post(() => onDone(IsAuthenticated = UserName.Length > 0));

    public void ShowAchievements() => Log.Info("This system has no achievements screen.");

    public void ShowLeaderboards() => Log.Info("This system has no leaderboards screen.");
}
