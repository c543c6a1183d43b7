/*
 * Lists, reads, empties and deletes the mails of one account. Every command works on Box, which
 * leaves out deleted mails, and changes state only by setting marks through realm.Mails. Replies
 * go through AfterFlags, which reads the flags at that moment, so a command must finish its
 * marking before it calls AfterFlags.
 */
namespace LanternLane.Server;

/// <summary>A player's mail box. The game learns flags only from sync lines, so one goes before every reply.</summary>
sealed class MailCommands(Realm realm)
{
    const int MaxPage = 50;

    /// <summary>The mails after <c>start_sn</c>.</summary>
    public ProtoBase[] Query(Account account, req_query_mails request)
    {
        // The comparison is ordinal and case-sensitive: "ZH_CN" gets Chinese, while "zh" and
        // anything else get English.
        string InLanguage(Translated text) => request.lang_code.StartsWith("ZH", StringComparison.Ordinal) ? text.Zh : text.En;
        // A request for 200 mails gets at most 50; zero or a negative number gives an empty page.
        // The game fetches further mails by sending a higher start_sn.
        var page = Box(account).Where(mail => mail.Sn > request.start_sn).Take(Math.Min(request.num, MaxPage)).Select(mail =>
            new query_mails_mails
            {
                id = mail.Sn,
                sn = mail.Sn,
                to = mail.Receiver,
                time = mail.Time,
                reason = mail.Reason,
                title = InLanguage(mail.Letter.Title),
                content = InLanguage(mail.Letter.Content),
                its = [.. mail.Letter.Items],
            });
        return AfterFlags(account, new res_query_mails { mails = [.. page] });
    }

    public ProtoBase[] Read(Account account, req_read_mail request)
    {
        var mail = Find(account, request.mail_sn);
        // Marking is skipped for a mail that Box doesn't show, so a deleted one stays untouched
        // and is reported as NotFound.
        if (mail != null) realm.Mails.Mark(account.Pid, mail.Sn, MailMarks.Read);
        return AfterFlags(account, new res_read_mail { mail_sn = request.mail_sn, rlt = mail == null ? MailRlt.NotFound : Rlt.Ok });
    }

    public ProtoBase[] Accept(Account account, req_accpet_mail_items request)
    {
        var reply = new res_accept_mail_items { mail_sn = request.mail_sn };
        // The Accepted mark is what prevents a second payout, so it is checked before TakeItems,
        // which sets it.
        if (Find(account, request.mail_sn) is not { } mail) reply.rlt = MailRlt.NotFound;
        else if (mail.Is(MailMarks.Accepted)) reply.rlt = MailRlt.AlreadyAccepted;
        else reply.awd.AddRange(TakeItems(account, mail));
        return AfterFlags(account, reply);
    }

    public ProtoBase[] AcceptAll(Account account, req_auto_accept_all_mail request)
    {
        var reply = new res_auto_accept_all_mail();
        // Items of all mails are gathered into one flat list, so an item id found in two mails is
        // listed twice.
        foreach (var mail in Box(account).Where(mail => !mail.Is(MailMarks.Accepted))) reply.awd.AddRange(TakeItems(account, mail));
        return AfterFlags(account, reply);
    }

    /// <summary>A mail that is already gone counts as deleted, so that one which expired during play can leave the list.</summary>
    public ProtoBase[] Delete(Account account, req_delete_mail request)
    {
        var reply = new res_delete_mail { mail_sn = request.mail_sn };
        // The pattern fails for a missing mail as well as for one without waiting items, so both
        // are marked deleted. Only a visible mail with items still waiting is kept.
        if (Find(account, request.mail_sn) is { HasItemsWaiting: true }) reply.rlt = MailRlt.ItemsWaiting;
        else realm.Mails.Mark(account.Pid, request.mail_sn, MailMarks.Deleted);
        return AfterFlags(account, reply);
    }

    public ProtoBase[] DeleteRead(Account account, req_delete_all_mail request)
    {
        // ToList fixes the selection before the loop sets marks that the filter itself reads, and
        // the same list tells the game which mails went.
        var done = Box(account).Where(mail => mail.Is(MailMarks.Read) && !mail.HasItemsWaiting).Select(mail => mail.Sn).ToList();
        foreach (int sn in done) realm.Mails.Mark(account.Pid, sn, MailMarks.Deleted);
        return AfterFlags(account, new res_delete_all_mail { deletes = done });
    }

    /// <summary>
    /// The current time is passed along so that expired mails can be left out.
    /// </summary>
    IEnumerable<Mail> Box(Account account) => realm.Mails.Of(account.Pid, realm.Now).Where(mail => !mail.Is(MailMarks.Deleted));

    Mail? Find(Account account, int sn) => Box(account).FirstOrDefault(mail => mail.Sn == sn);

    /// <summary>
    /// Marks first, then returns the items. Read is set together with Accepted, so that DeleteRead
    /// can clear away a mail whose items were taken without its being opened.
    /// </summary>
    int[] TakeItems(Account account, Mail mail)
    {
        realm.Mails.Mark(account.Pid, mail.Sn, MailMarks.Read | MailMarks.Accepted);
        return mail.Letter.Items;
    }

    /// <summary>
    /// The flags line comes first in the array, and RpcRouter writes the replies in that order.
    /// </summary>
    ProtoBase[] AfterFlags(Account account, ProtoBase reply) => [Pushes.MailFlags(realm, account), reply];
}
