namespace LanternLane.Network;

/// <summary>The player id that this device logged in with last, and a generated guest account.</summary>
public sealed class AccountManager : Singleton<AccountManager>
{
    const string PlayerIdKey = "CurPlayerId", AccountKey = "CurAccount", PasswordKey = "Password";
    const int GuestNameLength = 15, GuestPasswordLength = 7;

    string m_Account = "", m_Password = "";

    public void SaveLocalPlayerId(int pid) => Storage.SetInt(PlayerIdKey, pid);

    public int GetLocalPlayerId() => Storage.GetInt(PlayerIdKey);

    public string GetCurAccount() => m_Account;

    public void AccountLogin()
    {
        CreateAccount();
        Net.instance.Login(m_Account, m_Password);
    }

    public void AccountLoginAfterGame()
    {
        CreateAccount();
        Net.instance.m_token = SDKManager.Instance.Token;
        LoginManager.Instance.ChannelAccountLogin(m_Account);
    }

    /// <summary>Asks the server to let this name and password log in to the current account.</summary>
    public void BindAccount(string account, string passwd, string question, string answer)
    {
        (m_Account, m_Password) = (account, passwd);
        Net.GRpc(new req_bind_account
        {
            account = account,
            passwd = passwd,
            question = question,
            answer = answer,
            openid = Net.m_openid,
            pid = Model.Instance.player.pid,
        });
    }

    public void OnBindAccount()
    {
        SaveCurAccount();
        RestartGameController.Instance.RestartGame();
    }

    /// <summary>Loads the stored guest account, or makes and stores one.</summary>
    void CreateAccount()
    {
        (m_Account, m_Password) = (Storage.GetString(AccountKey), Storage.Protected.GetString(PasswordKey));
        if (m_Account != "") return;
        string key = LoginManager.NewDeviceKey();
        (m_Account, m_Password) = (key[..GuestNameLength], key[^GuestPasswordLength..]);
        SaveCurAccount();
    }

    void SaveCurAccount()
    {
        if (m_Account == "") return;
        Storage.SetString(AccountKey, m_Account);
        Storage.Protected.SetString(PasswordKey, m_Password);
    }
}
