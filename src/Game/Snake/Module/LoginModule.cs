/*
 * Turns a show request into a finished sign-in: the user is built on the spot, stored and
 * announced, and the match is then requested through the home module.
 */
using Coiler.Service.UserManager.Data;
using TKF.Module.Framework;

namespace Coiler.Module;

/// <summary>Signs in a local user, which checks nothing, and starts a time-limited match.</summary>
public sealed class LoginModule : BusinessModule
{
    public override void Show(object? arg) => Login(0, "rr", null);

    public void Login(uint id, string name, string? pwd = null) =>
        OnLoginSuccess(new UserData { id = id, name = name, defaultSnakeId = 2 });

    void OnLoginSuccess(UserData ud)
    {
        // Stored first, because PVEGame.Start reads the user's id from there.
        Service.User.UserManager.Instance.UpdateMainUserData(ud);
        GlobalEvent.onLogin.Invoke(true);
        OpenModule(ModuleDef.PVEModule, (int)Game.GameMode.TimelimitPVE);
    }

    static void OpenModule(string name, object? arg)
    {
        // Without a created home module the request is dropped, not held.
        if (ModuleManager.Instance.GetModule(ModuleDef.HomeModule) is HomeModule home) home.OpenModule(name, arg);
    }
}
