namespace LanternLane.Boot;

/// <summary>Read from the shipped content before any update is laid over it, so that no update can change whom the game trusts.</summary>
public sealed class BootSettings
{
    public static BootSettings Current => Settings.Read<BootSettings>("boot");

    /// <summary>Where updates are published, ending in a slash. Empty: on the game server.</summary>
    public string UpdateAddress { get; set; } = "";

    /// <summary>The publisher's public key, as "./dev publish-key" prints it. Without one every download is refused.</summary>
    public string UpdatePublicKey { get; set; } = "";

    public static string AddressOf(string file) =>
        (Current.UpdateAddress is "" ? $"{Device.ServerUrl}/updates/" : Current.UpdateAddress) + file;
}
