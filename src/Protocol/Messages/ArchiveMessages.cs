// Upload, download and summaries of the cloud archive.
namespace LanternLane.Protocol;

/// <summary>
/// Adds no fields; the command and the stamped base fields are the whole request.
/// </summary>
public sealed class req_data_info : ReqProtoBase;

public sealed class res_data_info : ProtoBase
{
    public int archive_time;
    public int star;
    public int foodScore;
    public int facilityScore;
    public string archive_version = "";
    public int serviceScore;
    public int diamond;
    public int pid;
}

/// <summary>
/// Asks for several accounts in one message, where req_data_info has no list to fill.
/// </summary>
public sealed class req_mult_data_info : ReqProtoBase
{
    public List<int> pids = [];
}

public sealed class res_mult_data_info : ProtoBase
{
    /// <summary>
    /// Each entry has its own pid; match by that and not by position in the request.
    /// </summary>
    public List<mult_data_info_data> data = [];
    public int rlt;
}

/// <summary>
/// Has the fields of res_data_info but is a plain element: without ProtoBase it carries no cmd, and
/// without the "res_" prefix it is not registered as a reply. A summary field added to one class is
/// not added to the other.
/// </summary>
public sealed class mult_data_info_data
{
    public int archive_time;
    public int star;
    public int foodScore;
    public int facilityScore;
    public string archive_version = "";
    public int serviceScore;
    public int diamond;
    public int pid;
}

public sealed class req_load_data : ReqProtoBase
{
    /// <summary>
    /// Present in the reply too, so the receiver can tell an automatic load from one that was asked
    /// for.
    /// </summary>
    public bool auto_load;
}

public sealed class res_load_data : ProtoBase
{
    public int rlt;
    /// <summary>
    /// Starts as an empty record, so a reply without data gives an empty archive and not null.
    /// Check rlt before using it to replace a save.
    /// </summary>
    public load_data_data data = new();
    public bool auto_load;
    public string extradata = "";
    public string name = "";
}

public sealed class load_data_data
{
    public int archive_time;
    public string archive_version = "";
    public string archive = "";
}

/// <summary>With <see cref="abs_upload"/> the archive replaces even one that has come further.</summary>
public sealed class req_upload_data : ReqProtoBase
{
    public int facilityScore;
    public int star;
    public int serviceScore;
    public int diamond;
    public bool abs_upload;
    public string data = "";
    public int recharge;
    public int foodScore;
    public bool is_new_login;
    public int recharge_time;
    public string extradata = "";
}

/// <summary>
/// The new archive_time and version come back with four scores; on UploadRlt.Conflict, which is 1,
/// the upload was not a plain success.
/// </summary>
public sealed class res_upload_data : ProtoBase
{
    public int archive_time;
    public int rlt;
    public string version = "";
    public int foodScore;
    public int serviceScore;
    public int star;
    public int facilityScore;
}

/// <summary>
/// Carries its own openid besides the inherited pid, and step, which the reply has as well.
/// </summary>
public sealed class req_upload_oldversion_data : ReqProtoBase
{
    public int step;
    public int star;
    public string data = "";
    public string openid = "";
}

public sealed class res_upload_oldversion_data : ProtoBase
{
    public int step;
    public int rlt;
    public int star;
    public int new_pid;
    /// <summary>
    /// Separate from star, so both counts can be compared.
    /// </summary>
    public int server_star;
}

/// <summary>An operator has copied another archive into this account.</summary>
public sealed class res_copydata : ProtoBase
{
    public int rlt;
}
