// The mail box. Items travel as flat id and count pairs.
namespace LanternLane.Protocol;

public sealed class req_query_mails : ReqProtoBase
{
    /// <summary>
    /// Serial numbers count from 1, as MailFlags assumes.
    /// </summary>
    public int start_sn;
    public int num;
    public string lang_code = "";
}

public sealed class res_query_mails : ProtoBase
{
    public List<query_mails_mails> mails = [];
}

/// <summary>One mail; <see cref="to"/> is 0 for a mail to every player.</summary>
public sealed class query_mails_mails
{
    public int to;
    public int id;
    public int time;
    public string reason = "";
    public string title = "";
    /// <summary>
    /// Flat pairs: [7, 3, 9, 1] is three of item 7 and one of item 9, so the length must be even
    /// and a reader steps by two.
    /// </summary>
    public List<int> its = [];
    public string content = "";
    public int from;
    /// <summary>
    /// The number that MailFlags turns into a flag: sn 30 is the last bit of word 1 and sn 31 the
    /// first bit of word 2.
    /// </summary>
    public int sn;
    public List<string> param = [];
}

public sealed class req_read_mail : ReqProtoBase
{
    public int mail_sn;
    /// <summary>
    /// Names the mail together with mail_sn; 0 stands for a mail to every player.
    /// </summary>
    public int to;
}

public sealed class res_read_mail : ProtoBase
{
    public int mail_sn;
    public int rlt;
}

/// <summary>Spelled so on the wire; answered by <see cref="res_accept_mail_items"/>.</summary>
public sealed class req_accpet_mail_items : ReqProtoBase
{
    public string lang_code = "";
    public int mail_sn;
    public int to;
}

public sealed class res_accept_mail_items : ProtoBase
{
    /// <summary>
    /// Flat id and count pairs, like its in query_mails_mails.
    /// </summary>
    public List<int> awd = [];
    public int rlt;
    public int mail_sn;
}

public sealed class req_auto_accept_all_mail : ReqProtoBase
{
    public string lang_code = "";
}

/// <summary>
/// One list of items for the whole box, with no serial numbers to tell which mail gave what.
/// </summary>
public sealed class res_auto_accept_all_mail : ProtoBase
{
    public List<int> awd = [];
    public int rlt;
}

public sealed class req_delete_mail : ReqProtoBase
{
    public string lang_code = "";
    public int mail_sn;
    public int to;
}

/// <summary>
/// The rlt values are in MailRlt, where 3, ItemsWaiting, concerns a mail whose items are not yet
/// taken.
/// </summary>
public sealed class res_delete_mail : ProtoBase
{
    public int mail_sn;
    public int rlt;
}

public sealed class req_delete_all_mail : ReqProtoBase
{
    public string lang_code = "";
}

public sealed class res_delete_all_mail : ProtoBase
{
    /// <summary>
    /// A list, so the client can remove just the mails named instead of emptying its box.
    /// </summary>
    public List<int> deletes = [];
    public int rlt;
}

/// <summary>
/// Receivers can be given as one number in to or as text in to_list, and reward is text too, not
/// the integer list used elsewhere. OperatorRlt has separate codes for a bad reward and a bad
/// receiver.
/// </summary>
public sealed class req_mail_gm : ReqProtoBase
{
    public string content = "";
    public string title = "";
    public int to;
    public string to_list = "";
    public string reward = "";
}

public sealed class res_mail_gm : ProtoBase
{
    public int rlt;
}
