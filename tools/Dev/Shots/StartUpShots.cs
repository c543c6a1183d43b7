/*
 * Stages the loading, boot and account screens, which depend on settings or arguments that
 * ordinary play would supply. Each shot sets its flags or saves its data before it opens the
 * screen. The two loading shots share Loading, which puts the panel under a title curtain and
 * returns it to be filled in.
 */
using LanternLane.Boot;

namespace LanternLane.Dev;

/// <summary>The screens before the restaurant, and the account panels that need an argument.</summary>
static class StartUpShots
{
    [Shot]
    static void LoadingScreen(GameDriver game)
    {
        Loading().SetStep(LoginText.EnteringStep);
        game.Wait(0.6f);
    }

    [Shot]
    static void LoadingScreenUpdate(GameDriver game)
    {
        SdkSettings.Current.IsAbroad = false;
        Loading().Tip(LocalizationManager.GetString(4560, "5.1.0"), LocalizationManager.GetString(LoginText.Cancel), "https://example.org");
    }

    [Shot]
    static void BootScreenOffline(GameDriver game)
    {
        game.Reachability = Reachability.None;
        BootModule.Start("");
        // The next line uses the found screen without a null check, so it must exist by then.
        game.WaitUntil(() => Scenes.Find<UpdateCheckUI>() is not null);
        Scenes.Find<UpdateCheckUI>()!.Node.Get<Canvas>()!.Order = UILayer.System;
    }

    /// <summary>Only a build that checks minors shows the notice, and at first nobody has passed the check.</summary>
    [Shot]
    static void AntiAddictionTip(GameDriver game)
    {
        SdkSettings.Current.EnableAntiadition = true;
        game.Open<AntiAddictionTip>(Network.AntiAddictionTip.ShowType.进入游戏);
    }

    [Shot]
    static void DataChoosePanel(GameDriver game)
    {
        // Saved first because the next line reads the time of the local save to date the other
        // one.
        GameDataManager.Instance.SaveLocalData();
        game.Open<DataChoosePanel>(new DataChoosePanel.Args(new(SaveSummary.Local.Time - GameTime.DG, 8, 5200, 1450, 2380), null));
    }

    [Shot]
    static void DataChoosePanel_1(GameDriver game) => game.Open<DataChoosePanel_1>(new List<mult_data_info_data>
    {
        new(),
        new() { archive_time = TimeTool.GetTimeStamp(GameTime.Now), star = 3, facilityScore = 820, serviceScore = 140, foodScore = 460 },
    });

    static LoadingPanel Loading()
    {
        var panel = LoadingPanel.Create();
        // The curtain's canvas is raised to the System layer; the panel hangs below it as a child.
        Scenes.Active.Root.AddChild(TitleCurtain.Create().With(panel.Node)).Get<Canvas>()!.Order = UILayer.System;
        return panel;
    }
}
