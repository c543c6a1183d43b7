/*
 * Checks the new year window, with its sign-in, gift and skin shop, and the tigers that walk in
 * the restaurant and pay coins. Each test starts a game at noon on a chosen date and star through
 * InSeason. Sign-in follows from the window opening on a new day, so tests advance it by
 * restarting a day later and waiting for the window, while tigers are followed through the
 * manager's Current and Role.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class NewYearTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static GameData Save => GameData.Instance;

    static GameDriver InSeason(int star = 3, string date = "2027-02-07") =>
        new(new() { Star = star, Now = DateTimeOffset.Parse($"{date}T12:00+08:00") });

    [Fact]
    public void TheWindowOpensItselfSignsInOnceADayInOrderAndGivesTheDishesOnce()
    {
        using var game = InSeason();
        game.WaitUntil(() => game.IsOpen<NewyearPanel>());
        game.Settle();
        Assert.Equal((1, 10), (Save.Get2022SignInDayCount(), Save.GetTigerCoin()));

        game.CloseAllPanels();
        // Opening the window again on the same day must not sign in twice, so the count stays at
        // 1.
        NewyearPanel.ShowPanel();
        game.Settle();
        Assert.Equal(1, Save.Get2022SignInDayCount());

        // Taken after the first day's sign-in, so the difference of 20 belongs to the second day
        // alone.
        int diamonds = Save.GetDiamond();
        game.Restart(Day);
        game.WaitUntil(() => game.IsOpen<NewyearPanel>());
        game.Settle();
        Assert.Equal((2, 20), (Save.Get2022SignInDayCount(), Save.GetDiamond() - diamonds));

        var gift = game.Panel<NewyearPanel>().Node.FindActive("Gift")!;
        game.Tap(gift);
        Assert.True(FoodStockManager.Instance.IsUnlock(334) && FoodStockManager.Instance.IsUnlock(336));
        game.CloseAllPanels();
        NewyearPanel.ShowPanel();
        game.Settle();
        // The button can still be tapped after the dishes are given; what must not come is the
        // panel of new things.
        game.Tap(game.Panel<NewyearPanel>().Node.FindActive("Gift")!);
        Assert.False(game.IsOpen<NewGetPanel>());
    }

    [Fact]
    public void ASkinCostsItsCoinsOnceAndTheCalendarIsOncePerSaveWhileTigersComeBackNextYear()
    {
        using var game = InSeason();
        game.WaitUntil(() => game.IsOpen<NewyearPanel>());
        game.Settle();
        // Brings the balance to exactly 30, the price of the skin, so that buying leaves 0 and a
        // wrong price would show.
        Save.AddTigerCoin(30 - Save.GetTigerCoin());
        game.CloseAllPanels();
        NewyearPanel.ShowPanel(NewyearPanel.ShopTab);
        game.Settle();
        game.Tap(game.Panel<NewyearPanel>().Node.FindActive("Offers/Skin11151/Buy")!);
        Assert.Equal((0, true), (Save.GetTigerCoin(), Save.IsUnlockRoleSkinId(115, 11151)));
        Assert.Null(game.Panel<NewyearPanel>().Node.FindActive("Offers/Skin11151/Buy"));
        Assert.Equal("0", game.Panel<NewyearPanel>().Node.FindActive("Coins")!.GetBelow<Label>()!.Text);

        // Seven restarts, each a day later, add to the sign-in of the first day: 1 + 7 = 8.
        for (int day = 1; day < 8; day++)
        {
            game.Restart(Day);
            game.WaitUntil(() => game.IsOpen<NewyearPanel>());
            game.Settle();
        }
        Assert.Equal(8, Save.Get2022SignInDayCount());
        // The next year's edition is running here, yet the count must stay at 8 and not start over
        // or grow.
        game.Skip(new DateTime(2028, 1, 27) - GameTime.Now.Date);
        game.Restart();
        game.Settle();
        Assert.Equal(8, Save.Get2022SignInDayCount());
        Assert.False(FestivalNewYearTigerManager.IsFestivalEnd());
    }

    [Fact]
    public void ATigerPaysThreeToFiveCoinsForOneTapAndOnlyTwoComeADay()
    {
        using var game = InSeason();
        game.CloseAllPanels();
        var tigers = FestivalNewYearTigerManager.Instance;
        for (int tiger = 0; tiger < 2; tiger++)
        {
            game.WaitUntil(() => tigers.Current is not null);
            // The tap goes to a place in the world, so the camera must first show the tiger's
            // region and come to rest.
            CameraController.Instance.SwitchVcamByRegion(tigers.Current!.Region);
            game.Settle();
            int coins = Save.GetTigerCoin();
            game.TapWorld(tigers.Role.Node.WorldPosition + new Vector2(0, 0.8f));
            Assert.InRange(Save.GetTigerCoin() - coins, 3, 5);
            // Read again after the tap's 3 to 5 coins, so the next check shows that leaving pays
            // nothing more.
            coins = Save.GetTigerCoin();
            tigers.TigerLeave();
            Assert.Equal(coins, Save.GetTigerCoin());
            // Without this wait the next round could find the same tiger still in Current and
            // count it as the second.
            game.WaitUntil(() => tigers.Current is null);
        }
        game.Wait(10);
        Assert.Null(tigers.Current);
        // A new day brings tigers again without a restart.
        game.Skip(Day);
        game.WaitUntil(() => tigers.Current is not null);
    }

    [Fact]
    public void ATigerUnderThePointerStandsStillUntilThePointerLeaves()
    {
        using var game = InSeason();
        game.CloseAllPanels();
        var tigers = FestivalNewYearTigerManager.Instance;
        game.WaitUntil(() => tigers.Current is not null);
        CameraController.Instance.SwitchVcamByRegion(tigers.Current!.Region);
        game.Settle();
        var node = tigers.Role.Node;
        Input.FeedMove(Camera.Main!.WorldToScreen(node.WorldPosition + new Vector2(0, 0.8f)));
        // Gives the game a second to notice the pointer before the position is read; the tiger may
        // still be walking until then.
        game.Wait(1);
        var held = node.WorldPosition;
        game.Wait(20);
        Assert.Equal(held, node.WorldPosition);
        Input.FeedMove(Vector2.Zero);
        game.WaitUntil(() => node.WorldPosition != held);
    }

    /// <summary>
    /// In 2022 the dates 10 January and 15 February bring a tiger but 20 January between them does
    /// not, so that year has a gap. The row with star 1 falls in season, which leaves the star as
    /// the only reason for no tiger.
    /// </summary>
    [Theory]
    [InlineData("2022-01-10", 3, true)]
    [InlineData("2022-01-20", 3, false)]
    [InlineData("2022-02-15", 3, true)]
    [InlineData("2027-02-10", 1, false)]
    [InlineData("2027-06-01", 3, false)]
    [InlineData("2028-01-27", 3, true)]
    public void TigersComeOnlyInAnEditionAndFromTheSecondStar(string date, int star, bool comes)
    {
        using var game = InSeason(star, date);
        game.CloseAllPanels();
        game.Wait(8);
        Assert.Equal(comes, FestivalNewYearTigerManager.Instance.Current is not null);
    }
}
