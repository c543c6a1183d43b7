// The JSON endpoints that a channel login token opens.
namespace LanternLane.Protocol;

/// <summary>
/// The token joins the inherited version and channel; this is enough for a request that sends no
/// archive.
/// </summary>
public sealed class TokenRequest : ClientRequest
{
    public string token = "";
}

/// <summary>
/// An empty archive may mean a failure or nothing stored, so read succeed first.
/// </summary>
public sealed class RestoreSaveResponse
{
    public bool succeed;
    public string error = "";
    public string archive = "";
}

public sealed class SaveRequest : ClientRequest
{
    public string token = "";
    public string archive = "";
}

/// <summary>
/// Returns an archive_time, which SyncDataResponse does not.
/// </summary>
public sealed class SaveResponse
{
    public bool succeed;
    public string error = "";
    public int archive_time;
}

/// <summary>
/// Differs from SaveRequest by save_tag, which GameLoginTokenResponse also carries.
/// </summary>
public sealed class SyncDataRequest : ClientRequest
{
    public string token = "";
    public string archive = "";
    public string save_tag = "";
}

public sealed class SyncDataResponse
{
    public bool succeed;
    public string error = "";
}

/// <summary>
/// A score of 0 is also the default, so only succeed tells a real zero from a failure.
/// </summary>
public sealed class ScoreResponse
{
    public bool succeed;
    public int score;
    public string error = "";
}

public sealed class GameLoginTokenRequest : ClientRequest
{
    public string token = "";
    public string pwd = "";
}

/// <summary>
/// Brings account details and the archive together, so a login needs no second request for the
/// save.
/// </summary>
public sealed class GameLoginTokenResponse
{
    public bool succeed;
    public string error = "";
    public string id = "";
    public string token = "";
    public string unionid = "";
    public int create_time;
    public int login_time;
    public string name = "";
    public string sex = "";
    public string icon = "";
    public int archive_time;
    public string archive_version = "";
    public string archive = "";
    public int modify_time;
    public string save_tag = "";
    public string mingame_data = "";
}
