namespace OrchardKeep.Backend;

public static class Limits
{
    public const int RequestBytes = 1 << 20;
    public const int KeyLength = 64;
    public const int KeysPerRequest = 16;

    /// <summary>The keys that one player keeps. The game itself writes two.</summary>
    public const int PlayerDataKeys = 2 * KeysPerRequest;

    /// <summary>The bytes of UTF-8 that the values of one player's keys hold together: as much as one request carries.</summary>
    public const int PlayerDataBytes = RequestBytes;

    /// <summary>
    /// The bytes that the accounts created from one client address, or one IPv6 /48, may add to what they keep in an
    /// hour, all of them together: rewriting what a player has adds nothing.
    /// </summary>
    public const int SourceDataBytesPerHour = 10 << 20;

    /// <summary>
    /// The bytes that one player may keep over all its keys whatever the other accounts of its source have added: the
    /// game's two keys after a day of play hold a few kilobytes. Each account's floor is counted into its source's hour
    /// when it is created, and shrinks so that a full hour of new accounts pays for no more than the hour's allowance.
    /// </summary>
    public const int PlayerDataFloor = 32 << 10;

    public const int LeaderboardRows = 100;
    public const int MinName = 2;
    public const int MaxName = 20;
    public const int MinPassword = 6;
    public const int MaxPassword = 100;
    public const int EmailLength = 254;
    public const int AvatarLength = 512;

    /// <summary>Failed logins to one account from one address before each next try has to wait.</summary>
    public const int FreeLogins = 5;

    /// <summary>How long the count of an account's guesses lasts, from the first one that it counts.</summary>
    public static readonly TimeSpan GuessWindow = TimeSpan.FromDays(1);

    /// <summary>The addresses and devices that have logged in to one account and are known to it; the oldest go first.</summary>
    public const int KnownClientsPerPlayer = 20;

    /// <summary>How long an address or device stays known to an account after its last login there.</summary>
    public static readonly TimeSpan KnownClientLife = TimeSpan.FromDays(90);

    /// <summary>The live sessions that one player keeps; a new login ends the oldest beyond them.</summary>
    public const int SessionsPerPlayer = 10;

    /// <summary>Recovery requests for one e-mail address within <see cref="AttemptWindow"/>.</summary>
    public const int RecoveryRequests = 3;

    /// <summary>
    /// The recovery tokens that one player keeps: as many as the requests for its address make within a token's life, so
    /// that none goes before its time.
    /// </summary>
    public const int RecoveryTokensPerPlayer = 12;

    /// <summary>Also how long a count of attempts lasts after the last attempt's wait.</summary>
    public static readonly TimeSpan AttemptWindow = TimeSpan.FromMinutes(15);

    /// <summary>The wait after a failed login beyond <see cref="FreeLogins"/> doubles from a second up to this.</summary>
    public static readonly TimeSpan LongestLoginWait = TimeSpan.FromMinutes(15);
    /// <summary>The renames whose ids one player's account remembers, made or given up; the oldest go first.</summary>
    public const int RenamesPerPlayer = 20;

    /// <summary>How long the id of a rename is kept: longer than any request is on its way, or a game stays closed.</summary>
    public static readonly TimeSpan RenameLife = TimeSpan.FromDays(30);

    public static readonly TimeSpan SessionLife = TimeSpan.FromHours(24);
    public static readonly TimeSpan RecoveryLife = TimeSpan.FromHours(1);
}
