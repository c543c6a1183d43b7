/*
 * Marks the sign-in button of the bound account and starts a login from a click. A click has to
 * pass the checkbox and, if an account is bound already, a question whether to switch; then SignIn
 * sends the sign-out and starts the login. The panel changes afterwards through the messages that
 * OnAwake listens for.
 */
namespace LanternLane.Network;

// The login page: the sign-in buttons of this channel.
partial class CloudSavePanel
{
    public const string LoginRedDot = "Home/Setting/Login";

    const int LoginTitle = 535340, SwitchText = 8732, StayTitle = 8734, SwitchTitle = 8735;

    void RefreshLoginUI()
    {
        (title.Text, saveTrans.Active, loginTrans.Active) = (LocalizationManager.GetString(LoginTitle), false, true);
        bool isBound = LoginManager.Instance.IsBindAccount();
        // On a channel without WeChat the mark goes to the platform button, whatever the login
        // parameter says.
        bool byWeChat = ChannelName.OffersWeChat && LoginManager.Instance.GetLoginParam() == LoginManager.WeChatLogin;
        (platformMark.Active, weChatMark.Active) = (isBound && !byWeChat, isBound && byWeChat);
        (tipText.Active, boundText.Active, wx.Active) = (!isBound, isBound, ChannelName.OffersWeChat);
    }

    void OnChannelLoginBtnClick(int param)
    {
        if (!toggle.IsOn)
        {
            Toast.ShowByLangId(LoginText.TickTheBox);
            return;
        }
        // Read before SignIn sends the sign-out, so that the event below reports the state at the
        // click. That event is sent even if the player then chooses to stay.
        bool isBound = LoginManager.Instance.IsBindAccount();
        if (isBound) UIManager.Instance.Show<CommonTip2>(
            param: new CommonTip2.Args(SwitchText, StayTitle, RefreshUI, SwitchTitle, () => SignIn(param)));
        else SignIn(param);
        Analytics.new_game_login(isBound ? "login_change_account_click" : "login_tourist_account_bind_click");
    }

    /// <summary>Signs out first, or the silent sign-in would only return the profile from before.</summary>
    static void SignIn(int param)
    {
        Msg.Send(MsgType.SDKLoginOut);
        if (!ChannelName.OffersWeChat)
        {
            // Only the platform button is visible on such a channel, so param is dropped and null
            // is sent.
            Msg.StartSDKLogin.Send(null);
            Analytics.new_game_login("login_start_sdklogin");
        }
        else if (param == LoginManager.WeChatLogin && WeChatReminder.IsDue) WeChatReminder.Show();
        else Msg.StartSDKLogin.Send(param);
    }
}
