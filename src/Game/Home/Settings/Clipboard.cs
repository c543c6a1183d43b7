namespace LanternLane.Home;

/// <summary>Copies a text for the player and says so.</summary>
public static class Clipboard
{
    const int CopiedText = 3713;

    public static void Copy(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        Device.Clipboard = text;
        Toast.ShowByLangId(CopiedText);
    }
}
