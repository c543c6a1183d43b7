/*
 * Keeps the mails received from the server and a red dot that tells whether one is unread.
 * InitMail starts a routine that queries at intervals, and OnMails merges a reply into mail_array
 * and moves min_mail_sn forward. Successful accept and delete replies go through MailChanged,
 * which sets the dot and then tells the listeners. The dot depends on both the list here and the
 * read flags in player, so a change to either calls for RefreshMainRedPoint.
 */
namespace LanternLane.Network;

// The mail box. Whether a mail is read, accepted or deleted is for the player's mirror to say.
partial class Model
{
    public const string MailRedDot = "Home/Menu/Funtion/Mail";

    const int MailsPerQuery = 10, MailPollSeconds = 120;
    const int AlreadyAcceptedText = 535007, NoSuchMailText = 535008, MailFaultText = 535009;

    readonly List<query_mails_mails> mail_array = [];
    Routine? mailPolling;

    /// <summary>The highest serial number received, where the next query starts.</summary>
    int min_mail_sn;

    /// <summary>
    /// True from the start of polling, which may be before the first mail arrives.
    /// </summary>
    public bool MailIsInit => mailPolling is not null;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<query_mails_mails> get_mails() => mail_array;

    public query_mails_mails? get_mail(int mail_sn) => mail_array.Find(mail => mail.sn == mail_sn);

    /// <summary>
    /// Leaves min_mail_sn alone, so the next query does not go back for what was removed. An
    /// unknown number removes nothing.
    /// </summary>
    public void delete_one_mail(int mail_sn) => mail_array.RemoveAll(mail => mail.sn == mail_sn);

    public void InitMail() => mailPolling ??= YieldHelper.StartYield(PollMail());

    public void QueryMail() =>
        Net.Rpc(new req_query_mails
        {
            start_sn = min_mail_sn,
            num = MailsPerQuery,
            lang_code = LocalizationManager.Instance.Current.ToString()
        });

    /// <summary>Fetches the box afresh, as the server words each mail in the language that it is asked in.</summary>
    public void ReloadMail()
    {
        // The list and the start number must be reset together: with the old number kept, the
        // query would begin at the newest mail and the older ones would stay missing.
        mail_array.Clear();
        min_mail_sn = 0;
        QueryMail();
    }

    public bool CheckMailRedPoint() => mail_array.Exists(mail => !player.IsMailRead(mail.sn));

    /// <summary>The save passes on only a change, and the tree starts empty with every run, so it is told as well.</summary>
    public void RefreshMainRedPoint()
    {
        // A flag and not a tally: three unread mails still give 1.
        int count = CheckMailRedPoint() ? 1 : 0;
        Save.SetRedPointNum(MailRedDot, count);
        RedPointMgr.Instance.Set(MailRedDot, count);
    }

    void ListenToMail()
    {
        On<res_query_mails>(OnMails);
        On<res_read_mail>(_ => RefreshMainRedPoint());
        On<res_accept_mail_items>(OnMailAccepted);
        On<res_auto_accept_all_mail>(reply =>
        {
            Grant(reply.awd, "auto_accept_mail");
            MailChanged(() => Msg.Send(MsgType.OnAutoAcceptMail));
        });
        On<res_delete_mail>(reply =>
        {
            if (reply.rlt != Rlt.Ok) return;
            delete_one_mail(reply.mail_sn);
            MailChanged(() => Msg.OnDeleteMail.Send(reply.mail_sn));
        });
        On<res_delete_all_mail>(OnReadMailsDeleted);
        On<res_mail_gm>(reply => Msg.OnGmMail.Send(reply.rlt));
    }

    void StopMail()
    {
        mailPolling?.Stop();
        mailPolling = null;
    }

    IEnumerable<Wait> PollMail()
    {
        while (true)
        {
            QueryMail();
            yield return Wait.Seconds(MailPollSeconds);
        }
    }

    void OnMails(res_query_mails reply)
    {
        if (reply.mails is null) return;
        // The filter runs lazily, mail by mail, while the loop adds to mail_array, so a number
        // that comes twice within one reply is also added once.
        foreach (var mail in reply.mails.Where(mail => get_mail(mail.sn) is null))
        {
            mail_array.Add(mail);
            min_mail_sn = Math.Max(min_mail_sn, mail.sn);
        }
        // The sort is not stable, so the serial number settles the order of mails with equal
        // times.
        mail_array.Sort((a, b) => (a.time, a.sn).CompareTo((b.time, b.sn)));
        MailChanged(() => Msg.Send(MsgType.QueryMailBack));
    }

    void OnMailAccepted(res_accept_mail_items reply)
    {
        if (reply.rlt == MailRlt.AlreadyAccepted) Toast.ShowByLangId(AlreadyAcceptedText);
        if (reply.rlt == MailRlt.NotFound) Toast.ShowByLangId(NoSuchMailText);
        if (reply.rlt != Rlt.Ok) return;
        // The reason falls back to "mail" if the mail is no longer in the list or carries none.
        Grant(reply.awd, get_mail(reply.mail_sn)?.reason ?? "mail");
        MailChanged(() => Msg.OnAcceptMail.Send(reply.mail_sn));
    }

    void OnReadMailsDeleted(res_delete_all_mail reply)
    {
        if (reply.rlt != Rlt.Ok)
        {
            Toast.ShowByLangId(MailFaultText);
            RefreshMainRedPoint();
            return;
        }
        reply.deletes.ForEach(delete_one_mail);
        MailChanged(() => Msg.Send(MsgType.DeleteAllMail));
    }

    void MailChanged(Action announce)
    {
        RefreshMainRedPoint();
        announce();
    }
}
