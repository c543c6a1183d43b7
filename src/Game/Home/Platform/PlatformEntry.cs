namespace LanternLane.Home;

/// <summary>Base of the mini-game platform's reward entries on the home screen. The button hides; the entry keeps listening.</summary>
public abstract class PlatformEntry : Component
{
    Node button = null!, redPoint = null!;
    bool isSupported = true;

    protected static GameData Save => GameData.Instance;

    /// <summary>The message that asks the platform whether it offers this entry.</summary>
    protected abstract Message<Action<bool>> StartCheck { get; }

    protected abstract bool HasEnded { get; }
    protected abstract bool HasRewardWaiting { get; }

    /// <summary>The entries of this build's channel, for the home screen's column of buttons.</summary>
    public static IEnumerable<Node> Build()
    {
        if (SDKAdapter.channel is ChannelName.TikTok or ChannelName.MiniGame4399)
            yield return Kit.RoundButton("icon-share", 535301, () => UIManager.Instance.Show<WxGameSharePanel>());
        if (SDKAdapter.channel != ChannelName.TikTok) yield break;

        yield return new TTSideBarManager().WithButton<TTSideBarPanel>("icon-gift", 535310);
        yield return new TTAddShortcutManager().WithButton<TTAddShortcutPanel>("icon-device", 535320);
        yield return Kit.RoundButton("icon-mail", 535330, () => Msg.TTIMService.Send((Action<bool>)Report));
    }

    public virtual void UpdateShow()
    {
        button.Active = isSupported && !HasEnded && GuideManager.IsGuideEnd();
        redPoint.Active = HasRewardWaiting;
    }

    protected bool IsShown => button.Active;

    protected override void OnAwake() => this.Listen([MsgType.MenuRefresh, MsgType.EverydayEvent], UpdateShow);

    protected override void OnStart()
    {
        UpdateShow();
        StartCheck.Send(ok =>
        {
            Report(isSupported = ok);
            UpdateShow();
        });
    }

    static void Report(bool ok) => Log.Info(ok ? "CheckTTScene Success!!!" : "CheckTTScene Fail!!!");

    Node WithButton<T>(string icon, int caption) where T : BaseUI => Kit.Stack(
        Kit.RoundButton(icon, caption, () => UIManager.Instance.Show<T>()).With(Kit.Dot().As(out redPoint)).As(out button)).With(this);
}
