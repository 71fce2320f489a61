namespace OrchardKeep.Backend;

public static class Limits
{
    public const int RequestBytes = 1 << 20;
    public const int KeyLength = 64;
    public const int KeysPerRequest = 16;
    public const int LeaderboardRows = 100;
    public const int MinName = 2;
    public const int MaxName = 20;
    public const int MinPassword = 6;
    public const int MaxPassword = 100;
    public const int EmailLength = 254;
    public const int AvatarLength = 512;

    /// <summary>Failed logins for one e-mail address within <see cref="AttemptWindow"/>.</summary>
    public const int FailedLogins = 10;

    /// <summary>Recovery requests for one e-mail address within <see cref="AttemptWindow"/>.</summary>
    public const int RecoveryRequests = 3;

    public static readonly TimeSpan AttemptWindow = TimeSpan.FromMinutes(15);
    public static readonly TimeSpan SessionLife = TimeSpan.FromHours(24);
    public static readonly TimeSpan RecoveryLife = TimeSpan.FromHours(1);
}
