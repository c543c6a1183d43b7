namespace LanternLane.Network;

/// <summary>The real-name check and the limits on a minor's play, where a build has them, and the hourly hint for everybody.</summary>
public sealed class AntiAddictionSDK : MonoSingleton<AntiAddictionSDK>
{
    const string PlayedKey = "AntiAddictionTime", PlayedOnKey = "AntiAddictionFlag";
    const string IdKey = "AntiAddictionID", NameKey = "AntiAddictionName";
    const int NoConnectionText = 535100, RejectedText = 535101, NumberUsedText = 8004;
    const float hintTime = 3600;

    /// <summary>Not checked, adult, minor.</summary>
    public enum AuthStatus { 未认证, 成人, 未成年 }

    /// <summary>Seconds of play allowed today; 0 or less counts nothing.</summary>
    int gameTime = -1;

    /// <summary>The minors' play window, in Unix seconds.</summary>
    int beginTime, endTime;

    float time, countdown;
    int hintsShown;
    bool isInit, isChecking, hasEntered;

    public AuthStatus authStatus { get => SDKAdapter.EnableAntiadition ? field : AuthStatus.成人; private set; }
    public int userAge { get; private set; }
    public bool isPause { get; private set; } = true;

    /// <summary>The check has passed, and a minor's limits are known.</summary>
    public bool IsSettled => authStatus != AuthStatus.未认证;

    public bool MayEnter => authStatus == AuthStatus.成人 || hasEntered;
    public int playRemainTime => Math.Max(0, gameTime - (int)time);
    public int remainTime => Math.Min(playRemainTime, Math.Max(0, endTime - Now));

    /// <summary>It is outside the minors' play window.</summary>
    public bool isHealthTime => Now < beginTime || Now > endTime;

    static int Now => TimeTool.GetTimeStamp(GameTime.Now);

    public static void ForgetIdentity()
    {
        Storage.Protected.Delete(IdKey);
        Storage.Protected.Delete(NameKey);
    }

    /// <summary>What an error code of the real-name service means.</summary>
    public static string GetMsg(int code) => code switch
    {
        900 => "参数错误",
        901 => "身份证号码不合法",
        902 => "签名错误",
        903 => "姓名不匹配",
        904 => "应用id或者包名不匹配",
        905 => "验证失败重复验证返回",
        999 => "限流或者请求防沉迷接口失败",
        _ => "未知",
    };

    public void Init()
    {
        if (isInit || !SDKAdapter.EnableAntiadition) return;
        isInit = true;
        switch ((AuthStatus)GameData.Instance.GetAuthStatus())
        {
            case AuthStatus.成人:
                authStatus = AuthStatus.成人;
                break;
            case AuthStatus.未成年 when Storage.Protected.Has(IdKey):
                JudgeUserIdentification(Storage.Protected.GetString(NameKey), Storage.Protected.GetString(IdKey));
                break;
            default:
                Certification.Show();
                break;
        }
    }

    public void SetPause(bool p) => isPause = p;

    /// <summary>Brings the hourly hint to within some seconds of play.</summary>
    internal void HintIn(float seconds) => countdown = hintTime - seconds;

    /// <summary>A minor has pressed the notice's enter button.</summary>
    public void Enter() => hasEntered = true;

    public void JudgeUserIdentification(string user, string id)
    {
        if (!isChecking) Run(Check(user.Trim(), id.Trim().ToUpperInvariant()));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.Listen(Msg.ShowAntiadditionTip, AntiAddictionTip.Show);
    }

    protected override void OnLateUpdate()
    {
        if (gameTime > 0 && !isPause && authStatus != AuthStatus.成人) CountPlayTime();
        // The hint opens by itself, over whatever is on the screen: it waits for the hand to be still a moment, so that a click
        // on its way as the hour strikes reaches what it was aimed at instead of the hint.
        countdown += Time.Delta;
        if (countdown <= hintTime || !Input.PointerRests) return;
        countdown = 0;
        PlayTimeTip.ShowContent(++hintsShown);
    }

    IEnumerable<Wait> Check(string name, string id)
    {
        isChecking = true;
        var check = Net.instance.RealNameCheck(id, name, SDKAdapter.IsDebug ? Now : 0);
        yield return check;
        isChecking = false;
        if (check.result is { succeed: false } refusal) Log.Info($"The real-name check failed: {GetMsg(refusal.errcode)}");

        // The number that this device's player gave before is being repeated, not used a second time.
        string usedKey = CryptographHelper.Sha256String(id);
        if (check.result is not { succeed: true, age: >= 0 } reply)
            Certification.Refuse(check.result is null ? NoConnectionText : RejectedText);
        else if (!reply.adult && Storage.Has(usedKey) && id != Storage.Protected.GetString(IdKey)) Certification.Refuse(NumberUsedText);
        else Pass(reply, name, id, usedKey);
    }

    void Pass(RealNameResponse reply, string name, string id, string usedKey)
    {
        Log.Info(reply.adult ? "成人 " : "未成人 ");
        (userAge, authStatus) = (reply.age, reply.adult ? AuthStatus.成人 : AuthStatus.未成年);
        GameData.Instance.SetAge(userAge);
        GameData.Instance.SetAuthStatus((int)authStatus);
        GameData.Instance.SetDirty();
        GameData.Instance.SaveGameData();
        Certification.Close();
        if (reply.adult)
        {
            ForgetIdentity();
            return;
        }
        Storage.SetInt(usedKey, 1);
        Storage.Protected.SetString(IdKey, id);
        Storage.Protected.SetString(NameKey, name);

        // Before the window opens there is one second of allowance, in a window that has ended.
        (gameTime, beginTime, endTime) = Now > reply.beginTime ? (reply.gameTime, reply.beginTime, reply.endTime) : (1, 0, 0);
        if (GameTime.GetDiffDaysCtz(Storage.GetInt(PlayedOnKey), Now) != 0) Record(0);
        time = Storage.GetInt(PlayedKey);
    }

    void CountPlayTime()
    {
        int before = (int)time;
        time += Time.Delta;
        if ((int)time != before) Record((int)time);
        if (time <= gameTime && endTime >= Now) return;

        AntiAddictionTip.Show(AntiAddictionTip.ShowType.游玩中提示);
        gameTime = -1;
        Time.Scale = 0;
    }

    static void Record(int second)
    {
        Storage.SetInt(PlayedKey, second);
        Storage.SetInt(PlayedOnKey, Now);
    }
}
