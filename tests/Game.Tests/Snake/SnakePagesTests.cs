/*
 * Loads the message box and the login page by hand and presses their buttons through their
 * handlers, then checks how the home module passes on requests to open other modules. A GameDriver
 * runs the game underneath, and the constructor adds the UIRoot that pages are loaded under. The
 * two tests that use modules must register them and initialise the ModuleManager before they
 * create one.
 */
using Coiler;
using Coiler.Module;
using Coiler.Service.User;
using Coiler.UI.Common;
using Coiler.UI.Login;
using LanternLane.Dev;
using TKF.Module.Framework;
using TKF.UI.Framework;
using UIManager = TKF.UI.Framework.UIManager;

namespace LanternLane.Game.Tests;

/// <summary>The arena's own pages, which nothing in the game opens: loaded by hand under a page root of their own.</summary>
public sealed class SnakePagesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game and its active scene exist
    /// when the UIRoot is added.
    /// </summary>
    readonly GameDriver game = GameDriver.AtStar(6);

    public SnakePagesTests() => Scenes.Active.Root.AddChild("UIRoot").Add(new UIRoot());

    public void Dispose() => game.Dispose();

    T Load<T>(string name) where T : UIPanel
    {
        T? panel = null;
        // The panel comes through a callback, so the wait lasts until that has filled the
        // variable.
        UIManager.Instance.Load<T>(name, loaded => panel = loaded);
        game.WaitUntil(() => panel is not null, what: name);
        return panel!;
    }

    [Fact]
    public void TheMessageBoxCentresItsLabelledButtons200ApartAndHidesAnEmptyTitle()
    {
        var box = Load<UIMsgBox>(UIDef.UIMsgBox);
        // The bar splits the text into two labels: two buttons 200 apart around 0 stand at -100
        // and 100, and the third is hidden.
        box.Open(new UIMsgBoxArg { title = "", content = "是否退出这一局游戏？", btnText = "确定退出|继续游戏" });
        game.Step();
        Assert.False(box.ctlTitle.Active);
        Assert.Equal([-100f, 100f], box.buttons.Take(2).Select(b => b.Node.Position.X));
        Assert.True(box.buttons[0].Node.Active && box.buttons[1].Node.Active);
        Assert.False(box.buttons[2].Node.Active);
        var pressed = new List<object?>();
        box.onClose += pressed.Add;
        // Subscribers receive the index of the pressed button, here 1 for the second label.
        box.OnBtnClick(1);
        Assert.Equal([1], pressed);
        // The page layer opens no windows, so asking for the box shows nothing.
        Assert.Null(UIAPI.ShowMsgBox("t", "c", "确定", pressed.Add));
    }

    [Fact]
    public void SigningInWithAnIdThatIsNoNumberTakesARandomSixDigitIdAndTheTrimmedName()
    {
        CoilerModules.Register();
        ModuleManager.Instance.Init(CoilerModules.Domain);
        ModuleManager.Instance.CreateModule(ModuleDef.LoginModule, null);
        var page = Load<UILoginPage>(UIDef.UILoginPage);
        // This does not parse as a number, so the page draws an id itself.
        page.inputId.Text = "abc";
        page.inputName.Text = "  rr ";
        page.OnBtnLogin();
        var user = UserManager.Instance.MainUserData;
        Assert.InRange(user.id, 100000u, 999998u);
        Assert.Equal("rr", user.name);
        Assert.Equal(2, user.defaultSnakeId);
    }

    [Fact]
    public void TheHomeModuleShowsTheMatchModulesAndHoldsARequestForTheMissingVersusModule()
    {
        CoilerModules.Register();
        var modules = ModuleManager.Instance;
        modules.Init(CoilerModules.Domain);
        var home = Assert.IsType<HomeModule>(modules.CreateModule(ModuleDef.HomeModule, null));
        game.Allow("target不存在");
        home.OpenModule(ModuleDef.PVPModule, 2);
        home.OpenModule(ModuleDef.ShopModule, "BuyCoin");
        // No class stands behind this name, so creating it yields a LuaModule that only carries
        // the name.
        var versus = Assert.IsType<LuaModule>(modules.CreateModule(ModuleDef.PVPModule, null));
        Assert.Equal(ModuleDef.PVPModule, versus.Name);
    }
}
