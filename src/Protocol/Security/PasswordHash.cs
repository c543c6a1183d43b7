using System.Security.Cryptography;

namespace LanternLane.Protocol;

/// <summary>Salted, slow hashes of passwords and security answers, stored as "iterations:salt:hash".</summary>
public static class PasswordHash
{
    const int Iterations = 210_000, SaltBytes = 16, HashBytes = 32;

    /// <summary>Empty text stays empty: it marks a record that has no password, and nothing matches it.</summary>
    public static string Make(string secret)
    {
        if (secret == "") return "";
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToHexStringLower(salt)}:{Derive(secret, salt, Iterations)}";
    }

    public static bool Matches(string secret, string stored) =>
        stored.Split(':') is [var count, var salt, var hash]
        && CryptographHelper.SecretsEqual(Derive(secret, Convert.FromHexString(salt), int.Parse(count)), hash);

    static string Derive(string secret, byte[] salt, int iterations) =>
        Convert.ToHexStringLower(Rfc2898DeriveBytes.Pbkdf2(secret, salt, iterations, HashAlgorithmName.SHA512, HashBytes));
}
