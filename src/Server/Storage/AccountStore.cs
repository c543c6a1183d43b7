namespace LanternLane.Server;

/// <summary>A player. <see cref="UnionPid"/> is a second account of the same person, to be chosen between at login, or 0.</summary>
sealed record Account(
    int Pid, int Created, string Channel, int InviteScore, int LastLogin, bool Banned, int Age, int AdultState, int UnionPid);

/// <summary>Accounts, the openids that log in to them, and the names and passwords bound to them.</summary>
sealed class AccountStore(Database database)
{
    public Account? ByPid(int pid) => Find("pid = $1", pid);

    public Account? ByOpenId(string openId) => Find("pid = (SELECT pid FROM identities WHERE openid = $1)", openId);

    /// <summary>The account to which a platform profile is bound, under the openid "channel_profile".</summary>
    public Account? ByBoundProfile(string profileOpenId) =>
        Find("pid = (SELECT pid FROM identities WHERE substr(openid, instr(openid, '_') + 1) = $1 ORDER BY rowid LIMIT 1)", profileOpenId);

    /// <summary>A login names an openid or a bound name in the same field, so neither may ever be given out as the other.</summary>
    public bool IsTaken(string openIdOrName) => ByOpenId(openIdOrName) != null || Credentials(openIdOrName) != null;

    public List<int> AllPids() => database.Query("SELECT pid FROM accounts", row => row.GetInt32(0));

    public Account Create(string openId, string channel, int now, int inviteScore)
    {
        int pid = database.Number(
            "INSERT INTO accounts (created, channel, invite_score) VALUES ($1, $2, $3) RETURNING pid", now, channel, inviteScore);
        Link(openId, pid);
        return ByPid(pid)!;
    }

    public void Link(string openId, int pid) => database.Execute("INSERT INTO identities VALUES ($1, $2)", openId, pid);

    public string FirstOpenId(int pid) =>
        database.Query("SELECT openid FROM identities WHERE pid = $1 ORDER BY rowid", row => row.GetString(0), pid).FirstOrDefault("");

    public void Delete(int pid) => database.Execute("DELETE FROM accounts WHERE pid = $1", pid);

    public void NoteLogin(int pid, int now) => database.Execute("UPDATE accounts SET last_login = $2 WHERE pid = $1", pid, now);

    public void SetAge(int pid, int age, int adultState) =>
        database.Execute("UPDATE accounts SET age = $2, adult_state = $3 WHERE pid = $1", pid, age, adultState);

    /// <summary>False when there is no such account.</summary>
    public bool SetBanned(int pid, bool banned) => database.Execute("UPDATE accounts SET banned = $2 WHERE pid = $1", pid, banned) > 0;

    /// <summary>True once, and only for an account marked as carried over from an older version.</summary>
    public bool ClaimCarriedOver(int pid) =>
        database.Execute("UPDATE accounts SET carried_over = 0 WHERE pid = $1 AND carried_over", pid) > 0;

    /// <summary>Settles a pair of accounts: the openids of <paramref name="pid"/> lead to the chosen one from now on.</summary>
    public void Settle(int pid, int chosenPid)
    {
        database.Execute("UPDATE identities SET pid = $2 WHERE pid = $1", pid, chosenPid);
        database.Execute("UPDATE accounts SET union_pid = NULL WHERE pid IN ($1, $2)", pid, chosenPid);
    }

    public (int Pid, string PasswordHash)? Credentials(string name) =>
        database.Query("SELECT pid, password FROM credentials WHERE name = $1", row => (row.GetInt32(0), row.GetString(1)), name)
            is [var found] ? found : null;

    public bool HasCredentials(int pid) => database.Number("SELECT count(*) FROM credentials WHERE pid = $1", pid) > 0;

    /// <summary>Binds a name with hashes made beforehand, since hashing is too slow to be done while the database waits.</summary>
    public void SetHashedCredentials(int pid, string name, string passwordHash, string question = "", string answerHash = "") =>
        database.Execute("INSERT INTO credentials VALUES ($1, $2, $3, $4, $5)", name, pid, passwordHash, question, answerHash);

    Account? Find(string condition, object value) => database.Query(
        "SELECT pid, created, channel, invite_score, last_login, banned, age, adult_state, ifnull(union_pid, 0) FROM accounts WHERE "
        + condition,
        row => new Account(
            row.GetInt32(0), row.GetInt32(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), row.GetBoolean(5), row.GetInt32(6),
            row.GetInt32(7), row.GetInt32(8)),
        value).SingleOrDefault();
}
