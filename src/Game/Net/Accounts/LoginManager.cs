using System.Security.Cryptography;
using System.Text.Json;

namespace LanternLane.Network;

/// <summary>The device's login identity, and the steps that log it in or bind a channel account to it.</summary>
public sealed partial class LoginManager : SdkMonoSingleton<LoginManager>
{
    public const string KEY_LOGIN_DATA = "KEY_LOGIN_DATA", KEY_LOGIN_PARAM = "KEY_LOGIN_PARAM";

    /// <summary>The login parameter: the platform's own sign-in, or WeChat.</summary>
    public const int PlatformLogin = 0, WeChatLogin = 1, NoLoginParam = -1;

    const string SecretKeyKey = "secretKey", TokenKey = "current_token";
    const string WeChatStateKey = "UserLoginWXState", WeChatTimeKey = "UserLoginWXTime";

    public sealed class LoginData
    {
        public string openid = "";
        public bool isBind;
        public int pid;

        /// <summary>Always empty: the device key lies in the protected store.</summary>
        public string secretKey = "";
    }

    /// <summary>The channel token that leads to the archive of an older version; empty for none.</summary>
    public static string CurrentToken
    {
        get
        {
            if (Storage.Has(TokenKey)) CurrentToken = Storage.GetString(TokenKey);
            return Storage.Protected.GetString(TokenKey);
        }
        set
        {
            Storage.Delete(TokenKey);
            if (value == "") Storage.Protected.Delete(TokenKey);
            else Storage.Protected.SetString(TokenKey, value);
        }
    }

    LoginData Record { get => field ??= ReadRecord(); set; }

    /// <summary>A key that cannot be guessed, in the form of an MD5 digest.</summary>
    public static string NewDeviceKey() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>Deletes everything that the player has stored, the save included. The device key and id stay.</summary>
    public static void WipeStorage()
    {
        Storage.DeleteAll();
        CurrentToken = "";
        AntiAddictionSDK.ForgetIdentity();
    }

    /// <summary>Takes up the WeChat login state that an earlier run kept.</summary>
    public static void ChannelLoginCheck()
    {
        if (ChannelName.OffersWeChat) (Net.LoginState, Net.LoginTime) = (Storage.GetString(WeChatStateKey), Storage.GetInt(WeChatTimeKey));
    }

    public bool IsBindAccount() => Record.isBind;

    public string GetOpenId() => Record.openid;

    public int GetPid() => Record.pid;

    public int GetLoginParam() => Storage.GetInt(KEY_LOGIN_PARAM, NoLoginParam);

    public void SetLoginParam(int param) => Storage.SetInt(KEY_LOGIN_PARAM, param);

    public void SetPid(int id) => Change(record => record.pid = id);

    public void SetOpenID(string id) => Change(record => record.openid = id);

    public void ClearBindState() => Change(record => record.isBind = false);

    public void BindAccount(string? id)
    {
        Change(record => (record.openid, record.isBind) = (id ?? record.openid, true));
        RedPointMgr.Instance.Set(CloudSavePanel.LoginRedDot, 0);
        Msg.Send(MsgType.LoginSuccess);
        Analytics.new_game_login("login_bind_account");
    }

    /// <summary>Logs in with what the device knows, or signs it up.</summary>
    public void Login()
    {
        Record = ReadRecord();
        int lastPid = AccountManager.Instance.GetLocalPlayerId();
        if (Record.isBind) Net.instance.Login(Record.openid);
        else if (lastPid != 0 && Record.pid == 0) Net.GRpc(new req_get_account_info_byid { pid = lastPid });
        else BindSecretKey();
    }

    /// <summary>
    /// Logs in with the record's openid or, when the save that held it is lost, with the device key that the credentials keep, so
    /// that the cloud save can come back. Only a device without a key signs up, with a new one.
    /// </summary>
    public void BindSecretKey()
    {
        if (Record.openid != "")
        {
            Net.instance.Login(Record.openid);
            return;
        }
        if (Storage.Protected.GetString(SecretKeyKey) is { Length: > 0 } kept)
        {
            SetOpenID(kept);
            Net.instance.Login(kept);
            return;
        }
        SignUpWithNewKey();
    }

    /// <summary>Signs up with a new device key, also when the server has given the last one to somebody else.</summary>
    public void SignUpWithNewKey()
    {
        string key = NewDeviceKey();
        Storage.Protected.SetString(SecretKeyKey, key);
        Net.SetOpenId(key);
        Net.GRpc(new req_sign_up { openid = key, deviceid = SDKManager.GetDeviceId() });
    }

    /// <summary>After a channel sign-in: binds it to this account or, if another is bound already, starts over with the new one.</summary>
    public void ChannelAccountLogin(string mOpenID)
    {
        if (!Record.isBind)
        {
            CurrentToken = SDKManager.Instance.Token;
            Net.GRpc(new req_login_after_enter_game { old_openid = Record.openid, openid = mOpenID, pid = Record.pid }, mOpenID);
        }
        else if (Record.openid != mOpenID) SwitchChannelAccount(mOpenID);
    }

    public void DownloadOldData()
    {
        if (CurrentToken != "" && !Storage.Has(Net.BackUpKey)) Net.instance.ReGetOldServerData();
    }

    /// <summary>The switch wipes the local save, so it takes place only once the server holds that save.</summary>
    void SwitchChannelAccount(string openid) => Model.Instance.UploadThen(HTTPLoader.LoadTimeout, isTaken =>
    {
        if (isTaken) StartOverAs(openid);
        else
        {
            Toast.ShowByLangId(Model.UploadFailedText);
            DropSignIn();
        }
    });

    void StartOverAs(string openid)
    {
        Model.SwitchIdentity(openid, pid: 0);

        int param = GetLoginParam();
        WipeStorage();
        CurrentToken = SDKManager.Instance.Token;
        if (ChannelName.OffersWeChat)
        {
            SetLoginParam(param);
            Storage.SetString(WeChatStateKey, Net.LoginState);
            Storage.SetInt(WeChatTimeKey, Net.LoginTime);
        }
        Record.pid = 0;
        BindAccount(openid);
        RestartGameController.Instance.RestartGame();
        Analytics.new_game_login("login_change_account_sucess");
    }

    void Change(Action<LoginData> change)
    {
        change(Record);
        Storage.SetString(KEY_LOGIN_DATA, Json.Write(Record));
        Storage.FlushInBackground();
    }

    static LoginData ReadRecord()
    {
        try
        {
            return Storage.GetString(KEY_LOGIN_DATA) is { Length: > 0 } json ? Json.Read<LoginData>(json) : new();
        }
        catch (JsonException)
        {
            Log.Error($"The text under {KEY_LOGIN_DATA} cannot be read.");
            return new();
        }
    }
}
