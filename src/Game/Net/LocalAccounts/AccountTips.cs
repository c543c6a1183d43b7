/*
 * Takes a name and password and hands them to AccountSDK, which happens only while nobody is
 * logged in and the box is ticked. Leaving the name field already does work: a preset name becomes
 * the current local account and its save may be fetched, while any other name raises GameData's
 * flag at once. The panels for a forgotten password read the current account, so it is set here
 * before they open.
 */
namespace LanternLane.Network;

/// <summary>The login to a local account.</summary>
public sealed class AccountTips : AccountTip<AccountTips>
{
    const int EnterNameText = 535071;

    InputField accountText = null!, pwdText = null!;
    Toggle toggle = null!;
    Node tip = null!;

    protected override void OnCreate(object? arg) => accountText.EditEnded += _ => SaveSpecialAccountData();

    protected override Node Build() =>
        Window(535072, null,
            Kit.Input(out accountText, 535073),
            ShowPwd.Field(out pwdText, 535074),
            Kit.Row(Kit.SmallButton(535075, OnGetbackBtnClick, Tone.Gold)),
            Kit.Divider(),
            DocumentPanel.Buttons(),
            Kit.Checkbox(out toggle, 535046, isOn => tip.Active = !isOn),
            Kit.Text(LoginText.TickTheBox, Lettering.Warning).Hidden().As(out tip),
            Kit.Row(Kit.Button(535076, RestartGameController.Instance.QuitGame, Tone.Gold), Kit.Button(535053, OnLogin)));

    void OnLogin()
    {
        if (AccountSDK.Instance.loginStatus != AccountSDK.LoginStatus.未登录) return;
        if (toggle.IsOn) AccountSDK.Instance.Login(accountText.Text, pwdText.Text);
        else tip.Active = true;
    }

    /// <summary>
    /// The lookup also makes the named account current, and GetBackTip then asks that account's
    /// question. An unknown name leaves no account current.
    /// </summary>
    void OnGetbackBtnClick()
    {
        if (accountText.Text == "") toast.Show(EnterNameText);
        else if (Accounts.SetCurrentAccountData(accountText.Text) is null) toast.Show(AccountSDK.NoSuchAccountText);
        else GetBackTip.Show();
    }

    void SaveSpecialAccountData()
    {
        if (Accounts.IsSpecialAccount(accountText.Text)) Accounts.AddSpecialAccountData(accountText.Text);
        else GameData.Instance.SetFlag();
    }
}
