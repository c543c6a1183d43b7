namespace LanternLane.Server;

[Flags]
enum MailMarks { None = 0, Read = 1, Accepted = 2, Deleted = 4 }

/// <summary>A letter in a player's box. <see cref="Receiver"/> is 0 when it went to everybody.</summary>
sealed record Mail(int Sn, int Time, int Receiver, string Reason, Letter Letter, MailMarks Marks)
{
    public bool Is(MailMarks marks) => (Marks & marks) != 0;

    public bool HasItemsWaiting => Letter.Items.Length > 0 && !Is(MailMarks.Accepted);
}

/// <summary>The mail boxes. Serial numbers count up for each player and are never used twice.</summary>
sealed class MailStore(Database database)
{
    const int LifetimeSeconds = 15 * 24 * 3600;

    public void Deliver(int pid, Letter letter, string reason, int now, bool toEverybody = false)
    {
        int sn = database.Number("UPDATE accounts SET last_mail_sn = last_mail_sn + 1 WHERE pid = $1 RETURNING last_mail_sn", pid);
        database.Execute(
            "INSERT INTO mails VALUES ($1, $2, $3, $4, $5, $6, 0)", pid, sn, now, toEverybody ? 0 : pid, reason, WireJson.Write(letter));
    }

    /// <summary>A player's mails in order of arrival, deleted ones included. Expired ones are dropped first.</summary>
    public List<Mail> Of(int pid, int now)
    {
        database.Execute("DELETE FROM mails WHERE pid = $1 AND time < $2", pid, now - LifetimeSeconds);
        return database.Query(
            "SELECT sn, time, receiver, reason, letter, state FROM mails WHERE pid = $1 ORDER BY sn",
            row => new Mail(
                row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetString(3), WireJson.Read<Letter>(row.GetString(4)),
                (MailMarks)row.GetInt32(5)),
            pid);
    }

    public void Mark(int pid, int sn, MailMarks marks) =>
        database.Execute("UPDATE mails SET state = state | $3 WHERE pid = $1 AND sn = $2", pid, sn, (int)marks);

    public data_mail Flags(int pid, int now)
    {
        var mails = Of(pid, now);
        Dictionary<int, int> Marked(MailMarks marks) => MailFlags.Pack(mails.Where(mail => mail.Is(marks)).Select(mail => mail.Sn));
        return new() { read = Marked(MailMarks.Read), accept = Marked(MailMarks.Accepted), delete = Marked(MailMarks.Deleted) };
    }
}
