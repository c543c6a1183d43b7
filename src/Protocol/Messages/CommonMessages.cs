// The clock, gift codes, notices and the operators' commands.
namespace LanternLane.Protocol;

/// <summary>Answered by <see cref="res_sync_stime"/>.</summary>
public sealed class req_server_time : ReqProtoBase;

/// <summary>
/// Its command is "sync_stime" while the request's is "server_time", so the two cannot be paired by
/// cmd.
/// </summary>
public sealed class res_sync_stime : ProtoBase
{
    public int time;
}

public sealed class req_get_cdkey_reward : ReqProtoBase
{
    public string cdkey = "";
}

/// <summary>
/// rlt takes the values of GiftCodeRlt; 0 is success.
/// </summary>
public sealed class res_get_cdkey_reward : ProtoBase
{
    public string cdkey = "";
    public int rlt;
    public List<int> awd = [];
}

public sealed class res_show_error : ProtoBase
{
    /// <summary>
    /// Text in the form of ServerWords.Both; ServerWords.Pick chooses the half to show.
    /// </summary>
    public string msg = "";
}

public sealed class req_gm : ReqProtoBase
{
    public string gm = "";
}

/// <summary>
/// Its command is "ban_player", which no request class here shares.
/// </summary>
public sealed class res_ban_player : ProtoBase
{
    public List<int> fail_list = [];
    public int rlt;
}

public sealed class res_del_ban_player : ProtoBase
{
    public List<int> fail_list = [];
    public int rlt;
}

public sealed class req_gravity_event : ReqProtoBase
{
    public string gravity_result = "";
    public string event_name = "";
    public string param = "";
}
