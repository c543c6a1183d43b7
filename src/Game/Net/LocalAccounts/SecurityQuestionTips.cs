/*
 * Asks the current account's security question before letting the player reset a password or
 * delete the account. Both panels work on the manager's currentData, so the account has to be
 * current before one is shown. A right answer takes GetBackTip on to NewcodeTip, while in
 * DeleteAccountTip it only uncovers a warning whose button does the deleting.
 */
namespace LanternLane.Network;

/// <summary>Base of the panels that first ask the current account's security question.</summary>
public abstract class SecurityQuestionTip<T> : AccountTip<T> where T : SecurityQuestionTip<T>
{
    Label quesText = null!;
    InputField answText = null!;

    protected override void OnShow(object? arg) => quesText.Text = Accounts.currentData?.accountQues ?? "";

    protected Node Question() =>
        Kit.Column(Kit.Inset(Kit.Text(535077, Lettering.Note), Kit.Text(out quesText)), Kit.Input(out answText, 535078));

    protected bool CheckAnswer()
    {
        // With no current account the answer counts as wrong.
        bool right = Accounts.currentData?.HasAnswer(answText.Text) ?? false;
        if (!right) toast.Show(WrongAnswerText);
        return right;
    }
}

/// <summary>A forgotten password: the right answer leads on to a new one.</summary>
public sealed class GetBackTip : SecurityQuestionTip<GetBackTip>
{
    protected override Node Build() => Window(535075, Close, Question(), Kit.Row(Kit.Button(7784, OnContinue)));

    void OnContinue()
    {
        if (!CheckAnswer()) return;
        NewcodeTip.Show();
        Close();
    }
}

/// <summary>Deletes the current local account and its save.</summary>
public sealed class DeleteAccountTip : SecurityQuestionTip<DeleteAccountTip>
{
    Node tip = null!;

    protected override Node Build() =>
        Window(535079, Close,
            Question(),
            Kit.Row(Kit.Button(535080, () => tip.Active = CheckAnswer(), Tone.Red)),
            Kit.Inset(Kit.Text(535081, Lettering.Warning), Kit.Row(Kit.SmallButton(LoginText.Confirm, OnSure, Tone.Red)))
                .Hidden().As(out tip));

    void OnSure()
    {
        AccountSDK.Instance.ClearCurrentAccountData();
        // Removing the account from the lists leaves currentData set, and DeleteKey still needs
        // its name to find the save.
        Accounts.RemoveCurrentData();
        Accounts.DeleteKey();
        RestartGameController.Instance.RestartGame();
    }
}
