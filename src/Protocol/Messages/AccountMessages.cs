// Login, sign-up and account messages.
namespace LanternLane.Protocol;

/// <summary>
/// The constructor of ProtoBase cuts the first four characters off the class name, so cmd is
/// "login". Renaming a message class therefore changes the protocol.
/// </summary>
public sealed class req_login : ReqProtoBase
{
    /// <summary>
    /// One n, and a different field from the inherited "channel"; a login request carries both.
    /// </summary>
    public string chanel = "";
    public string deviceid = "";
    public string openid = "";
    public string passwd = "";
}

/// <summary>
/// ProtoBase.Decode finds this class by its "res_" name when a reply line has the cmd "login". Read
/// rlt before the rest, because fields missing from a refusal would look like ordinary zeros and
/// empty strings.
/// </summary>
public sealed class res_login : ProtoBase
{
    public int union_pid;
    public int st;
    public int last_login_time;
    public bool is_exec_bind_account;
    public int adult_state;
    public string openid = "";
    public int pid;
    public string msg = "";
    public string ip = "";
    public bool is_first_create;
    public int port;
    public bool open_anti;
    public string chanel = "";
    public int offline;
    public string media_source = "";
    public int rlt;
    public int age;
    public int gameid;
    public int gate;
}

public sealed class req_sign_up : ReqProtoBase
{
    public string deviceid = "";
    public string openid = "";
    public string passwd = "";
}

/// <summary>
/// Overlaps with res_login but is not interchangeable with it: the game's number is game_id here
/// and gameid there.
/// </summary>
public sealed class res_sign_up : ProtoBase
{
    public int game_id;
    public int adult_state;
    public string openid = "";
    public int pid;
    public int rlt;
    public string ip = "";
    public string media_source = "";
    public string msg = "";
    public int tm_create;
    public int gate;
    public int port;
}

/// <summary>
/// account and passwd are the new details, while the inherited pid and token are stamped by the
/// channel.
/// </summary>
public sealed class req_bind_account : ReqProtoBase
{
    public string passwd = "";
    public string answer = "";
    public string question = "";
    public string openid = "";
    public string account = "";
}

/// <summary>
/// Holds a passwd, so keep the raw reply out of logs, as Decode does when a line fails to parse.
/// </summary>
public sealed class res_bind_account : ProtoBase
{
    public int rlt;
    public string passwd = "";
    public string account = "";
}

/// <summary>Asks for the openid of the account named by <see cref="ReqProtoBase.pid"/>.</summary>
public sealed class req_get_account_info_byid : ReqProtoBase;

public sealed class res_get_account_info_byid : ProtoBase
{
    public string openid = "";
    public int rlt;
}

/// <summary>Binds the channel account <see cref="openid"/> to the account that <see cref="old_openid"/> logs in to.</summary>
public sealed class req_login_after_enter_game : ReqProtoBase
{
    public string old_openid = "";
    public string openid = "";
}

/// <summary>
/// The openid and pid arrive with the result; AccountLookupRlt does not apply here, ChannelBindRlt
/// does.
/// </summary>
public sealed class res_login_after_enter_game : ProtoBase
{
    public int rlt;
    public string openid = "";
    public int pid;
}

/// <summary>
/// The spelling is part of the command, "antiadition_result", and the reply class must match it.
/// </summary>
public sealed class req_antiadition_result : ReqProtoBase
{
    public int adult_state;
    public string openid = "";
    public int age;
}

public sealed class res_antiadition_result : ProtoBase
{
    public int adult_state;
    public int age;
    public int rlt;
}

public sealed class req_get_media_source : ReqProtoBase
{
    public string deviceid = "";
}

/// <summary>
/// Has no rlt, so an empty media_source is the only sign that there is none.
/// </summary>
public sealed class res_get_media_source : ProtoBase
{
    public string media_source = "";
}

public sealed class req_delete_player : ReqProtoBase
{
    public string openid = "";
}

/// <summary>
/// Does not say which account it concerns; the caller must remember what it asked for.
/// </summary>
public sealed class res_delete_player : ProtoBase
{
    public int rlt;
}

public sealed class req_choose_conflict_account : ReqProtoBase
{
    public int facilityScore;
    public int star;
    public int foodScore;
    public int serviceScore;
    public int diamond;
    /// <summary>
    /// The account to keep, apart from the inherited pid, which the channel stamps on each request.
    /// </summary>
    public int choose_pid;
}

public sealed class res_choose_conflict_account : ProtoBase
{
    public int choose_pid;
    public int rlt;
}
