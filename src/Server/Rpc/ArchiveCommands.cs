/*
 * Serves summaries, downloads and uploads of the archive kept under each account's pid. Upload
 * decides between the stored archive and the offered one by stars, then scores, while
 * UploadOldVersion stores without comparing. Both check version and data before they store, so a
 * malformed upload replaces nothing. RpcRouter runs every command in one transaction, which keeps
 * the read, the comparison and the store together.
 */
namespace LanternLane.Server;

/// <summary>The cloud archive of the logged-in account.</summary>
sealed class ArchiveCommands(Realm realm)
{
    public ProtoBase[] Summary(Account account, req_data_info request)
    {
        var archive = realm.Archives.Of(account.Pid);
        var reply = new res_data_info
        {
            pid = account.Pid,
            archive_time = archive.Time,
            archive_version = archive.Version,
            star = archive.Star,
            facilityScore = archive.Facility,
            serviceScore = archive.Service,
            foodScore = archive.Food,
            diamond = archive.Diamond,
        };
        return [reply];
    }

    /// <summary>
    /// The list must hold exactly the own pid and then the union partner's. For pid 7 with UnionPid
    /// 9, [7, 9] is answered, while [9, 7] and [7] are refused.
    /// </summary>
    public ProtoBase[] Summaries(Account account, req_mult_data_info request) =>
        account.UnionPid != 0 && request.pids is [var own, var other] && own == account.Pid && other == account.UnionPid
            ? [new res_mult_data_info { data = [SummaryOf(own), SummaryOf(other)] }]
            : [new res_mult_data_info { rlt = Rlt.Refused }];

    public ProtoBase[] Download(Account account, req_load_data request)
    {
        var archive = realm.Archives.Of(account.Pid);
        var data = new load_data_data { archive_time = archive.Time, archive_version = archive.Version, archive = archive.Data };
        return [new res_load_data { auto_load = request.auto_load, data = data, extradata = archive.Extra }];
    }

    /// <summary>Keeps the stored archive, and answers with its summary, when it has come further and the upload is not forced.</summary>
    public ProtoBase[] Upload(Account account, req_upload_data request)
    {
        var stored = realm.Archives.Of(account.Pid);
        // The time is the server's, not the client's. The checks throw while the archive is being
        // built, before anything is stored.
        var offered = new Archive(
            realm.Now, CheckedVersion(request), request.star, request.facilityScore,
            request.serviceScore, request.foodScore, request.diamond,
            request.recharge, request.recharge_time, Archive.Checked(request.data), CheckedExtra(request.extradata));
        // Fewer stars are always behind; equal stars are compared by score only at a new login.
        // Against 10 stars and score 900, an upload with 9 stars is behind, one with 10 stars and
        // 800 only if is_new_login is set, and one with 10 stars and 900 never.
        bool isBehind = offered.Star < stored.Star || request.is_new_login && offered.Star == stored.Star && Score(offered) < Score(stored);
        bool isRefused = isBehind && !request.abs_upload;
        // Assigning stored as well makes the reply below describe whichever archive is now kept:
        // the offered one, or the old one on a conflict.
        if (!isRefused) realm.Archives.Store(account.Pid, stored = offered);

        var reply = new res_upload_data
        {
            rlt = isRefused ? UploadRlt.Conflict : Rlt.Ok,
            archive_time = stored.Time,
            version = stored.Version,
            star = stored.Star,
            facilityScore = stored.Facility,
            serviceScore = stored.Service,
            foodScore = stored.Food,
        };
        return [reply];
    }

    public ProtoBase[] UploadOldVersion(Account account, req_upload_oldversion_data request)
    {
        var stored = realm.Archives.Of(account.Pid);
        // This request brings no extra data, so the stored Extra is carried over; otherwise the
        // upload would drop it. Scores and diamonds are not passed and take Archive's defaults.
        realm.Archives.Store(
            account.Pid,
            new Archive(realm.Now, CheckedVersion(request), request.star, Data: Archive.Checked(request.data), Extra: stored.Extra));
        // Here stored is still the archive from before the upload, so server_star reports the
        // replaced star count.
        return [new res_upload_oldversion_data { step = request.step, star = request.star,
            new_pid = account.Pid, server_star = stored.Star }];
    }

    mult_data_info_data SummaryOf(int pid)
    {
        var archive = realm.Archives.Of(pid);
        return new()
        {
            pid = pid,
            archive_time = archive.Time,
            archive_version = archive.Version,
            star = archive.Star,
            facilityScore = archive.Facility,
            serviceScore = archive.Service,
            foodScore = archive.Food,
            diamond = archive.Diamond,
        };
    }

    /// <summary>
    /// The cast widens the first operand, so the whole sum is computed as long and large scores
    /// can't overflow an int.
    /// </summary>
    static long Score(Archive archive) => (long)archive.Facility + archive.Service + archive.Food;

    static string CheckedVersion(ReqProtoBase request) =>
        AppVersion.TryToNumber(request.version, out _) ? request.version : throw Refusal.Malformed("not a version");

    static string CheckedExtra(string extra)
    {
        // The parsed dictionary is dropped, since reading serves only as a check that the text
        // maps strings to strings. Empty text means no extra data and skips it.
        if (extra != "") WireJson.Read<Dictionary<string, string>>(extra);
        return extra;
    }
}
