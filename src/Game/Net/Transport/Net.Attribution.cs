/*
 * IsAdSparkUser starts DoGetAdSparkUserCheck as a routine, which posts the SDK's device id and
 * keeps the answer in a field and in storage. HasBeenCheckAdSparkUser is set when the question
 * goes out and adSparkUserCheckComplete when it is over, so a caller that needs a settled answer
 * waits for the second.
 */
namespace LanternLane.Network;

partial class Net
{
    const string AdSparkUserKey = "key_isAdSparkUser";

    bool isAdSparkUser;

    public bool adSparkUserCheckComplete { get; private set; }
    public bool HasBeenCheckAdSparkUser { get; private set; }

    /// <summary>
    /// Whether the ad platform brought this player. The first call asks the server; until it answers the result is false.
    /// </summary>
    public bool IsAdSparkUser()
    {
        // An empty device id leaves the flag unset, so a later call can still ask once the SDK has
        // supplied one.
        if (!isAdSparkUser && !HasBeenCheckAdSparkUser && !string.IsNullOrEmpty(SDKManager.Instance.AdSparkBdDid))
        {
            HasBeenCheckAdSparkUser = true;
            Run(DoGetAdSparkUserCheck());
        }
        return isAdSparkUser;
    }

    public string GetAdsparkBddid()
    {
        if (!SDKManager.Instance.AllSdkInitFinished || !IsAdSparkUser()) return "";
        string id = SDKManager.Instance.AdSparkBdDid ?? "";
        if (id != "") Log.Info($"net GetAdsparkBddid , {id}");
        return id;
    }

    public Task<ResIsAdSparkUser>? CheckIsAdSparkUser() => SDKManager.Instance.AdSparkBdDid is { Length: > 0 } id
        ? Post<ResIsAdSparkUser>("/isAdSparkUser", new ReqIsAdSparkUser { bd_did = id })
        : null;

    public Task<AdSparkAdPurchageLogResponse> AdSparkAdPurchageLog(AdSparkAdPurchageLogRequest info) =>
        Post<AdSparkAdPurchageLogResponse>("/AdSparkAdPurchageLog", info);

    IEnumerable<Wait> DoGetAdSparkUserCheck()
    {
        var check = CheckIsAdSparkUser();
        if (check is not null) yield return check;
        // Set before the reply is looked at, so a failed request ends the wait too. The answer
        // then stays false and storage is not written.
        adSparkUserCheckComplete = true;
        if (check?.result is not { } reply) yield break;

        isAdSparkUser = reply.rlt;
        Storage.SetString(AdSparkUserKey, isAdSparkUser ? "yes" : "no");
        Log.Info($"isAdSparkUser -- : {isAdSparkUser}");
    }
}
