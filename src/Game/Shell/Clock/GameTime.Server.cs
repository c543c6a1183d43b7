namespace LanternLane.Shell;

// The server's say in what time it is.
public partial class GameTime
{
    const int ConfirmationSeconds = 600;
    const float RequestTimeout = 5;
    const long LastTime = int.MaxValue * 1000L;

    static bool m_isValid;
    static int serverTime;
    static int localTime;

    /// <summary>The clock's base came from the server, or there is no server to ask.</summary>
    public static bool isValid => m_isValid || !Net.HasServer;

    /// <summary>A request for the server's time is in flight.</summary>
    public static bool requesting { get; set; }

    /// <summary>Asks the server for its time, unless a request is already in flight.</summary>
    public static void SynchronousTime()
    {
        if (Net.HasServer && !requesting) Instance.Run(RequestTime());
    }

    public static void SynchronousSuccess(long timestamp, string utc_offset)
    {
        m_isValid = true;
        InitTime(timestamp, utc_offset);
    }

    /// <summary>Records that the server has just confirmed the time.</summary>
    public static void SetServerTime(int servTime)
    {
        serverTime = servTime;
        localTime = DateTimeToTimeStamp(Now);
    }

    /// <summary>The trusted time in Unix seconds. Without a recent confirmation it asks for one and answers 0, which is no time.</summary>
    public static int GetServerTime()
    {
        if (RemoteConfig.Instance.UserNewAccountSys == 0 || !Net.HasServer) return (int)Time.UtcNow.ToUnixTimeSeconds();

        int now = DateTimeToTimeStamp(Now);
        if (serverTime != 0 && now - localTime <= ConfirmationSeconds) return now;
        Net.Rpc<req_server_time>();
        return 0;
    }

    protected override void OnStart() => SynchronousTime();

    static IEnumerable<Wait> RequestTime()
    {
        requesting = true;
        var request = WebRequest.Get(Net.instance.m_url + "/time", RequestTimeout);
        yield return request;
        requesting = false;

        if (request.Error is null && long.TryParse(request.Text, out long timestamp) && timestamp is > year2000 and < LastTime)
            SynchronousSuccess(timestamp, LocalOffset);
        else
            Log.Error($"{request.Error ?? "The server's reply is not a time"}\n{request.Text}");
    }
}
