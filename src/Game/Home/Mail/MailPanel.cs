namespace LanternLane.Home;

/// <summary>The list of mails.</summary>
public sealed class MailPanel : BaseUI
{
    ListView MailList = null!;
    Node allButtons = null!, collectAll = null!;

    static IReadOnlyList<query_mails_mails> Mails => Model.Instance.get_mails();

    static Player Player => Model.Instance.player;

    protected override void OnAwake() => this.Listen(
        [MsgType.DeleteAllMail, MsgType.OnDeleteMail, MsgType.OnAcceptMail, MsgType.OnAutoAcceptMail, MsgType.QueryMailBack], Refresh);

    protected override void OnShow(object? arg) => Refresh();

    protected override Node Build() =>
        Kit.Page(535210, Hide,
            Kit.List(out MailList, MailListItem.Build, empty: 535211).Fill(),
            Kit.Text(535212, Lettering.Note),
            Kit.Row(
                    Kit.Button(535213, SendForAll<req_delete_all_mail>, Tone.Red),
                    Kit.Button(535214, SendForAll<req_auto_accept_all_mail>).As(out collectAll))
                .As(out allButtons));

    /// <summary>An empty mailbox offers nothing to delete or collect.</summary>
    void Refresh()
    {
        MailList.Show([.. Mails], (MailListItem row, query_mails_mails mail) => row.Show(mail));
        allButtons.Active = Mails.Count > 0;
        collectAll.Lock(!Mails.Any(Player.HasRewardWaiting));
    }

    static void SendForAll<T>() where T : ReqProtoBase, new()
    {
        if (Mails.Count > 0) Net.Rpc<T>();
    }
}
