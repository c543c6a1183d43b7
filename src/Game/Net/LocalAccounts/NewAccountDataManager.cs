using System.Text.Json;
using System.Text.RegularExpressions;
using static LanternLane.Network.AccountSDK;

namespace LanternLane.Network;

/// <summary>The local accounts, the preset special ones, which of them is current, and each one's copy of the save.</summary>
public sealed partial class NewAccountDataManager : MonoManagerBase<NewAccountDataManager>
{
    public const int PasswordRuleText = 6253;
    const string key = "player_account_data", specialKey = "player_special_account_data";

    List<NewAccountData> localAccountData = [];

    /// <summary>As stored: password and answer hashed, and the token in the protected store.</summary>
    List<AccountConfig> specialAccountData = [];

    public NewAccountData? currentData { get; private set; }

    [GeneratedRegex(@"^[a-zA-Z\d{,}_.]{4,20}\z")]
    private static partial Regex NamePattern { get; }

    [GeneratedRegex(@"^(?![0-9]+\z)(?![a-zA-Z]+\z)[A-Za-z0-9]{6,20}\z")]
    private static partial Regex PasswordPattern { get; }

    public static bool IsNameCorrect(string name) => NamePattern.IsMatch(name);

    public static bool IsPwdCorrect(string pwd) => PasswordPattern.IsMatch(pwd);

    public bool IsSpecialAccount(string name) => specialAccountData.Exists(preset => preset.name == name);

    public bool IsAccountExistInLocal(string name) => Find(name) is not null;

    public bool IsNameExist(string name) => IsSpecialAccount(name) || IsAccountExistInLocal(name);

    public string GetUserName() => AccountSDK.Instance.CurrName ?? currentData?.accountName ?? "";

    public NewAccountData? SetCurrentAccountData(string name) => currentData = Find(name);

    /// <summary>With the right password the account becomes current, and its save the game's.</summary>
    public bool Validate(string userName, string pwd)
    {
        if (Find(userName) is not { } account || !account.HasPassword(pwd)) return false;
        currentData = account;
        GameData.Instance.LocalAccountData(key + userName);
        return true;
    }

    /// <summary>Makes the account of this name current, adding it if it is new. The next <see cref="Save"/> stores it.</summary>
    public void Register(string name, string pwd, string ques, string answ)
    {
        if (SetCurrentAccountData(name) is not null) return;
        localAccountData.Add(currentData = new() { accountName = name });
        currentData.SetOther(pwd, ques, answ);
    }

    public void SetAccountDataAge(int age)
    {
        currentData?.age = age;
        Save();
    }

    /// <summary>Turns a preset into an account and fetches its save; logging in has to wait until that is in place.</summary>
    public void AddSpecialAccountData(string name)
    {
        if (specialAccountData.Find(preset => preset.name == name) is not { } preset) return;
        if (SetCurrentAccountData(name) is null)
        {
            localAccountData.Add(currentData = new()
            {
                accountName = name,
                accountPwd = preset.pwd,
                accountQues = preset.ques,
                accountAnsw = preset.answ,
                age = preset.age,
            });
        }
        if (Storage.Has(key + name) || !Storage.Protected.Has(specialKey + name)) GameData.Instance.SetFlag();
        else Run(SaveSpecialAccountGameData(name));
    }

    public void RemoveCurrentData()
    {
        if (currentData is null) return;
        localAccountData.Remove(currentData);
        specialAccountData.RemoveAll(preset => preset.name == currentData.accountName);
        Storage.Protected.Delete(specialKey + currentData.accountName);
        Save();
    }

    /// <summary>Keeps a copy of the save for the local account that is logged in, if one is.</summary>
    public void SaveGameData(string json)
    {
        if (AccountSDK.Instance.CurrName is { } name) Storage.SetString(key + name, json);
    }

    /// <summary>Deletes the current account's save.</summary>
    public void DeleteKey()
    {
        if (currentData is not null) Storage.Delete(key + currentData.accountName);
    }

    public void Save()
    {
        Storage.SetString(key, Json.Write(new Stored<NewAccountData> { target = localAccountData }));
        Storage.SetString(specialKey, Json.Write(new Stored<AccountConfig> { target = specialAccountData }));
    }

    protected override void OnAwake()
    {
        localAccountData = Read<NewAccountData>(key);
        specialAccountData = Read<AccountConfig>(specialKey);
        if (Storage.Has(specialKey)) return;

        foreach (var preset in LocalAccountSettings.Current.Presets)
        {
            if (preset.token != "") Storage.Protected.SetString(specialKey + preset.name, preset.token);
            specialAccountData.Add(preset with { pwd = PasswordHash.Make(preset.pwd), answ = PasswordHash.Make(preset.answ), token = "" });
        }
        Save();
    }

    NewAccountData? Find(string name) => localAccountData.Find(account => account.accountName == name);

    IEnumerable<Wait> SaveSpecialAccountGameData(string name)
    {
        var download = Net.instance.RestoreSave(Storage.Protected.GetString(specialKey + name));
        yield return download;
        if (download.result is not { succeed: true } reply) yield break;
        GameData.Instance.SaveSpecialAccountGameData(key + name, reply.archive);
        Save();
        Storage.Flush();
    }

    static List<T> Read<T>(string storageKey)
    {
        try
        {
            return Storage.GetString(storageKey) is { Length: > 0 } json ? Json.Read<Stored<T>>(json).target : [];
        }
        catch (JsonException)
        {
            Log.Error($"The text under {storageKey} cannot be read.");
            return [];
        }
    }

    sealed class Stored<T>
    {
        public List<T> target = [];
    }
}
