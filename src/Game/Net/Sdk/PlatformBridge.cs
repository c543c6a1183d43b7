namespace LanternLane.Network;

/// <summary>
/// Plays the mini-game platform on a desktop: every request succeeds, and opening the side bar counts as coming back from it.
/// </summary>
public sealed class PlatformBridge : Component
{
    const int StandInText = 535059;

    protected override void OnAwake()
    {
        this.Listen(Msg.CheckTTScene, Confirm);
        this.Listen(Msg.TTAddShortcutCheck, Confirm);
        this.Listen(Msg.TTAddShortcut, Pretend);
        this.Listen(Msg.TTIMService, answer =>
        {
            UIManager.Instance.Show<EmailContactPanel>();
            Confirm(answer);
        });
        this.Listen(Msg.TTOpenSidebar, answer =>
        {
            Toast.ShowByLangId(StandInText);
            answer(true, 0, "");
            Msg.ComeinTTSide.Send(true);
        });
    }

    static void Confirm(Action<bool> answer) => answer(SDKAdapter.channel == ChannelName.TikTok);

    static void Pretend(Action<bool> answer)
    {
        Toast.ShowByLangId(StandInText);
        Confirm(answer);
    }
}
