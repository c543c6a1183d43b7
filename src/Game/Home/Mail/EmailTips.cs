/*
 * Collects a receiver, title, content and reward, and sends them to the server as one req_mail_gm.
 * OnCickSend only refuses empty fields or an unreadable receiver id. The server's answer comes
 * back later through OnGmMail to OnResult, which shows a toast and, on success alone, empties the
 * fields and closes the window.
 */
namespace LanternLane.Home;

/// <summary>The operators' form for sending mail. Whether this account may do so is for the server to say.</summary>
public sealed class EmailTips : BaseUI
{
    const int NoReceiverText = 535220, NoTitleText = 535221, NoContentText = 535222, NoItemsText = 535223;
    const int SentText = 535224, NotAnOperatorText = 535225, BadRewardText = 535226;
    const int OnlyTheList = -1;

    InputField pid = null!, pidList = null!, title = null!, content = null!, items = null!;

    protected override void OnAwake() => this.Listen(Msg.OnGmMail, OnResult);

    protected override Node Build() =>
        Kit.Window(535227, Hide,
            Kit.Input(out pid, 535228),
            Kit.Input(out pidList, 535229),
            Kit.Input(out title, 535230),
            Kit.Input(out content, 535231),
            Kit.Input(out items, 535232),
            Kit.Row(Kit.Button(535233, OnCickSend)));

    void OnCickSend()
    {
        int to = OnlyTheList;
        // A filled pid must parse as a number, even when pidList is filled too. With pid empty and
        // pidList filled, TryParse is not run and to stays -1; with pid "12x" the form refuses.
        int? refusal = (pid.Text == "" ? pidList.Text == "" : !int.TryParse(pid.Text, out to)) ? NoReceiverText
            : title.Text == "" ? NoTitleText
            : content.Text == "" ? NoContentText
            : items.Text == "" ? NoItemsText
            : null;
        if (refusal is { } text) Toast.ShowByLangId(text);
        else Net.Rpc(new req_mail_gm { to = to, to_list = pidList.Text, title = title.Text, content = content.Text, reward = items.Text });
    }

    void OnResult(int rlt)
    {
        if (rlt == OperatorRlt.NotAnOperator) Toast.ShowByLangId(NotAnOperatorText);
        if (rlt == OperatorRlt.BadReward) Toast.ShowByLangId(BadRewardText);
        if (rlt == OperatorRlt.BadReceiver) Toast.ShowByLangId(NoReceiverText);
        // Any failure leaves the form open with its text, so the operator can correct it and
        // resend.
        if (rlt != Rlt.Ok) return;
        Toast.ShowByLangId(SentText);
        pid.Text = title.Text = content.Text = items.Text = "";
        Hide();
    }
}
