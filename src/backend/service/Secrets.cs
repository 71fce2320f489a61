using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace OrchardKeep.Backend;

static class Secrets
{
    public static string NewPlayerId() => RandomNumberGenerator.GetHexString(16);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>For random secrets only: they cannot be guessed, so they need no salt.</summary>
    public static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static string HashPassword(string password) => new PasswordHasher<string>().HashPassword("", password);

    /// <summary>Takes as long without a hash as with one, so the delay does not tell whether an account exists.</summary>
    public static bool PasswordMatches(string? hash, string password)
    {
        if (hash is not null)
            return new PasswordHasher<string>().VerifyHashedPassword("", hash, password) != PasswordVerificationResult.Failed;
        HashPassword(password);
        return false;
    }
}
