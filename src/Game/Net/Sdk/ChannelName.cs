namespace LanternLane.Network;

/// <summary>The names of the distribution channels.</summary>
public static class ChannelName
{
    public const string Google = "FA", Apple = "IOS", AppleChina = "IOSCN", Tap = "TapCN";
    public const string App4399 = "APP4399", MiniGame4399 = "MiniGame4399", TikTok = "TikTokMiniGame";

    /// <summary>On these channels a player may sign in with WeChat as well as with the platform's own account.</summary>
    public static bool OffersWeChat => Device.Channel is Tap or AppleChina;
}
