/*
 * Sends a request to delete the current player, but only after the confirmation word was typed.
 * OnShow empties the input each time, so a word from an earlier visit does not count.
 */
namespace LanternLane.Network;

/// <summary>Deletes the account once the player has typed the confirmation word.</summary>
public sealed class DeletePlayerPanel : BaseUI
{
    const string Word = "DELETE";
    const int WrongWordText = 8457;

    Label curPid = null!;
    InputField ConfirmInput = null!;

    protected override void OnShow(object? arg) => (curPid.Text, ConfirmInput.Text) = (Model.Instance.player.pid.ToString(), "");

    protected override Node Build() =>
        Kit.Window(535348, Hide,
            Kit.Text(535351),
            Kit.Inset(Kit.Fact(535247, Kit.Text(out curPid))),
            Kit.Input(out ConfirmInput, WrongWordText),
            Kit.Row(Kit.Button(LoginText.Cancel, Hide, Tone.Gold), Kit.Button(535080, OnConfirmDeletePlayer, Tone.Red)));

    void OnConfirmDeletePlayer()
    {
        // The match is exact: "delete" or a trailing space is turned down, and the panel stays
        // open for another try.
        if (ConfirmInput.Text != Word)
        {
            Toast.ShowByLangId(WrongWordText);
            return;
        }
        Net.GRpc(new req_delete_player { openid = Net.m_openid, pid = Model.Instance.player.pid });
        Hide();
    }
}
