namespace LanternLane.Protocol;

/// <summary>The token of the local stand-in for a platform's sign-in: a profile name, which proves nothing.</summary>
public static class StandInSignIn
{
    public const int MinNameLength = 2, MaxNameLength = 24;
    const string Prefix = "stand-in:";

    public static bool IsValidName(string name) =>
        name.Length is >= MinNameLength and <= MaxNameLength && name == name.Trim()
        && name.All(letter => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.');

    public static string ToToken(string profileName) => Prefix + profileName;

    /// <summary>The profile that a token names, in lower case, or null for any other token.</summary>
    public static string? ProfileOf(string token) =>
        token.StartsWith(Prefix, StringComparison.Ordinal) && IsValidName(token[Prefix.Length..])
            ? token[Prefix.Length..].ToLowerInvariant()
            : null;
}
