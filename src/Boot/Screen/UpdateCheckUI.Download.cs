/*
 * Brings the downloaded content up to the published manifest, in a routine that Flow starts and
 * waits for. BringUpToDate fetches the manifest, has OverlayStore verify it and copy in what the
 * machine holds already, and downloads only the rest. The attempts share one missing list: a file
 * leaves it once it is stored, so a retry asks only for what remains. Install comes last, so a
 * failure before it leaves the installed version in use.
 */
using System.Text.Json;
using static LanternLane.Boot.ByteSize;

namespace LanternLane.Boot;

partial class UpdateCheckUI
{
    /// <summary>Seconds: the limit of an attempt and of a stalled download, the pause between attempts, and between status lines.</summary>
    const float TimeoutDuration = 3, RetryDelay = 1, DisplayInterval = 1;

    /// <summary>
    /// ParallelDownloads is a window over the head of the missing list: when one of the first four
    /// files is stored and removed, the fifth moves up and is started.
    /// </summary>
    const int MaxRetries = 3, ParallelDownloads = 4;

    IEnumerable<Wait> BringUpToDate()
    {
        var check = new Operation<Manifest?>();
        yield return Wait.Steps(CatalogUpdateCheck(check));
        if (check.Result is not { } manifest)
        {
            Log.Error("Catalog更新检测失败");
            yield break;
        }
        // An empty catalog means that nothing is published. The same JSON text as the installed
        // one names the same files and digests, so there is nothing to verify or gather.
        if (manifest.catalog == "" || manifest.catalog == overlay.Installed?.Manifest.catalog)
        {
            Log.Info("没有需要更新的资源");
            yield break;
        }
        if (CatalogUpdate(manifest) is not { } update) yield break;

        var missing = overlay.Gather(update);
        if (missing.Count == 0) overlay.Install(update);
        else yield return Wait.Steps(Download(update, missing));
    }

    /// <summary>
    /// Only a timeout is tried again; another error completes the result with null at once, which
    /// the caller takes as no manifest.
    /// </summary>
    IEnumerable<Wait> CatalogUpdateCheck(Operation<Manifest?> result)
    {
        for (int attempt = 1; attempt <= MaxRetries; attempt++)
        {
            Log.Info($"第{attempt}次检查资源更新");
            var request = WebRequest.Get(BootSettings.AddressOf($"{ChannelInfo.channel}/{Manifest.FileName}"), TimeoutDuration);
            yield return request;
            if (!request.TimedOut)
            {
                result.Complete(ReadManifest(request));
                yield break;
            }
            Log.Warning($"检查资源更新超时 ({TimeoutDuration}秒),准备第{attempt + 1}次重试");
            yield return Wait.RealSeconds(RetryDelay);
        }
        Log.Error($"目录检查失败超时，重试{MaxRetries}次");
    }

    static Manifest? ReadManifest(WebRequest request)
    {
        try
        {
            var manifest = request.Error is null ? Json.Read<Manifest>(request.Text) : throw new IOException(request.Error);
            Log.Info("检查资源更新完成");
            return manifest;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Error($"检查资源更新失败:{error.Message}");
            return null;
        }
    }

    Update? CatalogUpdate(Manifest manifest)
    {
        try
        {
            return overlay.Open(manifest);
        }
        catch (InvalidDataException refusal)
        {
            Log.Error($"更新catalog失败:{refusal.Message}");
            return null;
        }
    }

    IEnumerable<Wait> Download(Update update, List<CatalogEntry> missing)
    {
        long totalSize = missing.Sum(file => file.size);
        Log.Info($"需要更新{missing.Count}个资源，大小{FormatBytes(totalSize)}");
        for (int attempt = 1; attempt <= MaxRetries && missing.Count > 0; attempt++)
        {
            Log.Info($"开始下载尝试 ({attempt}/{MaxRetries})");
            Dictionary<CatalogEntry, WebRequest> running = [];
            yield return Wait.Steps(DownloadAttempt(update, missing, running, totalSize));
            // An attempt that fails or stalls leaves its unfinished requests in running. They are
            // given up here because the next attempt starts with an empty dictionary and requests
            // those files anew.
            foreach (var request in running.Values) request.Abandon();
            if (missing.Count > 0) yield return Wait.RealSeconds(RetryDelay);
        }
        if (missing.Count > 0)
        {
            Log.Error($"资源下载失败，已达到最大重试次数 ({MaxRetries})");
            yield break;
        }

        overlay.Install(update);
        ShowProgress(1);
        ProgressText.Text = Text("ENTER_GAME");
        Log.Info("资源下载成功");
        // LatestVersion is 0 when no new version was pending, so the larger number is kept: 0
        // against a stored 7 leaves 7.
        Storage.SetInt(StoredVersionKey, Math.Max(decision.LatestVersion, Storage.GetInt(StoredVersionKey)));
        Storage.Flush();
    }

    /// <summary>Takes each file off <paramref name="missing"/> as it arrives intact. Ends early at a failure or a stall.</summary>
    IEnumerable<Wait> DownloadAttempt(
        Update update, List<CatalogEntry> missing, Dictionary<CatalogEntry, WebRequest> running, long totalSize)
    {
        // No byte count equals -1, so the first pass counts as movement and starts the stall clock
        // at the current time.
        long lastDone = -1;
        float movedAt = 0, shownAt = float.NegativeInfinity;
        while (missing.Count > 0)
        {
            // Stored files count in full and running ones by what has arrived. With files of 100
            // and 50 bytes, the first stored and 20 bytes of the second received, this is 150 - 50
            // + 20 = 120.
            long done = totalSize - missing.Sum(file => file.size) + running.Values.Sum(request => request.ReceivedBytes);
            if (done != lastDone) (lastDone, movedAt) = (done, Time.UnscaledNow);
            if (Time.UnscaledNow - movedAt > TimeoutDuration)
            {
                Log.Warning($"下载超时({TimeoutDuration}秒)");
                yield break;
            }
            ShowProgress((float)done / Math.Max(1, totalSize));
            if (Time.UnscaledNow - shownAt > DisplayInterval)
            {
                shownAt = Time.UnscaledNow;
                ProgressText.Text = string.Format(Text("DOWNLOADING_RESOURCES"), FormatBytes(done), FormatBytes(totalSize));
            }

            // Started after the line is shown: the transfers run on threads of their own, so a busy machine could otherwise let the
            // first line show bytes that had come in before it was drawn, or the whole file, instead of where the download starts.
            foreach (var file in missing.Take(ParallelDownloads).Where(file => !running.ContainsKey(file)))
                running[file] = WebRequest.Get(BootSettings.AddressOf($"files/{file.digest}"));
            yield return Wait.Frame;

            // The copy made by ToList lets the loop remove entries from running while it goes
            // through the finished ones.
            foreach (var (file, request) in running.Where(pair => pair.Value.IsDone).ToList())
            {
                if (!Keep(update, file, request)) yield break;
                running.Remove(file);
                missing.Remove(file);
            }
        }
    }

    bool Keep(Update update, CatalogEntry file, WebRequest request)
    {
        try
        {
            // Throwing the request's error here sends a failed transfer through the same catch as
            // a wrong digest or a failed write.
            overlay.Put(update, file, request.Error is null ? request.Bytes : throw new IOException(request.Error));
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"下载失败: {error.Message}");
            return false;
        }
    }
}
