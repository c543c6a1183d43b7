namespace LanternLane.Network;

/// <summary>The choice between the platform's own sign-in and WeChat.</summary>
public sealed class TapLoginPanel : BaseUI
{
    protected override Node Build() =>
        Kit.Window(535055, null,
            Kit.Button(535057, () => Choose(LoginManager.PlatformLogin), Tone.Blue),
            Kit.Button(535058, () => Choose(LoginManager.WeChatLogin)));

    void Choose(int param)
    {
        Hide();
        Msg.SDKInitTapLogin.Send(param);
    }
}
