namespace LanternLane.Home;

/// <summary>Asks the native ads beneath a popup to hide for as long as it is shown.</summary>
sealed class NativeAdCover : Component
{
    protected override void OnEnable() => Msg.Send(MsgType.HideCurrentNativeAd);

    protected override void OnDisable() => Msg.Send(MsgType.RecoverNativeAd);
}
