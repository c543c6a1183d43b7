/*
 * Runs the Halloween draw and gift packs on chosen dates, since the date decides whether the event
 * is open and what its menu button says. Each test starts a game at that moment, clears the panels
 * that greet the player and then taps through the event's windows. Rewards open further windows on
 * top, which have to be dismissed before the next tap can reach the panel below. Limits, cooldowns
 * and choices are checked in the save, some of them after a restart.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class HalloweenTests
{
    static GameData Save => GameData.Instance;

    static GameDriver On(string date, int star = 3) =>
        new(new() { Star = star, Now = DateTimeOffset.Parse($"{date}+08:00") });

    /// <summary>Closes what a reward opened over the window.</summary>
    static void Dismiss<T>(GameDriver game) where T : BaseUI
    {
        game.Settle();
        // The list is copied first, because hiding a window can change ShowingList while it is
        // being walked through. Only masked windows other than T are hidden, so the one under test
        // stays open.
        foreach (var entry in UIManager.Instance.ShowingList.Where(entry => entry.mask && entry.uiName != typeof(T).Name).ToList())
            UIManager.Instance.Hide(entry.uiName);
        game.Settle();
    }

    [Fact]
    public void EachDrawIsCountedAndTheLimitRefusesTheNext()
    {
        using var game = On("2027-10-25T12:00");
        game.CloseAllPanels();
        game.TapText(720002);
        var panel = game.Panel<Halloween01PackPanel>();
        game.Settle();
        var draw = HalloweenSettings.Current.Draw;

        // Three draws for ads use up that allowance. Draws for diamonds have a separate one of
        // five.
        for (int ad = 0; ad < 3; ad++)
        {
            game.TapAd(panel.Node.FindActive("Ad")!);
            Dismiss<Halloween01PackPanel>(game);
        }
        Assert.Equal(0, Save.GetRemainCount(draw.AdGetCountId));

        Save.AddDiamond(1000);
        for (int paid = 0; paid < 5; paid++)
        {
            game.Tap(panel.Node.FindActive("Diamonds")!);
            Dismiss<Halloween01PackPanel>(game);
        }
        // Read after the five paid draws, with diamonds still to spend, so that the sixth is
        // refused for its limit: no diamonds go, no reward opens and a message says so.
        int diamonds = Save.GetDiamond();
        game.Tap(panel.Node.FindActive("Diamonds")!);
        Assert.Equal((0, diamonds), (Save.GetRemainCount(draw.DiamGetCountId), Save.GetDiamond()));
        Assert.False(game.IsOpen<GetEverythingPanel>());
        Assert.Contains(LocalizationManager.GetString(8118), game.Texts());
    }

    /// <summary>
    /// The times run to midnight at the start of November 4. From October 28 at 18:30 that is 6
    /// days and 5.5 hours, shown as 6d 5h. From 22:30 on the last evening it is just under 1.5
    /// hours once the game has settled, hence 1h 29m. On October 26 more than a week is left, so
    /// the button keeps its name.
    /// </summary>
    [Theory]
    [InlineData("2027-10-26T12:00", null)]
    [InlineData("2027-10-28T18:30", "6d 5h")]
    [InlineData("2027-11-03T22:30", "1h 29m")]
    public void TheMenuButtonCountsDownInTheLastWeek(string now, string? label)
    {
        using var game = On(now);
        game.CloseAllPanels();
        game.Settle();
        Assert.Equal(label is null, game.Texts().Contains(LocalizationManager.GetString(720002)));
        if (label is not null) Assert.Contains(label, game.Texts());
    }

    [Fact]
    public void AGiftPackCoolsDownThroughARestartAndThePaidPackAllowsOneChoice()
    {
        using var game = On("2027-10-25T12:00");
        game.CloseAllPanels();
        HalloweenPackPanel.ShowPanel();
        var panel = game.Panel<HalloweenPackPanel>();
        game.Settle();
        game.Tap(panel.Node.FindActive("Pack1/Open")!);
        game.TapAd(game.Panel<ADTipPanel>().Node.FindActive("Ad")!);
        // The pack's next opening lies about 4 hours ahead. The check asks for 3.9, as some game
        // time has passed since the ad.
        Assert.True(Save.GetHalloweenGiftTs("Home/Menu/Halloween/Pack1") > GameTime.Now.AddHours(3.9));

        game.Restart();
        game.CloseAllPanels();
        HalloweenPackPanel.ShowPanel();
        game.Settle();
        // The panel is fetched again because the restart replaced the earlier one. The cooldown
        // must have come from the save.
        Assert.False(game.Panel<HalloweenPackPanel>().Node.FindActive("Pack1/Open")!.Get<Button>()!.Interactable);

        Save.AddDiamond(300);
        int diamonds = Save.GetDiamond();
        game.Tap(game.Panel<HalloweenPackPanel>().Node.FindActive("Pack/Buy")!);
        Dismiss<HalloweenPackPanel>(game);
        Assert.Equal(300, diamonds - Save.GetDiamond());
        Assert.Null(game.Panel<HalloweenPackPanel>().Node.FindActive("Pack/Buy"));
        // Counted before choosing, so that the 10 pieces of the chosen element can be told from
        // any already in the bag.
        int element = BagManager.Instance.GetItemNum(601);
        game.TapText(LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(601)!.name) + " ×10");
        game.Tap(game.Panel<HalloweenPackPanel>().Node.FindActive("Choose")!);
        Dismiss<HalloweenPackPanel>(game);
        Assert.Equal(10, BagManager.Instance.GetItemNum(601) - element);
        // The choice must be stored, not just held by the panel, so that a restart does not offer
        // it again.
        game.Restart();
        Assert.True(Save.GetSelectedProps());
    }

    [Theory]
    [InlineData("2027-10-25T12:00", true)]
    [InlineData("2028-10-19T12:00", true)]
    [InlineData("2028-06-01T12:00", false)]
    public void TheDrawOpensInEachEditionAndIsClosedBetween(string now, bool open)
    {
        using var game = On(now);
        game.CloseAllPanels();
        game.Settle();
        // Either sign of an open event will do: the button's name, which a countdown replaces in
        // the last week, or the manager's own answer. Between editions both must say closed, and
        // asking for the panel must open nothing.
        Assert.Equal(open, game.Texts().Contains(LocalizationManager.GetString(720002)) || !HalloweenManager.Instance.IsFestivalClose());
        HalloweenPackPanel.ShowPanel();
        game.Settle();
        Assert.Equal(open, game.IsOpen<HalloweenPackPanel>());
    }
}
