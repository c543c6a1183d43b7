namespace LanternLane.Home;

/// <summary>One row of the mail list.</summary>
public sealed class MailListItem : Component
{
    const int DaysLeftText = 8242;

    Image icon = null!;
    Label title = null!, SendTime = null!, RemainTime = null!;
    Node RewardFlag = null!, unreadDot = null!;
    int Mail_sn;

    public static Node Build()
    {
        var row = new MailListItem();
        return Kit.Sheet(Kit.Row(
                Kit.Icon(out row.icon, 120).With(Kit.Dot().As(out row.unreadDot)),
                Kit.Column(
                    Kit.Text(out row.title, Lettering.Heading.Left with { Markup = false }),
                    Kit.Row(Kit.Text(out row.SendTime, Lettering.Note.Left).Grow(), Kit.Text(out row.RemainTime, Lettering.Note.Right)))
                        .Gap(6).Grow(),
                Kit.Icon("icon-gift", 88).As(out row.RewardFlag)))
            .OnTap(() => UIManager.Instance.Show<MailDetaiPanel>(param: row.Mail_sn)).With(row);
    }

    public void Show(query_mails_mails mail)
    {
        var player = Model.Instance.player;
        bool isRead = player.IsMailRead(Mail_sn = mail.sn);
        icon.Show(isRead ? "icon-mail-open" : "icon-mail");
        (unreadDot.Active, RewardFlag.Active, Node.Alpha) = (!isRead, player.HasRewardWaiting(mail), isRead ? 0.7f : 1);
        title.Text = mail.title;
        // A time shown to the player reads on his own clock, as a bill's: in the game's zone a letter of his evening was dated the
        // next morning.
        SendTime.Text = GameTime.Shown(mail.time * 1000L);
        RemainTime.Text = LocalizationManager.GetString(DaysLeftText, player.GetMailDelleteTime(mail));
    }
}
