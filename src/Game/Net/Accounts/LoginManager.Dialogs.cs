namespace LanternLane.Network;

// The questions that a login can raise.
partial class LoginManager
{
    public const int OtherAccountText = 8670;
    const int ArchiveOutdatedText = 8671;

    /// <summary>While another account's archive is being fetched: the identity to return to if that fails.</summary>
    (string OpenId, int Pid)? switchingFrom;

    public void ExecuteArchiveExpiration() =>
        AccountSDK.Instance.Tell(LocalizationManager.GetString(ArchiveOutdatedText), LoginText.Ok, () =>
    {
        Analytics.new_game_login("login_archive_expiration");
        Model.Download(atLogin: RestartGameController.InLoginScene);
    });

    public void ExecuteArchiveConflict(SaveSummary server, Action? action) => AccountSDK.Instance.ShowDataChooseTip(new(server, action));

    /// <summary>
    /// Asks whether to give up the local save for the account that a sign-in has led to. The record follows only once that account's
    /// archive has replaced the save, so that neither a Cancel nor a crash leaves one account's save under the other's name.
    /// </summary>
    public void ExecuteAccountExpiration(string openid, int pid)
    {
        Model.Instance.UploadsHeld = true;
        AccountSDK.Instance.Ask(LocalizationManager.GetString(OtherAccountText, pid.ToString(), GetPid().ToString()), LoginText.Ok, Accept, Decline);
        Analytics.new_game_login("login_checkpid_showpanel");

        void Accept()
        {
            switchingFrom = (Net.m_openid, Net.instance.pid);
            Model.SwitchIdentity(openid, pid);
            Model.Download(atLogin: false);
            Analytics.new_game_login("login_checkpid_download_archive");
        }

        void Decline()
        {
            Analytics.new_game_login("login_checkpid_cancel");
            if (RestartGameController.InLoginScene)
            {
                ClearBindState();
                RestartGameController.Instance.QuitGame();
            }
            else StayWithOwnAccount();
        }
    }

    /// <summary>Called when a downloaded archive is in place.</summary>
    public void CompleteAccountSwitch()
    {
        if (switchingFrom is not var (earlierOpenId, _)) return;
        switchingFrom = null;
        Record.pid = Net.instance.pid;
        if (earlierOpenId == Net.m_openid) SetOpenID(Net.m_openid);
        else BindAccount(Net.m_openid);
        Storage.Flush();
        Model.Instance.UploadsHeld = false;
    }

    /// <summary>Called when a download during play has been refused.</summary>
    public void CancelAccountSwitch()
    {
        if (switchingFrom is not var (openid, pid)) return;
        switchingFrom = null;
        Model.SwitchIdentity(openid, pid);
        StayWithOwnAccount();
    }

    static void StayWithOwnAccount()
    {
        CurrentToken = "";
        TokenManager.Instance.ClearToken();
        Model.Instance.UploadsHeld = false;
        DropSignIn();
    }

    static void DropSignIn()
    {
        (SDKManager.Instance.Token, Net.instance.m_token) = ("", null);
        Msg.Send(MsgType.SDKLoginOut);
        Msg.Send(MsgType.RefreshCloudSavePanel);
    }
}
