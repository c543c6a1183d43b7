using Coiler.Module;
using Coiler.Service.UserManager.Data;
using TKF.Module.Framework;
using TKF.UI.Framework;

namespace Coiler.UI.Login;

/// <summary>The sign-in page: it fills in a fresh user and signs in at once; an id that is not a number, or 0, becomes a random one.</summary>
public sealed class UILoginPage : UIPage
{
    public InputField inputId = null!, inputName = null!;

    protected override void OnOpen(object? arg)
    {
        var fresh = new UserData();
        inputName.Text = fresh.name;
        inputId.Text = fresh.id.ToString();
        OnBtnLogin();
    }

    public void OnBtnLogin()
    {
        if (!uint.TryParse(inputId.Text, out var id)) id = 0;
        var name = inputName.Text.Trim();
        if (id == 0) id = (uint)Rng.Range(100000, 999999);
        if (ModuleManager.Instance.GetModule(ModuleDef.LoginModule) is LoginModule login) login.Login(id, name);
    }

    [Template(UIDef.UILoginPage)]
    static Node Build()
    {
        var page = new UILoginPage();
        return new Node("Login").Cover().With(page).With(
            Kit.Window(790000, null,
                Kit.Input(out page.inputId, 790001),
                Kit.Input(out page.inputName, 790002),
                Kit.Row(Kit.Button(790003, page.OnBtnLogin))));
    }
}
