namespace LanternLane.Home;

/// <summary>The list of mails, in a window as high as the letters it holds: they are few, kept for days, so a tall page would stand
/// mostly empty.</summary>
public sealed class MailPanel : BaseUI
{
    const int NothingReadText = 535219, NothingWaitingText = 535234, NoLettersText = 535211;
    const float MostLettersHeight = 1020;

    Node letters = null!, letterWell = null!, noLetters = null!, allButtons = null!, deleteRead = null!, collectAll = null!;

    static IReadOnlyList<query_mails_mails> Mails => Model.Instance.get_mails();

    static Player Player => Model.Instance.player;

    protected override void OnAwake() => this.Listen(
        [MsgType.DeleteAllMail, MsgType.OnDeleteMail, MsgType.OnAcceptMail, MsgType.OnAutoAcceptMail, MsgType.QueryMailBack], Refresh);

    protected override void OnShow(object? arg) => Refresh();

    protected override Node Build() =>
        Kit.Window(535210, Hide,
            Kit.Well(Kit.Scroll(Kit.Column().As(out letters)).AtMost(height: MostLettersHeight)).Pad(4).As(out letterWell),
            Kit.Text(NoLettersText, Lettering.Body).Named("NoLetters").As(out noLetters),
            Kit.Text(535212, Lettering.Note),
            Kit.Row(
                    Kit.Button(535213, DeleteRead, Tone.Red).As(out deleteRead),
                    Kit.Button(535214, CollectAll).As(out collectAll))
                .As(out allButtons));

    /// <summary>An empty mailbox offers nothing to delete or collect; with no read letter "Delete Read" is drawn plain grey, and with
    /// no gift waiting "Collect All" is, and a click on either says why.</summary>
    void Refresh()
    {
        UtilTool.FillClones(MailListItem.Build, letters, [.. Mails], (MailListItem row, query_mails_mails mail) => row.Show(mail));
        (letterWell.Active, noLetters.Active) = (Mails.Count > 0, Mails.Count == 0);
        allButtons.Active = Mails.Count > 0;
        deleteRead.Idle(!Mails.Any(Player.MailCanDelete));
        collectAll.Idle(!Mails.Any(Player.HasRewardWaiting));
    }

    static void DeleteRead()
    {
        if (Mails.Any(Player.MailCanDelete)) Net.Rpc<req_delete_all_mail>();
        else Toast.ShowByLangId(NothingReadText);
    }

    static void CollectAll()
    {
        if (Mails.Any(Player.HasRewardWaiting)) Net.Rpc<req_auto_accept_all_mail>();
        else Toast.ShowByLangId(NothingWaitingText);
    }
}
