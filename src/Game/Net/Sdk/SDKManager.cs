namespace LanternLane.Network;

/// <summary>Stands between the game and the SDK wrappers: starts them, and holds the providers that they register.</summary>
public sealed class SDKManager : MonoSingleton<SDKManager>
{
    static string? adSparkBdid;

    Func<string, bool>? canVideoCheck;
    Func<int>? getPid;

    public static string advertisingId { get; private set; } = "";
    public static bool trackingEnabled { get; private set; }
    public static int LastLoginStatusCode { get; set; }

    /// <summary>The mediation that served the last ad.</summary>
    public static string AdsMediation { get; set; } = "";

    /// <summary>The attribution service's id for this device.</summary>
    public static string AfDeviceId { get; set; } = "";

    /// <summary>The campaign that this installation came from; empty for none.</summary>
    public static string AfMediaSource { get; set; } = "";

    /// <summary>The SDKs that need the player's consent have been started.</summary>
    public bool AllSdkInitFinished { get; set; }

    /// <summary>The channel login token.</summary>
    public string Token { get; set; } = "";

    /// <summary>The revenue of the last rewarded ad.</summary>
    public double AdRevenue { get; set; }

    public Func<string>? GetAdSparkbdid { get; set; }

    public string? AdSparkBdDid => string.IsNullOrEmpty(adSparkBdid) ? adSparkBdid = GetAdSparkbdid?.Invoke() : adSparkBdid;

    /// <summary>A desktop has no advertising identifier, so the installation's own random id stands in for it.</summary>
    public static string GetDeviceId() => Device.Id;

    public void RegistCanVideoAdProc(Func<string, bool> proc)
    {
        if (canVideoCheck is null || canVideoCheck == proc) canVideoCheck = proc;
        else Log.Error("RegistCanVideoAdProc failed , repeat regist");
    }

    public bool CanVideoAd(string pos)
    {
        if (canVideoCheck is null) Log.Error("sdk manager : CanVideoAd error , CanVideoCheck is null");
        return canVideoCheck?.Invoke(pos) ?? false;
    }

    public void RegistGetPidProc(Func<int> proc)
    {
        if (getPid is null) getPid = proc;
        else Log.Error("RegistGetPidProc failed , repeat regist");
    }

    public int GetPlayerId() => getPid?.Invoke() ?? 0;

    public void OnSDKLoginSuccess(string openid, string channel) => Msg.SDKLoginSuccess.Send($"{channel}_{openid}");

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(MsgType.InitSdk, () => SDKAdapter.Instance.Init());
        this.Listen(MsgType.InitSdkAfterPrivacy, StartAfterConsent);
        this.Listen(Msg.OnSdkToast, Toast.Show);
    }

    static void StartAfterConsent()
    {
        SDKAdapter.Instance.InitAfterPrivacy();
        (advertisingId, trackingEnabled) = (GetDeviceId(), false);
        Log.Info($"RequestAdvertisingIdentifierAsync    advertisingId {advertisingId} {trackingEnabled}");
    }
}
