using System.Globalization;

namespace OrchardKeep.Server;

/// <summary>
/// A mail of the outbox that one mailer has taken for itself, renamed so that other hosts on the same folder pass it by.
/// The name keeps when it was claimed, so that the claim of a host that died goes to another after a while.
/// </summary>
static class MailClaim
{
    const string Extension = ".claim";
    static readonly TimeSpan Life = TimeSpan.FromMinutes(5);
    static readonly string Owner = Guid.NewGuid().ToString("N");

    /// <summary>The claims of the folder that are old enough for anyone to take over.</summary>
    public static IEnumerable<string> Abandoned(string folder, DateTimeOffset now) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*" + Extension).Where(path => now - ClaimedAt(path) > Life)
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>Renames the mail at <paramref name="path"/>, which may be a claim, to a claim of this process.</summary>
    /// <exception cref="IOException">Another took it first.</exception>
    public static string Take(string path, DateTimeOffset now)
    {
        var claimed = $"{Mail(path)}.{now.ToUnixTimeSeconds()}.{Owner}{Extension}";
        File.Move(path, claimed);
        return claimed;
    }

    /// <summary>Gives the mail back to the outbox under its own name, for whoever tries it next.</summary>
    public static void Release(string claimed) => File.Move(claimed, Mail(claimed));

    // A claim is named "<mail>.<seconds>.<owner>.claim".
    static string Mail(string path) => path.EndsWith(Extension, StringComparison.Ordinal)
        ? path[..path.LastIndexOf('.', path.LastIndexOf('.', path.Length - Extension.Length - 1) - 1)]
        : path;

    static DateTimeOffset ClaimedAt(string path)
    {
        var parts = Path.GetFileName(path).Split('.');
        return parts.Length >= 4 && long.TryParse(parts[^3], NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? DateTimeOffset.FromUnixTimeSeconds(seconds)
            : DateTimeOffset.MinValue;
    }
}
