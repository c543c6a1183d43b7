/*
 * Plays one game on the TikTok channel and checks the diamonds paid by the shortcut and the side
 * bar. The test taps a scene object and presses the button in the panel, then CollectAll claims
 * the waiting reward windows and returns the change in balance. All steps share one save, so an
 * expected amount depends on the visits and days before it.
 */
namespace LanternLane.Game.Tests;

public class PlatformRewardTests : OnlineTest
{
    const int SideBar = 535310, OpenSideBar = 535315, Shortcut = 535320, AddShortcut = 535322, Collect = 535217;

    static bool Shows(GameDriver game, int text) => game.Texts().Contains(LocalizationManager.GetString(text));

    static int CollectAll(GameDriver game)
    {
        int before = Save.GetDiamond();
        // Loops because one visit can leave several reward windows, with the next seen only once
        // the last is hidden.
        for (; Shows(game, Collect); UIManager.Instance.Hide<GetEverythingPanel>(), game.Settle()) Press(game, Collect);
        game.CloseAllPanels();
        return Save.GetDiamond() - before;
    }

    static int VisitFromSideBar(GameDriver game)
    {
        game.CloseAllPanels();
        game.Tap(Scenes.Find<TTSideBarManager>()!);
        Press(game, OpenSideBar);
        return CollectAll(game);
    }

    [Fact]
    public void TheSideBarPaysOnceADayForAWeekAndTheShortcutOnce()
    {
        var game = Start(prepare: () =>
        {
            Device.Channel = ChannelName.TikTok;
            Storage.SetInt("PrivacyPolicy", 1);
        });
        Assert.False(Shows(game, SideBar));
        Play(game, "Red Pot");

        game.Tap(Scenes.Find<TTAddShortcutManager>()!);
        Press(game, AddShortcut);
        Assert.Equal((30, false), (CollectAll(game), Shows(game, Shortcut)));

        // Members run left to right: the first visit pays 55, a second on the same day 0.
        Assert.Equal((55, 0), (VisitFromSideBar(game), VisitFromSideBar(game)));
        game.Skip(TimeSpan.FromDays(6));
        game.Settle();
        Assert.Equal(5, VisitFromSideBar(game));
        game.Skip(TimeSpan.FromDays(1));
        Assert.False(Shows(game, SideBar));
    }
}
