/*
 * Drives the mid-autumn calendar and its notice through a running game whose clock the tests set.
 * Each test starts its own GameDriver at noon, UTC+8, acts through taps, then moves time with Skip
 * or Restart and checks panels, red dots and save flags.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class MidAutumnTests
{
    const int MenuText = 720001;
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static GameData Save => GameData.Instance;

    /// <summary>
    /// Computed at each read, so it gives 1 before the free reward is taken and 0 after.
    /// </summary>
    static int Dot => RedPointMgr.Instance.GetRedDotCount(SignInMidAutumnManager.Instance.RedDotPath);

    [Fact]
    public void TheMenuRowOpensTheCalendarOnItsFirstDateWithOneDotAndClosesBetweenEditions()
    {
        using var game = new GameDriver(new() { Star = 3, Now = new(2027, 9, 12, 12, 0, 0, TimeSpan.FromHours(8)) });
        game.CloseAllPanels();
        game.Settle();
        game.CloseAllPanels();
        Assert.Equal(1, Dot);
        game.TapText(MenuText);
        var panel = game.Panel<SignInMidAutumnPanel>();
        game.Settle();
        game.Tap(panel.Node.FindActive("Day0/Free")!);
        Assert.True(Save.GetSignInMidAutumnReward("SignInMidAutumn_0_free"));
        Assert.Equal(0, Dot);

        game.CloseAllPanels();
        // From 12 September this lands on the 20th, so the menu row and a direct ShowPanel must
        // both lead nowhere.
        game.Skip(8 * Day);
        game.Settle();
        Assert.DoesNotContain(LocalizationManager.GetString(MenuText), game.Texts());
        SignInMidAutumnManager.Instance.ShowPanel();
        game.Settle();
        Assert.False(game.IsOpen<SignInMidAutumnPanel>());

        // Subtracting dates moves whole days and keeps the hour. The flag claimed in 2027 must
        // read false again under the same key.
        game.Skip(new DateTime(2028, 9, 30) - GameTime.Now.Date);
        game.Restart();
        game.CloseAllPanels();
        game.Settle();
        game.CloseAllPanels();
        Assert.Equal((1, false), (Dot, Save.GetSignInMidAutumnReward("SignInMidAutumn_0_free")));
        game.TapText(MenuText);
        Assert.True(game.IsOpen<SignInMidAutumnPanel>());
    }

    [Fact]
    public void TheNoticeOpensByItselfInSeasonAndDoNotShowAgainLastsTheDay()
    {
        using var game = new GameDriver(new() { Star = 3, Now = new(2027, 9, 13, 12, 0, 0, TimeSpan.FromHours(8)), PopUps = true });
        game.WaitUntil(() => game.IsOpen<Mooncak01ADTPanel>());
        var panel = game.Panel<Mooncak01ADTPanel>().Node;
        // Read first: a click of the moment it came by itself was on its way to what it covers, and goes on there.
        game.Wait(1);
        game.Tap(panel.FindActive("Toggle")!);
        game.Tap(panel.FindActive("Close")!);
        // This restart stays on 13 September, where the toggle still holds; the next one moves to
        // the 14th.
        game.Restart();
        game.Wait(3);
        Assert.False(game.IsOpen<Mooncak01ADTPanel>());
        game.Restart(Day);
        game.WaitUntil(() => game.IsOpen<Mooncak01ADTPanel>());
    }
}
