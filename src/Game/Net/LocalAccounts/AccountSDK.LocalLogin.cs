namespace LanternLane.Network;

// Logging in to a local account.
partial class AccountSDK
{
    public const int NoSuchAccountText = 535020;
    const int WrongPasswordText = 535021, StillLoadingText = 535022, NoConnectionText = 535023;

    /// <summary>Not logged in, logging in, logged in.</summary>
    public enum LoginStatus { 未登录, 登录中, 已登录 }

    /// <summary>A preset special account. Its token, if it has one, leads to its save on the server.</summary>
    public sealed record AccountConfig
    {
        public string name = "";
        public string pwd = "";
        public int age;
        public string token = "";
        public string ques = "";
        public string answ = "";
    }

    public LoginStatus loginStatus { get; private set; }

    /// <summary>The local account that is logged in.</summary>
    public string? CurrName { get; private set; }

    public void Login(string userName, string pwd)
    {
        loginStatus = LoginStatus.登录中;
        var accounts = NewAccountDataManager.Instance;
        int? refusal = !accounts.IsNameExist(userName) ? NoSuchAccountText
            : !accounts.Validate(userName, pwd) ? WrongPasswordText
            : !GameData.Instance.Flag ? StillLoadingText
            : null;
        loginStatus = refusal is null ? LoginStatus.已登录 : LoginStatus.未登录;
        if (refusal is { } text) AccountTips.SetMsg(LocalizationManager.GetString(text));
        else CurrName = userName;
    }

    public void ClearCurrentAccountData() => (loginStatus, CurrName) = (LoginStatus.未登录, null);

    /// <summary>Takes the save that the channel token leads to.</summary>
    public IEnumerable<Wait> CheckArchive()
    {
        var download = Net.instance.RestoreSave(Net.instance.m_token);
        yield return download;
        if (download.result is null) AccountTips.SetMsg(LocalizationManager.GetString(NoConnectionText));
        else if (download.result.succeed) GameData.Instance.RestoreNetData(download.result.archive);
    }
}

/// <summary>Whether a build asks for a local account at the start, and the accounts that it comes with.</summary>
public sealed class LocalAccountSettings
{
    public static LocalAccountSettings Current => Settings.Read<LocalAccountSettings>("local-accounts");

    public bool AskAtStart { get; set; }
    public List<AccountSDK.AccountConfig> Presets { get; init; } = [];
}
