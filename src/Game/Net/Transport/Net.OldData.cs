namespace LanternLane.Network;

// The archive that an older version kept under the player's channel token.
partial class Net
{
    public const string BackUpKey = "Data_BackUp";
    const int OldDataText = 8672, OldDataUploadStep = 2;

    public Task<PlayerRegistResponse> PlayerRegist() => Post<PlayerRegistResponse>(
        "/playerregist", new PlayerRegistRequest { openid = m_openid, pid = pid, login_state = LoginState, login_time = LoginTime });

    /// <summary>
    /// Fetches the old archive into <see cref="BackUpKey"/>. The token is given up only when the server says that it leads
    /// nowhere.
    /// </summary>
    public void ReGetOldServerData()
    {
        var fetch = WxGameLoginToken(LoginManager.CurrentToken);
        fetch.Then(() =>
        {
            if (fetch.result is not { } reply) Log.Warning("获取token失败 ");
            else if (reply.succeed && OldArchiveOf(reply) is not "" and var archive) Storage.SetString(BackUpKey, archive);
            else
            {
                LoginManager.CurrentToken = "";
                Log.Warning(reply.succeed ? "获取token失败 ：mingame_data 为空" : $"获取token失败 {reply.error}");
            }
        });
    }

    /// <summary>Offers an archive that was fetched back; declining it binds the account as it is.</summary>
    public void ShowTip(string mOpenID, GameLoginTokenResponse data) => OfferOldData(
        accept: () =>
        {
            Storage.SetString(BackUpKey, OldArchiveOf(data));
            LoginManager.Instance.SetOpenID(mOpenID);
            UploadOldData();
        },
        decline: () => LoginManager.Instance.BindAccount(mOpenID));

    public static void OfferOldData(Action accept, Action? decline = null)
    {
        AccountSDK.Instance.Ask(LocalizationManager.GetString(OldDataText), LoginText.Ok, accept, decline);
        Analytics.new_game_login("login_olddata_showpanel");
    }

    /// <summary>Makes the archive under <see cref="BackUpKey"/> the account's, unless it is empty or unreadable.</summary>
    public static void UploadOldData()
    {
        if (Storage.GetString(BackUpKey) is not { Length: > 0 } archive) return;
        try
        {
            GameData.Instance.GetOldData(archive, out _, out int star);
            Rpc(new req_upload_oldversion_data
            {
                step = OldDataUploadStep,
                star = star,
                data = archive,
                openid = LoginManager.Instance.GetOpenId()
            });
        }
        catch (InvalidDataException error)
        {
            Log.Error($"备份失败 {error.Message}");
            Toast.ShowByLangId(LoginText.DownloadFailed, Rlt.Refused);
        }
    }

    static string OldArchiveOf(GameLoginTokenResponse reply) => reply.archive != "" ? reply.archive : reply.mingame_data;
}
