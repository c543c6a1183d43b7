namespace LanternLane.Engine;

public enum Reachability { None, Carrier, LocalNetwork }

/// <summary>What the game may ask of the machine that it runs on.</summary>
public static class Device
{
    const string IdKey = "device_id";

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public static string DataFolder => Stage.Current.Host.DataFolder;
    public static string SystemLanguage => Stage.Current.Host.SystemLanguage;

    /// <inheritdoc cref="Host.ServerUrl"/>
    public static string ServerUrl => Stage.Current.Host.ServerUrl.Result;

    /// <summary>The distribution channel, the one setting that both modules read it from.</summary>
    public static string Channel
    {
        get => Settings.Read<Distribution>("channel").Channel;
        set => Settings.Read<Distribution>("channel").Channel = value;
    }

    public static Reachability Reachability => Stage.Current.Host.Reachability();

    /// <summary>A random id, made on first use and kept through a wipe of the save.</summary>
    public static string Id
    {
        get
        {
            if (Storage.Protected.GetString(IdKey) is { Length: > 0 } stored) return stored;
            string id = Guid.NewGuid().ToString("N");
            Storage.Protected.SetString(IdKey, id);
            Storage.Protected.Flush();
            return id;
        }
    }

    public static string Clipboard
    {
        get => Stage.Current.Host.GetClipboard();
        set => Stage.Current.Host.SetClipboard(value);
    }

    public static int TargetFrameRate
    {
        get => Stage.Current.TargetFrameRate;
        set => Stage.Current.TargetFrameRate = value;
    }

    public static void OpenUrl(string url) => Stage.Current.Host.OpenUrl(url);

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;

    sealed class Distribution
    {
        public string Channel { get; set; } = "";
    }
}
