// The JSON endpoints that exchange a platform's sign-in for a channel login token and an openid.
namespace LanternLane.Protocol;

/// <summary>
/// archive_time is text here and in WXLoginResponse, but an int in the WxGame and Apple responses;
/// code that compares them must convert first.
/// </summary>
public sealed class GoogleLoginResponse
{
    public bool succeed;
    public string token = "";
    public string archive_time = "";
    public string archive_version = "";
    public string openid = "";
    public string error = "";
}

/// <summary>
/// Declares version and channel itself instead of deriving from ClientRequest. The field names
/// match, but a method that takes a ClientRequest will not accept it.
/// </summary>
public sealed class Mini4399LoginRequest
{
    public string code = "";
    public string uid = "";
    public string version = "";
    public string channel = "";
}

public sealed class Mini4399LoginResponse
{
    public bool succeed;
    public string token = "";
    public string openid = "";
    public string error = "";
}

public sealed class WxGameLoginRequest : ClientRequest
{
    public string code = "";
    public string nickname = "";
    public int sex;
    public string headimgurl = "";
    public string sharer = "";
}

/// <summary>
/// The one sign-in response here that holds the archive itself, with its save_tag; the others give
/// at most its time and version.
/// </summary>
public sealed class WxGameLoginResponse
{
    public string archive = "";
    public bool succeed;
    public string token = "";
    public int archive_time;
    public int modify_time;
    public string error = "";
    public string save_tag = "";
    public string archive_version = "";
    public string share_id = "";
    public string openid = "";
    public string scode = "";
    public string login_state = "";
    public int login_time;
}

/// <summary>
/// Has two separate proofs to fill, identityToken and code, next to the user's details.
/// </summary>
public sealed class AppleLoginRequest : ClientRequest
{
    public string user = "";
    public string name = "";
    public string email = "";
    public string identityToken = "";
    public string code = "";
}

/// <summary>
/// Has no openid field, unlike the other sign-in responses, so a caller cannot read one from it.
/// </summary>
public sealed class AppleLoginResponse
{
    public bool succeed;
    public string token = "";
    public int archive_time;
    public string archive_version = "";
    public string error = "";
}

public sealed class WXLoginRequest : ClientRequest
{
    public string code = "";
    public string accessData = "";
    public int state;
}

/// <summary>
/// login_state and login_time have the same names and types as the fields of PlayerRegistRequest
/// and ReqProtoBase, so they can be copied over unchanged.
/// </summary>
public sealed class WXLoginResponse
{
    public string archive_time = "";
    public string archive_version = "";
    public bool succeed;
    public string token = "";
    public string error = "";
    public string openid = "";
    public string login_state = "";
    public int login_time;
}

/// <summary>
/// Puts a pid next to the openid, login_state and login_time that a sign-in response returns. It
/// sends no version or channel.
/// </summary>
public sealed class PlayerRegistRequest
{
    public string openid = "";
    public int pid;
    public string login_state = "";
    public int login_time;
}

/// <summary>
/// The flag is "success" here, not the "succeed" of the other responses; renaming it would change
/// the JSON.
/// </summary>
public sealed class PlayerRegistResponse
{
    public bool success;
}
