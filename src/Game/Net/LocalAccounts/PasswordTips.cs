namespace LanternLane.Network;

/// <summary>Base of the panels that take a new password twice.</summary>
public abstract class NewPasswordTip<T> : AccountTip<T> where T : NewPasswordTip<T>
{
    protected const int ChangedText = 535082;
    const int MismatchText = 535083;

    protected InputField newPwdText = null!;
    InputField repwdText = null!;
    Node rule = null!;

    protected override void OnCreate(object? arg) =>
        newPwdText.Changed += typed => rule.Active = typed != "" && !NewAccountDataManager.IsPwdCorrect(typed);

    protected Node NewPassword() => Kit.Column(
        ShowPwd.Field(out newPwdText, 690000),
        Kit.Text(NewAccountDataManager.PasswordRuleText, Lettering.Warning).Hidden().As(out rule),
        ShowPwd.Field(out repwdText, 535085)).Gap(28);

    /// <summary>Gives the current account the new password, or says what is wrong with it.</summary>
    protected bool TryApply()
    {
        if (newPwdText.Text != repwdText.Text) toast.Show(MismatchText);
        else if (!NewAccountDataManager.IsPwdCorrect(newPwdText.Text)) toast.Show(NewAccountDataManager.PasswordRuleText);
        else
        {
            Accounts.currentData?.SetPwd(newPwdText.Text);
            Accounts.Save();
            Close();
            return true;
        }
        return false;
    }
}

/// <summary>Sets a new password after the security question was answered.</summary>
public sealed class NewcodeTip : NewPasswordTip<NewcodeTip>
{
    protected override Node Build() => Window(535084, Close, NewPassword(), Kit.Row(Kit.Button(LoginText.Confirm, OnSure)));

    void OnSure()
    {
        if (TryApply()) AccountTips.SetMsg(LocalizationManager.GetString(ChangedText));
    }
}

/// <summary>Changes the password of the account that is logged in.</summary>
public sealed class ChangeCodeTip : NewPasswordTip<ChangeCodeTip>
{
    const int WrongOldPasswordText = 535086, SamePasswordText = 535087;

    InputField pwdText = null!;

    protected override Node Build() =>
        Window(535088, Close, ShowPwd.Field(out pwdText, 535089), NewPassword(), Kit.Row(Kit.Button(LoginText.Confirm, OnSure)));

    void OnSure()
    {
        if (Accounts.currentData?.HasPassword(pwdText.Text) != true) toast.Show(WrongOldPasswordText);
        else if (newPwdText.Text == pwdText.Text) toast.Show(SamePasswordText);
        else if (TryApply()) Toast.ShowByLangId(ChangedText);
    }
}
