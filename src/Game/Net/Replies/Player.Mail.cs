/*
 * Answers questions about one mail by combining the server's accept, read and delete flags, looked
 * up by serial number, with the mail's own list of rewards. Nothing is stored here, so the answers
 * follow the flags as Player receives them.
 */
namespace LanternLane.Network;

// What the server's flags say about a mail.
partial class Player
{
    const int MailLifeSeconds = 15 * GameTime.DG;

    public enum MailState { read_accept = 1, read_reward, unread, unread_reward }

    public bool IsMailAccepted(int sn) => MailFlags.Has(serverData.mail.accept, sn);

    public bool IsMailDelete(int sn) => MailFlags.Has(serverData.mail.delete, sn);

    /// <summary>
    /// Accepting implies reading, even where the read flag is not set.
    /// </summary>
    public bool IsMailRead(int sn) => IsMailAccepted(sn) || MailFlags.Has(serverData.mail.read, sn);

    public int[] GetMailReward(query_mails_mails? mail) => [.. mail?.its ?? []];

    public bool IsMailHaveReward(query_mails_mails? mail) => mail?.its is { Count: > 0 };

    public bool HasRewardWaiting(query_mails_mails mail) => IsMailHaveReward(mail) && !IsMailAccepted(mail.sn);

    public bool MailCanDelete(query_mails_mails mail) => IsMailRead(mail.sn) && !IsMailDelete(mail.sn) && !HasRewardWaiting(mail);

    public bool IsGlobalMail(query_mails_mails mail) => mail.to == 0;

    /// <summary>The calendar days until the mail expires.</summary>
    public int GetMailDelleteTime(query_mails_mails mail)
    {
        // A server time of 0 counts as unknown, and the local clock is used instead.
        int now = GameTime.GetServerTime() is not 0 and var trusted ? trusted : GameTime.DateTimeToTimeStamp(GameTime.Now);
        return GameTime.GetDiffDaysCtz(now, mail.time + MailLifeSeconds);
    }

    /// <summary>
    /// A read mail whose reward was accepted gives read_accept, and so does a read mail that never
    /// had one.
    /// </summary>
    public MailState GetMailState(query_mails_mails mail) => IsMailRead(mail.sn)
        ? HasRewardWaiting(mail) ? MailState.read_reward : MailState.read_accept
        : IsMailHaveReward(mail) ? MailState.unread_reward : MailState.unread;
}
