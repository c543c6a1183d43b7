namespace LanternLane.Server;

/// <summary>What every handler works with: the stores, the settings and the clock.</summary>
sealed class Realm(Database database, ServerSettings settings, TimeProvider clock)
{
    /// <summary>The routing numbers in session tokens. There is one gate and one game server.</summary>
    public const int Gate = 1, GameId = 1;

    public Database Database => database;
    public ServerSettings Settings => settings;
    public TimeProvider Clock => clock;
    public AccountStore Accounts { get; } = new(database);
    public ArchiveStore Archives { get; } = new(database);
    public MailStore Mails { get; } = new(database);
    public ProfileStore Profiles { get; } = new(database);

    public int Now => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The account behind a session token, or null unless the token is sound and its openid belongs to its pid.</summary>
    public Account? AccountOfSession(string token) =>
        SessionToken.Verify(token, settings.Keys.tokenSalt, Now) is { } session
        && Accounts.ByOpenId(session.OpenId) is { Banned: false } account && account.Pid == session.Pid
            ? account
            : null;
}
