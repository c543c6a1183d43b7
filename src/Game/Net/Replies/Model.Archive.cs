using System.Text.Json;

namespace LanternLane.Network;

// Upload and download of the cloud archive.
partial class Model
{
    public const int UploadFailedText = 535006;
    const int DownloadFailedText = 4568;

    /// <summary>The server's archive as last heard of. It outlives a restart, as does the time below.</summary>
    static SaveSummary archive;

    SaveSummary uploading;
    int uploadsAnswered, uploadsTaken;

    /// <summary>What the automatic upload counts its interval from; 0 until the first save of the process.</summary>
    public static int lastUploadTime { get; private set; }

    public static int ServerStarLevel => archive.Star;

    /// <summary>No upload leaves while it is open which account the local save belongs to.</summary>
    public bool UploadsHeld { get; set; }

    /// <summary>Runs after every local save.</summary>
    public void ExecCheckUploadData()
    {
        if (!player.IsLogin) return;
        if (lastUploadTime != 0)
        {
            if (!CheckSave(lastUploadTime)) return;
            DoUploadData(false);
        }
        lastUploadTime = GameTime.GetServerTime();
    }

    public bool CheckSave(int archive_time)
    {
        var local = SaveSummary.Local;
        if (!local.IsDueForUpload(Compared(archive_time))) return false;
        Log.Info(archive_time == 0
            ? "服务器没有存档数据，上传数据！"
            : $"间隔时间超过5分钟，上传数据 , 上次存储时间 : {GameTime.GetDateTime(archive_time)},本地存储时间 : {GameTime.GetDateTime(local.Time)}");
        return true;
    }

    public bool CheckDownLoadData(int archive_time)
    {
        var local = SaveSummary.Local;
        if (!local.IsDueForDownload(Compared(archive_time))) return false;
        Log.Info(local.Star < archive.Star
            ? $"服务器等级更高，需要下载服务器数据，服务器星级：{archive.Star},本地星级：{local.Star}"
            : $"需要下载服务器数据，服务器存档时间：{archive_time},本地存档时间：{local.Time}");
        return true;
    }

    /// <param name="forced">The player has chosen this save over an archive that has come further.</param>
    public void DoUploadData(bool showReconnect, bool forced = false)
    {
        if (UploadsHeld) return;
        bool withScores = forced || !UsesOptimizedLogin;
        uploading = withScores ? SaveSummary.Local : SaveSummary.Local.WithoutScores;
        var request = new req_upload_data
        {
            data = Save.SaveNetData(),
            extradata = Save.SerializeAllExtraData(),
            star = uploading.Star,
            facilityScore = uploading.Facility,
            serviceScore = uploading.Service,
            foodScore = uploading.Food,
            is_new_login = withScores,
            abs_upload = forced,
            diamond = Save.GetDiamond(),
            recharge = Save.GetCount(Counter.TotalPaid),
            recharge_time = Save.GetAppPurchaseCount(),
        };
        Net.Rpc(request, showReconnect);
    }

    /// <summary>Uploads, and tells whether the server has taken the archive once it answers or the seconds have passed.</summary>
    public void UploadThen(float patience, Action<bool> then)
    {
        var (answered, taken) = (uploadsAnswered, uploadsTaken);
        float deadline = Time.UnscaledNow + patience;
        DoUploadData(false);
        YieldHelper.StartYield([Wait.Until(() => !Net.HasServer || uploadsAnswered > answered || Time.UnscaledNow > deadline)])
            .Then(() => then(uploadsTaken > taken));
    }

    /// <summary>Asks for the archive. During play its arrival saves and restarts the game.</summary>
    public static void Download(bool atLogin) => Net.Rpc(new req_load_data { auto_load = atLogin });

    void ListenToArchive()
    {
        On<res_data_info>(OnDataInfo);
        On<res_upload_data>(OnUploaded);
        On<res_load_data>(OnDownloaded);
        On<res_upload_oldversion_data>(OnOldDataUploaded);
    }

    static SaveSummary Compared(int time) => (UsesOptimizedLogin ? archive.WithoutScores : archive) with { Time = time };

    static void StampArchive(int time, string version)
    {
        GameDataManager.Instance.SetLastSaveTimeStamp(time);
        GameDataManager.Instance.SetArchiveVersion(version);
    }

    void OnUploaded(res_upload_data reply)
    {
        uploadsAnswered++;
        if (reply.rlt == Rlt.Ok)
        {
            uploadsTaken++;
            archive = uploading with { Time = lastUploadTime = reply.archive_time };
            StampArchive(reply.archive_time, reply.version);
            Analytics.new_game_login("login_upload_archive");

            // An archive with a later time than the local save would pass at the next login for progress made elsewhere.
            Save.SetDirty();
            Save.SaveGameData(waitForDisk: false);
        }
        else if (UsesOptimizedLogin) Toast.ShowByLangId(UploadFailedText);
        else
        {
            var server = new SaveSummary(reply.archive_time, reply.star, reply.facilityScore, reply.serviceScore, reply.foodScore);
            Logins.ExecuteArchiveConflict(server, action: null);
        }
    }

    void OnDownloaded(res_load_data reply)
    {
        if (reply.rlt != Rlt.Ok || !TryRestore(reply))
        {
            Toast.Show(LocalizationManager.GetString(DownloadFailedText) + (reply.rlt == Rlt.Ok ? Rlt.Refused : reply.rlt));
            if (player.IsLogin) Logins.CancelAccountSwitch();
            RetryIfLoggingIn(reply);
            return;
        }
        Log.Info("从服务器加载数据成功");
        Analytics.new_game_login("login_download_archive");
        StampArchive(reply.data.archive_time, reply.data.archive_version);
        if (!reply.auto_load)
        {
            Save.SetDirty();
            Save.SaveGameData();
        }
        Logins.CompleteAccountSwitch();
        player.OnLogin();
        if (!reply.auto_load) RestartGameController.Instance.RestartGame();
    }

    /// <summary>False, with nothing changed, when the archive or the records beside it cannot be read.</summary>
    static bool TryRestore(res_load_data reply)
    {
        try
        {
            if (reply.extradata != "") Json.Read<Dictionary<string, string?>>(reply.extradata);
            Save.RestoreNetData(reply.data.archive);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            Log.Warning(error.Message);
            return false;
        }
        if (reply.data.archive != "") Save.ClearFreeCardData();
        Guard.Run(Save.LoadExtraServerData, reply.extradata);
        return true;
    }

    void OnOldDataUploaded(res_upload_oldversion_data reply)
    {
        if (reply.rlt != Rlt.Ok)
        {
            Log.Error("备份失败");
            return;
        }
        Save.RestoreNetData(Storage.GetString(Net.BackUpKey));
        Save.SaveGameData();
        Storage.Delete(Net.BackUpKey);
        LoginManager.CurrentToken = "";
        Logins.BindAccount(null);
        Logins.SetPid(reply.new_pid);
        RestartGameController.Instance.RestartGame();
        Analytics.new_game_login("login_use_olddata");
    }
}
