using Coiler.Game;
using Coiler.Module;
using TKF.Module.Framework;
using TKF.UI.Framework;

namespace Coiler.UI.Home;

/// <summary>The requests of the arena's home buttons: each goes to the home module, which shows the match modules and turns the rest down.</summary>
public static class HomeButtons
{
    public static void OpenModule(string name, object? arg)
    {
        if (ModuleManager.Instance.GetModule(ModuleDef.HomeModule) is HomeModule home) home.OpenModule(name, arg);
    }

    public static void OnBtnSetting() => OpenModule(ModuleDef.SettingModule, null);
    public static void OnBtnDailyCheckIn() => OpenModule(ModuleDef.DailyCheckInModule, null);
    public static void OnBtnActivity() => OpenModule(ModuleDef.ActivityModule, null);
    public static void OnBtnBuyCoin() => OpenModule(ModuleDef.ShopModule, "BuyCoin");
    public static void OnBtnFreeCoin() => OpenModule(ModuleDef.ShareModule, null);
    public static void OnBtnEndlessPVE() => OpenModule(ModuleDef.PVEModule, (int)GameMode.EndlessPVE);
    public static void OnBtnTimelimitPVE() => OpenModule(ModuleDef.PVEModule, (int)GameMode.TimelimitPVE);
    public static void OnBtnPVP() => OpenModule(ModuleDef.PVPModule, (int)GameMode.EndlessPVP);

    /// <summary>Asks whether to sign in again; the first button opens the sign-in page.</summary>
    public static void OnBtnUserInfo() => UIAPI.ShowMsgBox("重新登录", "是否重新登录？", "确定|取消", arg =>
    {
        if (arg is 0 && ModuleManager.Instance.GetModule(ModuleDef.HomeModule) is HomeModule home) home.TryReLogin();
    });

    /// <summary>The buttons in the order they stand, with their captions.</summary>
    public static Node Grid() => Kit.Column(
            Kit.Row(Kit.Button(790010, OnBtnTimelimitPVE).Named("TimelimitPVE"), Kit.Button(790011, OnBtnEndlessPVE).Named("EndlessPVE")).Gap(16),
            Kit.Row(Kit.Button(790012, OnBtnPVP).Named("PVP"), Kit.Button(790013, OnBtnActivity).Named("Activity")).Gap(16),
            Kit.Row(Kit.Button(790014, OnBtnDailyCheckIn).Named("DailyCheckIn"), Kit.Button(790015, OnBtnSetting).Named("Setting")).Gap(16),
            Kit.Row(Kit.Button(790016, OnBtnBuyCoin).Named("BuyCoin"), Kit.Button(790017, OnBtnFreeCoin).Named("FreeCoin")).Gap(16),
            Kit.Row(Kit.Button(790018, OnBtnUserInfo, Tone.Blue).Named("UserInfo")))
        .Gap(16);
}

/// <summary>The arena's home page: the module buttons.</summary>
public sealed class UIHomePage : UIPage
{
    [Template(UIDef.UIHomePage)]
    static Node Build() => new Node("Home").Cover().With(new UIHomePage()).With(Kit.Window(751000, null, HomeButtons.Grid()));
}

/// <summary>A widget with the one start button of the arena.</summary>
public sealed class UICoilerGameHomePage : UIWidget
{
    public Button m_StartGame = null!;

    protected override void OnOpen(object? arg) => m_StartGame.Clicked += HomeButtons.OnBtnTimelimitPVE;

    protected override void OnDisable() => m_StartGame.Clicked -= HomeButtons.OnBtnTimelimitPVE;

    public static Node Build(out UICoilerGameHomePage widget)
    {
        var self = widget = new UICoilerGameHomePage();
        var button = Kit.Button(790010, () => { }).Named("StartGame");
        self.m_StartGame = button.Get<Button>() ?? button.GetBelow<Button>()!;
        return Kit.Row(button).Named("CoilerHome").With(self);
    }
}

/// <summary>A panel of the game's own panel manager around the start widget, with the runner event's end time. Nothing opens it.</summary>
public sealed class UICoilerGame : BaseUI
{
    Label endTimeText = null!;
    UICoilerGameHomePage homePanel = null!;

    public string EndTimeText => endTimeText.Text;
    public UICoilerGameHomePage HomePanel => homePanel;

    protected override Node Build()
    {
        return Kit.Window(751000, Hide, Kit.Row(Kit.Countdown(out endTimeText)), UICoilerGameHomePage.Build(out homePanel));
    }

    protected override void OnShow(object? arg)
    {
        homePanel.Open(null);
        endTimeText.Text = LocalizationManager.GetString(4621, TimeTool.EndsAt(GameTime.GetDateTime(ParkourManager.Instance.EndTime)));
    }
}
