// The server's record of a player and the pushes that mirror it. A pushed value is Base64 of its JSON.
namespace LanternLane.Protocol;

public sealed class res_sync_data : ProtoBase
{
    public string subkey = "";
    public string key = "";
    public string data = "";
}

public sealed class res_sync_serv_data : ProtoBase
{
    public Dictionary<string, string> data = [];
}

public sealed class ServerDataDefine
{
    public int facilityScore;
    public int star;
    public Dictionary<int, Dictionary<int, data_operate_0>> operate = [];
    public string ip_reg = "";
    public int serviceScore;
    public int diamond;
    public int pid;
    public data_data data = new();
    public Dictionary<int, int> charge_data = [];
    public int foodScore;
    public int tm_create;
    public string name = "";
    public data_mail mail = new();
}

public sealed class data_data
{
    public int archive_time;
    public string archive_version = "";
    public string archive = "";
}

public sealed class data_operate_0
{
    public string name = "";
    public string icon = "";
}

/// <summary>Three maps of flag words, laid out by <see cref="MailFlags"/>.</summary>
public sealed class data_mail
{
    public Dictionary<int, int> read = [];
    public Dictionary<int, int> delete = [];
    public Dictionary<int, int> accept = [];
}
