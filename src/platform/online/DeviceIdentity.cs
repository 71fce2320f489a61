using System.Security.Cryptography;
using System.Text;

namespace OrchardKeep.Platform;

/// <summary>A random name for this home. It logs in to an account, so it is a secret and is never logged.</summary>
public sealed class DeviceIdentity
{
    const int Length = 64;

    public DeviceIdentity(string file)
    {
        try
        {
            Id = Read(file) ?? Create(file);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            throw new StartupException($"The device identifier in {file} cannot be used: {error.Message}", error);
        }
    }

    public string Id { get; }

    /// <summary>Names the device where the identifier itself must not show.</summary>
    public string HashedId => Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes("public:" + Id)))[..32];

    static string? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        var id = File.ReadAllText(file).Trim();
        if (id.Length == Length && id.All(char.IsAsciiHexDigit))
            return id;
        Log.Warning($"The device identifier is damaged and was set aside as {Files.SetAside(file)}.");
        return null;
    }

    static string Create(string file)
    {
        var id = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        Files.Replace(file, Encoding.ASCII.GetBytes(id));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return id;
    }
}
