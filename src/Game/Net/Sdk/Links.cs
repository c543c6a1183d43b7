namespace LanternLane.Network;

/// <summary>The web pages and addresses that the game leads to. One that is not set has no button.</summary>
public sealed class Links
{
    public static Links Current => Settings.Read<Links>("links");

    public string UserAgreement { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";
    public string UserAgreementChinese { get; set; } = "";
    public string PrivacyPolicyChinese { get; set; } = "";
    public string Facebook { get; set; } = "";
    public string Twitter { get; set; } = "";
    public string Instagram { get; set; } = "";
    public string Discord { get; set; } = "";
    public string StorePage { get; set; } = "";
    public string FilingLookUp { get; set; } = "";
    public string[] ContactsAbroad { get; set; } = [];
    public string[] ContactsDomestic { get; set; } = [];

    /// <summary>
    /// Opens web pages only: an address may come from the server, and the system would open a file or a program as readily.
    /// </summary>
    public static void Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https") Device.OpenUrl(url);
    }
}
