/*
 * Covers the two ways a player receives items: mail and gift codes. Both tests of payment repeat a
 * claim that has already succeeded, because the rule that matters is that nothing is paid twice.
 * The time limits are reached by moving the test clock or by dating codes around it, without
 * waiting.
 */
namespace LanternLane.Server.Tests;

public class GiftTests : ServerTest
{
    [Fact]
    public async Task TheWelcomeMailPaysOnceAndItsFlagsComeBeforeTheReply()
    {
        var ann = await SignUp("ann-secret-key");
        var mail = Assert.Single((await Game<res_query_mails>(ann, new req_query_mails { num = 10, lang_code = "ZH_CN" })).mails);
        Assert.Equal(Settings.WelcomeMails[0].Title.Zh, mail.title);
        // Mail that still holds items cannot be deleted; the same mail goes at the end of the
        // test, once its items are taken.
        Assert.Equal(MailRlt.ItemsWaiting, (await Game<res_delete_mail>(ann, new req_delete_mail { mail_sn = mail.sn })).rlt);

        // The untyped Game call keeps the whole reply list, since the order is under test: the
        // flags come first and the award second.
        var replies = await Game(ann, new req_accpet_mail_items { mail_sn = mail.sn });
        var flags = WireJson.Read<data_mail>(CryptographHelper.Base64ToText(Assert.IsType<res_sync_data>(replies[0]).data));
        Assert.True(MailFlags.Has(flags.accept, mail.sn));
        Assert.Equal(mail.its, Assert.IsType<res_accept_mail_items>(replies[1]).awd);

        Assert.Equal(MailRlt.AlreadyAccepted, (await Game<res_accept_mail_items>(ann, new req_accpet_mail_items { mail_sn = mail.sn }))
            .rlt);
        Assert.Empty((await Game<res_auto_accept_all_mail>(ann, new req_auto_accept_all_mail())).awd);
        Assert.Equal([mail.sn], (await Game<res_delete_all_mail>(ann, new req_delete_all_mail())).deletes);
        Assert.Empty((await Game<res_query_mails>(ann, new req_query_mails { num = 10 })).mails);
    }

    [Fact]
    public async Task MailExpiresAfterFifteenDays()
    {
        var ann = await SignUp("ann-secret-key");
        // Expiry follows Now, so the next request carries a fresh token and only the mail has
        // aged.
        Now = Now.AddDays(15).AddSeconds(1);
        Assert.Equal(MailRlt.NotFound, (await Game<res_accept_mail_items>(ann, new req_accpet_mail_items { mail_sn = 1 })).rlt);
    }

    [Fact]
    public async Task AGiftCodePaysEachPlayerOnceWithinItsLimits()
    {
        int[] gift = [2002, 5];
        await Restart(Settings with
        {
            GiftCodes =
            [
                new("OPEN", gift), new("ONE", gift, Limit: 1), new("OLD", gift, Until: Now.AddDays(-1)),
                new("SOON", gift, From: Now.AddDays(1)), new("APPLE", gift, Channel: "IOS"),
            ],
        });
        var (ann, eve) = (await SignUp("ann-secret-key"), await SignUp("eve-secret-key"));
        (Player, string, int)[] attempts =
        [
            (ann, "OPEN", Rlt.Ok), (ann, " open ", GiftCodeRlt.AlreadyUsed), (eve, "open", Rlt.Ok), (ann, "ONE", Rlt.Ok),
            (eve, "ONE", GiftCodeRlt.UsedUp), (ann, "OLD", GiftCodeRlt.Expired), (ann, "SOON", GiftCodeRlt.NotYetValid),
            (ann, "APPLE", GiftCodeRlt.WrongChannel), (ann, "' OR 1=1", GiftCodeRlt.Unknown), (ann, "", GiftCodeRlt.Malformed),
        ];
        // The order of attempts matters: " open " is refused because trimming and ignoring case
        // make it the code Ann has just used, and "ONE" is used up for Eve because Ann took its
        // single use. "APPLE" fails because Pack sends the channel FA.
        foreach (var (player, code, rlt) in attempts)
        {
            var reply = await Game<res_get_cdkey_reward>(player, new req_get_cdkey_reward { cdkey = code });
            Assert.Equal(rlt, reply.rlt);
            Assert.Equal(rlt == Rlt.Ok ? gift : [], reply.awd);
        }
    }
}
