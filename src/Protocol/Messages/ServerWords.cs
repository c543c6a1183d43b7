namespace LanternLane.Protocol;

/// <summary>
/// What the server says to a player, in "show_error": English, a line of three dashes, then Chinese. The game shows the half in
/// its language; a text without the dashes is shown whole.
/// </summary>
public static class ServerWords
{
    const string Divider = "\n---\n";

    public static string Both(string english, string chinese) => english + Divider + chinese;

    public static string Pick(string text, bool chinese) =>
        text.Split(Divider) is [var english, var inChinese] ? chinese ? inChinese : english : text;
}
