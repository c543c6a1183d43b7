namespace LanternLane.Network;

/// <summary>
/// Plays the mini-game platform on a desktop: every request succeeds, and opening the side bar counts as coming back from it.
/// </summary>
public sealed class PlatformBridge : Component
{
    const int StandInText = 535059;

    protected override void OnAwake()
    {
        this.Listen(MsgType.CheckTTScene, Confirm);
        this.Listen(MsgType.TTAddShortcutCheck, Confirm);
        this.Listen(MsgType.TTAddShortcut, Pretend);
        this.Listen(MsgType.TTIMService, (type, args) =>
        {
            UIManager.Instance.Show<EmailContactPanel>();
            Confirm(type, args);
        });
        this.Listen(MsgType.TTOpenSidebar, (_, args) =>
        {
            Toast.ShowByLangId(StandInText);
            ((Action<bool, int, string>)args[0])(true, 0, "");
            Msg.Send(MsgType.ComeinTTSide, true);
        });
    }

    static void Confirm(MsgType type, object[] args) => ((Action<bool>)args[0])(SDKAdapter.channel == ChannelName.TikTok);

    static void Pretend(MsgType type, object[] args)
    {
        Toast.ShowByLangId(StandInText);
        Confirm(type, args);
    }
}
