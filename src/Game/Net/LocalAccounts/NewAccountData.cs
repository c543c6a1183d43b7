namespace LanternLane.Network;

/// <summary>A local account. Its password and security answer are kept only as salted hashes.</summary>
public sealed class NewAccountData
{
    public string accountName = "";
    public string accountPwd = "";
    public string accountQues = "";
    public string accountAnsw = "";
    public int age;

    public void SetPwd(string pwd) => accountPwd = PasswordHash.Make(pwd);

    public void SetOther(string pwd, string ques, string answ) =>
        (accountPwd, accountQues, accountAnsw) = (PasswordHash.Make(pwd), ques, PasswordHash.Make(answ));

    public bool HasPassword(string typed) => PasswordHash.Matches(typed, accountPwd);

    public bool HasAnswer(string typed) => PasswordHash.Matches(typed, accountAnsw);
}
