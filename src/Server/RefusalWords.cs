/*
 * Holds the bilingual texts for refused requests, each built once from an English and a Chinese
 * wording by ServerWords.Both.
 */
namespace LanternLane.Server;

/// <summary>What the server tells a player whose request it refuses, in the form that "show_error" carries.</summary>
public static class RefusalWords
{
    public static string Unreadable { get; } =
        ServerWords.Both("The server could not take that request. Please try again.", "服务器无法处理该请求，请重试。");

    public static string SessionRunOut { get; } =
        ServerWords.Both("Your session has run out. Please start the game again.", "登录已过期，请重新启动游戏。");

    public static string WrongPassword { get; } = ServerWords.Both("Wrong account or password.", "账号或密码错误。");

    /// <summary>
    /// The 15 minutes repeat LoginGuard.LockSeconds (15 * 60), so both must change together.
    /// </summary>
    public static string NameLocked { get; } = ServerWords.Both(
        "Too many wrong passwords for this account. Please try again in 15 minutes.", "该账号密码错误次数过多，请15分钟后再试。");

    /// <summary>
    /// AddressBudget gives back one account every 3 seconds, so a minute's wait restores its full
    /// burst of 20.
    /// </summary>
    public static string TooManyAccounts { get; } =
        ServerWords.Both("Too many new accounts from here. Please try again in a minute.", "新建账号过于频繁，请一分钟后再试。");
}
