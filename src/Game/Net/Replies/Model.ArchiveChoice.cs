/*
 * Decides at login which of two saves wins, the local one or the server's archive. The reply to
 * req_data_info starts it by filling the shared archive summary, which the later checks compare
 * with the local save. One of two routes follows, depending on the login system in use: the
 * account-binding one may run again during play, the optimized one first settles whether the
 * account matches the device. Every route asks CheckSave first and CheckDownLoadData only when no
 * upload is due.
 */
namespace LanternLane.Network;

// At login: does the local save go up, does the archive come down, or must the player choose?
partial class Model
{
    const int ContinueText = 7784, NewerArchiveText = 7785, OtherArchiveText = 7786, OtherEmptyAccountText = 7787, NewAccountText = 7791;

    void OnDataInfo(res_data_info reply)
    {
        archive = new(reply.archive_time, reply.star, reply.facilityScore, reply.serviceScore, reply.foodScore);
        StampArchive(reply.archive_time, reply.archive_version);
        if (!UsesOptimizedLogin)
        {
            Logins.DownloadOldData();
            ExcuteNewAccountSystem();
        }
        else if (AccountManager.Instance.GetLocalPlayerId() != 0 || archive.Time != 0) ExcuteBindAccount(reply.pid);
        else ContinueOrQuit(LocalizationManager.GetString(NewAccountText), () => ExcuteBindAccount(reply.pid));
    }

    /// <summary>The account-binding login system. It also runs during play, after a channel account was bound again.</summary>
    void ExcuteNewAccountSystem()
    {
        Trace("新账号系统=====开始check数据");
        // Null during play, where OnLogin must not run a second time; the calls below then skip
        // it.
        Action? complete = player.IsLogin ? null : player.OnLogin;
        if (player.IsLogin) Logins.BindAccount(Net.m_openid);

        if (CheckSave(archive.Time))
        {
            Trace("新账号系统=====上传存档");
            UploadAtLogin();
            complete?.Invoke();
        }
        else if (!CheckDownLoadData(archive.Time))
        {
            Trace("新账号系统=====继续登录");
            complete?.Invoke();
            Analytics.new_game_login("login_use_localarchive");
        }
        else
        {
            Trace("新账号系统=====下载存档");
            // A local save at star level 0 is replaced without a question. Otherwise the player's
            // save is at stake, and LoginManager handles it as either outdated or in conflict.
            if (Save.GetStarLevel() == 0) Download(atLogin: !player.IsLogin);
            else if (SaveSummary.Local.IsOutdatedBy(archive)) Logins.ExecuteArchiveExpiration();
            else Logins.ExecuteArchiveConflict(archive, complete);
        }
    }

    /// <summary>The optimized login system, where the account may differ from the one that this device played last.</summary>
    void ExcuteBindAccount(int pid)
    {
        int lastPid = AccountManager.Instance.GetLocalPlayerId();
        // Nothing needs asking when the account is the one last played here, or when the device
        // has no save or no known player. With last player 5 and reply 7 and a save present, the
        // code goes on to the questions below.
        if (pid == lastPid || Save.GetSaveTime() < 1 || lastPid < 1)
        {
            ExecuteCheckData();
            return;
        }

        string message = LocalizationManager.GetString(archive.Time != 0 ? OtherArchiveText : OtherEmptyAccountText);
        if (Storage.Has(LoginManager.KEY_LOGIN_DATA) && !Logins.IsBindAccount())
        {
            if (archive.Time == 0)
            {
                ExecuteCheckData();
                Logins.BindAccount(Net.m_openid);
                Logins.SetPid(Net.instance.pid);
                return;
            }
            message = LocalizationManager.GetString(LoginManager.OtherAccountText, Net.instance.pid.ToString(), lastPid.ToString());
        }
        // With an archive time of 0 there is nothing to download, so agreeing resets the local
        // save instead.
        ContinueOrQuit(message, archive.Time != 0 ? () => Download(atLogin: true) : StartAfresh);
    }

    void ExecuteCheckData()
    {
        if (CheckSave(archive.Time))
        {
            UploadAtLogin();
            player.OnLogin();
        }
        else if (!CheckDownLoadData(archive.Time)) player.OnLogin();
        else ContinueOrQuit(LocalizationManager.GetString(NewerArchiveText), () => Download(atLogin: true));
    }

    void UploadAtLogin()
    {
        DoUploadData(false);
        SaveRepair.CheckVersionData();
        // Starts the interval of the automatic upload now, so the next local save does not upload
        // again straight away.
        lastUploadTime = GameTime.GetServerTime();
    }

    void StartAfresh()
    {
        Save.ResetGameData();
        player.OnLogin();
    }

    static void ContinueOrQuit(string message, Action onContinue) => AccountSDK.Instance.Ask(message, ContinueText, onContinue, Quit);
}
