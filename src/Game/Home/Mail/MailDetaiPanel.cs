/*
 * Shows the mail whose serial number comes as the argument, and lets the player collect its
 * attachments or delete it. OnShow looks the mail up in the model and keeps it in a field, which
 * the button handlers read when they build their requests. The window does not close on the click
 * itself: it waits for the delete or accept message.
 */
namespace LanternLane.Home;

/// <summary>One mail with its attachments. The argument is its serial number.</summary>
public sealed class MailDetaiPanel : BaseUI
{
    const int ItemsWaitingText = 535215;

    Label title = null!, content = null!;
    ListView ItemsList = null!;
    Node attachments = null!, btnGet = null!, acceptedBtn = null!, deleteBtn = null!;
    query_mails_mails mail = new();

    static Player Player => Model.Instance.player;

    protected override void OnAwake() => this.Listen([MsgType.OnDeleteMail, MsgType.OnAcceptMail], Hide);

    protected override void OnShow(object? arg)
    {
        // A missing argument is looked up as 0, and a mail that is not found becomes an empty one,
        // so the lines below need no null check.
        mail = Model.Instance.get_mail(arg as int? ?? 0) ?? new();
        bool accepted = Player.IsMailAccepted(mail.sn);
        (title.Text, content.Text) = (mail.title, mail.content);
        bool hasReward = Player.IsMailHaveReward(mail);
        (attachments.Active, btnGet.Active, acceptedBtn.Active) = (hasReward, hasReward && !accepted, hasReward && accepted);
        deleteBtn.Idle(Player.HasRewardWaiting(mail));
        // The reward is a flat list of pairs, so four numbers give two cells. Its length must be
        // even, or pair[1] would be out of range.
        ItemsList.Show([.. Player.GetMailReward(mail).Chunk(2)], (Item cell, int[] pair) => cell.SetItem(pair[0], pair[1], accepted));
    }

    protected override Node Build() =>
        Kit.Window(535210, Hide,
            Kit.Text(out title, Lettering.Heading with { Markup = false }),
            Kit.Inset(Kit.Scroll(Kit.Text(out content, Lettering.Body.Left with { Markup = false })).AtMost(height: 640)),
            Kit.Column(Kit.Section(535216), Kit.Strip(out ItemsList, () => Item.Build()).Height(176)).Gap(8).As(out attachments),
            Kit.Row(
                Kit.Button(535080, OnClickDelete, Tone.Red).As(out deleteBtn),
                Kit.Button(535217, () => Net.Rpc(new req_accpet_mail_items { mail_sn = mail.sn, to = mail.to })).As(out btnGet),
                Kit.Row(Kit.Icon("sign-check"), Kit.Text(535218, Lettering.Good)).Width(264).As(out acceptedBtn)));

    void OnClickDelete()
    {
        // The idle button still takes clicks, so the test is repeated here to explain the refusal.
        if (Player.HasRewardWaiting(mail)) Toast.ShowByLangId(ItemsWaitingText);
        else Net.Rpc(new req_delete_mail { mail_sn = mail.sn, to = mail.to });
    }
}
