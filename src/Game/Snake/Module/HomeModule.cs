using TKF.Module.Framework;

namespace Coiler.Module;

/// <summary>Routes module requests: the match modules are shown, every other name meets the message box.</summary>
public sealed class HomeModule : BusinessModule, ISnakeHomeModule
{
    public void OpenModule(string name, object? arg)
    {
        if (name is ModuleDef.PVEModule or ModuleDef.PVPModule) ModuleManager.Instance.ShowModule(name, arg);
        else UIAPI.ShowMsgBox(name, "模块正在开发中...", "确定", null);
    }

    public void TryReLogin() => TKF.UI.Framework.UIManager.Instance.OpenPage(UIDef.UILoginPage, null);
}
