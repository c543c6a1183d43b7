/*
 * Shows one or two CommonTip2 dialogs that lead to SignIn unless the player declines. In Show, the
 * no button signs in directly and the yes button goes on to Warn. Warn opens a second dialog,
 * whose confirm button Countdown holds back, finding the dialog through OpenTip. Declining there
 * stores nothing, while SignIn stores the 1 that IsDue tests for.
 */
using static Tavik.CommonTip2;

namespace LanternLane.Network;

/// <summary>
/// Before the first WeChat sign-in: asks whether the player has played there before, and makes one who has read a warning.
/// </summary>
public static class WeChatReminder
{
    const int PlayedBeforeText = 8806, YesTitle = 8807, NoTitle = 8808, WarningText = 8809, WaitTitle = 8810, ReadyTitle = 8812;
    const int CountdownSeconds = 5;
    const float CountdownDelay = 0.2f;

    public static bool IsDue =>
        GameData.Instance.GetShowWXlaunch() < 1 && RemoteConfig.Instance.BanShowOldPlayerVersion != Device.AppVersion;

    static CommonTip2? OpenTip => UIManager.Instance.FindUI<CommonTip2>();

    public static void Show()
    {
        Report(1);
        UIManager.Instance.Show<CommonTip2>(param: new Args(PlayedBeforeText, YesTitle, Warn, NoTitle, () =>
        {
            SignIn();
            Analytics.new_game_login("Vx_bin_newuser");
        }));
    }

    static void Warn()
    {
        Report(2);
        var countdown = YieldHelper.StartYield(Countdown());
        UIManager.Instance.Show<CommonTip2>(param: new Args(WarningText, YesTitle, Accept, LoginText.Cancel, Decline));

        void Accept()
        {
            SignIn();
            Report(3);
        }

        void Decline()
        {
            Report(4);
            // OpenTip finds whichever CommonTip2 is open, so a countdown left running could change
            // the button of a later dialog.
            countdown.Stop();
        }
    }

    static IEnumerable<Wait> Countdown()
    {
        // Warn starts this routine before it opens the dialog, so the pause lets the dialog appear
        // before its button is disabled.
        yield return Wait.Seconds(CountdownDelay);
        OpenTip?.SetUIElementEnable(Element.Ok, false);
        // Runs from 5 down to 0: five seconds of the waiting title, then one of the ready title
        // before the button is enabled. It ends early once no tip is open.
        for (int left = CountdownSeconds; left >= 0 && OpenTip is { } tip; left--)
        {
            tip.UpdateUIText(Element.Ok, LocalizationManager.GetString(left > 0 ? WaitTitle : ReadyTitle, left));
            yield return Wait.Seconds(1);
        }
        OpenTip?.SetUIElementEnable(Element.Ok, true);
    }

    static void SignIn()
    {
        Msg.StartSDKLogin.Send(LoginManager.WeChatLogin);
        GameData.Instance.SetShowWXlaunch(1);
    }

    static void Report(int step) => Analytics.CommonMiniGameReport("Vx_login_step", new() { ["ID"] = step });
}
