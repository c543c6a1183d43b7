// The JSON endpoints of the ad platform's attribution.
namespace LanternLane.Protocol;

/// <summary>
/// Not a ClientRequest, so it sends no version or channel: bd_did is its whole content.
/// </summary>
public sealed class ReqIsAdSparkUser
{
    public string bd_did = "";
}

public sealed class ResIsAdSparkUser
{
    public bool rlt;
}

/// <summary>
/// Also stands apart from ClientRequest. Identifiers come in pairs, a plain field and an _md5 one;
/// nothing here derives one from the other, so whoever fills the record sets both.
/// </summary>
public sealed class AdSparkAdPurchageLogRequest
{
    public long site_id;
    public string bd_did = "";
    public string imei = "";
    public string imei_md5 = "";
    public string oaid = "";
    public string oaid_md5 = "";
    public string android_id = "";
    public string android_id_md5 = "";
    public string google_aid = "";
    public string google_aid_md5 = "";
    public string idfa = "";
    public string idfa_md5 = "";
    public string idfv = "";
    public string idfv_md5 = "";
    public string ip = "";
    public string ua = "";
    public string os_version = "";
    public string model = "";
    public string language = "";
    public string device_brand = "";
    public string region = "";
    public string mac = "";
    public string unique_id = "";
    public long time_ts;
    public string event_type = "";
    public int data_type;
    public long data_value;
    /// <summary>
    /// A separate number beside data_value, not computed from it; a 0 looks the same as a field
    /// that was left unset.
    /// </summary>
    public long data_value_thousandth_fen;
    public bool IsIOS;
}

public sealed class AdSparkAdPurchageLogResponse
{
    public bool succeed;
}
