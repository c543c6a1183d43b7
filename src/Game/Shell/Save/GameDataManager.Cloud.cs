/*
 * Moves the save to and from the server in coroutines that yield a request and go on once it has
 * ended; a null result then means that no answer came. Upload and Restore hold ConType while they
 * wait, Sync marks AutoConType instead. When the server refuses the token it is cleared, which
 * bars all three until another is set. RestoreNewNetData takes a different way, through
 * Model.Download, and relies on the archive time and version handed in beforehand through the two
 * setters.
 */
namespace LanternLane.Shell;

// Upload, restore and sync of the archive. One transfer that the player started runs at a time.
public partial class GameDataManager
{
    const int NoConnectionText = 530020;
    const int UploadedText = 530021;
    const int UploadFailedText = 530022;
    const int NewerArchiveText = 530023;
    const int RestartText = 530024;
    const int RestoreFailedText = 530025;
    const int SyncFailedText = 530026;
    /// <summary>
    /// The timer passes this scene, and for it Sync shows no message when the answer fails to come.
    /// </summary>
    const int PeriodicSyncScene = 1;

    /// <summary>
    /// The version handed to SetArchiveVersion. ArchiveVersion reads another one, kept in the save,
    /// and RestoreNetData checks both.
    /// </summary>
    static string? archiveVersion;
    static string lastSaveTimeStamp = "";

    public float netSaveInterval = 300;

    float net_t;

    /// <summary>None, logging in, downloading, uploading.</summary>
    public enum ControlType { None, 登录中, 下载中, 上传中 }

    public ControlType ConType { get; private set; }
    public ControlType AutoConType { get; private set; }
    public string? ArchiveVersion => Save.NetArchiveVersion;

    /// <summary>The time of the server's archive in Unix seconds; empty when there is none.</summary>
    public string LastSaveTimeStamp => lastSaveTimeStamp;

    /// <summary>
    /// AutoConType is left out, so a running sync holds nothing back here.
    /// </summary>
    bool CanTransfer => ConType == ControlType.None && !string.IsNullOrEmpty(Net.instance.m_token);

    public void SetLastSaveTimeStamp(int timeStamp) => lastSaveTimeStamp = timeStamp == 0 ? "" : timeStamp.ToString();

    public void SetArchiveVersion(string? version) => archiveVersion = version;

    public void SaveNetData()
    {
        if (CanTransfer) Run(Upload());
    }

    /// <summary>Asks for the logged-in account's archive, if it has one that this version can read.</summary>
    public bool RestoreNewNetData()
    {
        // True says only that the download was asked for; RestoreNetData then starts nothing of
        // its own.
        if (!Model.Instance.player.IsLogin || ConType != ControlType.None) return false;
        if (IsNewerThanApp(archiveVersion) || lastSaveTimeStamp == "") return false;
        Model.Download(atLogin: false);
        return true;
    }

    public void RestoreNetData()
    {
        if (RestoreNewNetData()) return;
        if (IsNewerThanApp(ArchiveVersion) || IsNewerThanApp(archiveVersion)) Toast.ShowByLangId(NewerArchiveText);
        else if (CanTransfer) Run(Restore());
    }

    public void SyncWxGameData(int scene)
    {
        if (!CanTransfer) return;
        // A guide index below 1, such as the -1 of a fresh save, counts as empty data, which is
        // logged with the call stack and not sent.
        if (Save.GetGuideIndex() < 1) Log.Error($"上传空数据 \n{Environment.StackTrace}");
        else Run(Sync(scene));
    }

    public void CheckWxGameNetData(float dt)
    {
        net_t += dt;
        if (net_t < netSaveInterval) return;
        // Set back before the sync checks whether it may run, so one that is turned away waits a
        // whole interval for the next try.
        net_t = 0;
        SyncWxGameData(PeriodicSyncScene);
    }

    public void CheckTokenInvalid(string? errMsg)
    {
        if (errMsg != "token error!") return;
        Net.instance.m_token = null;
        Msg.Send(MsgType.TokenInvalid);
    }

    static bool IsNewerThanApp(string? version) => Net.ToVersion(version) > Net.ToVersion(Device.AppVersion);

    IEnumerable<Wait> Upload()
    {
        ConType = ControlType.上传中;
        var upload = Net.instance.Save(Net.instance.m_token, Save.SaveNetData());
        yield return upload;
        // Cleared before the result is looked at, so each way out below leaves the next transfer
        // free to start.
        ConType = ControlType.None;

        if (upload.result is not { succeed: true } reply)
        {
            ReportFailure(UploadFailedText, upload.result?.error);
            yield break;
        }
        Toast.ShowByLangId(UploadedText);
        Save.NetArchiveTime = reply.archive_time;
        Save.NetArchiveVersion = Device.AppVersion;
        Analytics.game_upload_archive();
    }

    IEnumerable<Wait> Restore()
    {
        ConType = ControlType.下载中;
        var download = Net.instance.RestoreSave(Net.instance.m_token);
        yield return download;
        ConType = ControlType.None;

        // An unreadable archive is reported with a non-null error, so the player reads of a failed
        // restore and not of a missing connection.
        if (download.result is not { succeed: true } reply) ReportFailure(RestoreFailedText, download.result?.error);
        else if (!TryRestore(reply.archive)) ReportFailure(RestoreFailedText, "");
        else RestartWithRestoredSave();
    }

    static bool TryRestore(string? archive)
    {
        try
        {
            Save.RestoreNetData(archive);
            return !string.IsNullOrEmpty(archive);
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.Message);
            return false;
        }
    }

    static void RestartWithRestoredSave()
    {
        Analytics.game_restore_archive();
        // The restored save may come from an older version. Were the key still equal to the app
        // version, SaveRepair.CheckVersionData would return at once and leave it unmended.
        Storage.Delete(SaveRepair.DoneKey);
        Save.SaveGameData();
        Toast.ShowByLangId(RestartText);
        RestartGameController.Instance.RestartGame();
    }

    IEnumerable<Wait> Sync(int scene)
    {
        AutoConType = ControlType.上传中;
        var sync = Net.instance.WxGameSyncData(Net.instance.m_token, Save.SaveNetData(), Save.GetSaveTag());
        yield return sync;
        AutoConType = ControlType.None;

        if (sync.result is null && scene != PeriodicSyncScene) Toast.ShowByLangId(SyncFailedText);
        // No answer and a success both end here; only a refusal goes on to the log and the token
        // check.
        if (sync.result is not { succeed: false } refusal) yield break;
        Log.Error($"自动上传数据失败 {refusal.error}");
        CheckTokenInvalid(refusal.error);
    }

    /// <summary>A null error means that no answer came.</summary>
    void ReportFailure(int text, string? error)
    {
        Toast.ShowByLangId(error is null ? NoConnectionText : text, error);
        CheckTokenInvalid(error);
    }
}
