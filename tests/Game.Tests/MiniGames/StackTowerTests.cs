/*
 * Drives the stack tower game from its home page to its payout and compares what the player sees
 * with the save. Open shows the panel and waits for a box on the hook, Drop taps that box loose
 * and waits for the outcome, and Formula works out the expected coins on its own. The tests read
 * the manager's Level, CurrentHealth and BoxList, where IsAttack marks a box that missed. Most
 * tests need the clock to be inside the season, which the shared driver sets; the last one swaps
 * in a driver outside it.
 */
using Coiler.Game;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The stack tower's rules, played through the real panel, physics and taps.</summary>
public sealed class StackTowerTests : IDisposable
{
    /// <summary>Inside the tower's 2027 edition.</summary>
    static readonly DateTimeOffset InSeason = new(2027, 2, 8, 12, 0, 0, TimeSpan.FromHours(8));

    /// <summary>
    /// Not readonly, because two tests dispose this game and put another in its place; Dispose then
    /// ends whichever is current.
    /// </summary>
    GameDriver game = new(new() { Star = 5, Now = InSeason });

    static GameData Save => GameData.Instance;

    public void Dispose() => game.Dispose();

    StackTowerPanel Open()
    {
        UIManager.Instance.Show(nameof(StackTowerPanel));
        // An open panel is not enough: Drop relies on CurrentBox, so the wait lasts until a box
        // hangs on the hook.
        game.WaitUntil(() => game.IsOpen<StackTowerPanel>() && game.Panel<StackTowerPanel>().Manager.CurrentBox is not null);
        return game.Panel<StackTowerPanel>();
    }

    /// <summary>
    /// The rewards of the boxes in the list are summed first and the product is cut to a whole
    /// number once. With a sum of 15 and a ratio of 0.5, for example, 7.5 would pay 7. A box that
    /// missed stays in the list and counts here too.
    /// </summary>
    static int Formula(StackTowerGameManager manager)
    {
        int sum = 0;
        foreach (var box in manager.BoxList) sum += box.Template.RewardNum;
        return (int)(sum * ConfigMgr.Instance.GetConfig<SnakeCommonConfig>(1)!.NianGamePointsRatio);
    }

    /// <summary>Drops a box with a tap and waits until it has landed or missed; false when the game ended first.</summary>
    StackTowerBox Drop(StackTowerPanel panel)
    {
        var manager = panel.Manager;
        var box = manager.CurrentBox!;
        game.Tap(panel.Node.Find("Field")!);
        // The tap must move this very box from the hook to the falling slot at once.
        Assert.Same(box, manager.DropingBox);
        game.WaitUntil(() => box.IsLanded || manager.IsGameOver, 5, "the box settling");
        // The box is returned in either case, and IsLanded is also true for a miss. A caller reads
        // IsLanded first: false means that the game ended while the box was still in the air.
        return box;
    }

    [Fact]
    public void FiveHundredBoxesDroppedAtRandomCountWhenTheyLandEndTheGameWhenTheyMissAndPayTheFormula()
    {
        int dropped = 0, landed = 0, missed = 0;
        // Each seed goes on starting rounds until the total reaches 100 times the seed, so about
        // five games share the 500 drops. A round that has begun is played to its end, so the
        // total may pass 500.
        for (int seed = 1; dropped < 500; seed++)
        {
            // The old game goes first, since the tests reach the running game through static
            // instances such as GameData.Instance.
            game.Dispose();
            game = new GameDriver(new() { Star = 5, Seed = seed, Now = InSeason });
            var timing = new Random(seed);
            while (dropped < 500 && dropped < seed * 100)
            {
                var panel = Open();
                var manager = panel.Manager;
                while (!manager.IsGameOver)
                {
                    // A random wait of up to 1.6 s lets go of the box at different points of the
                    // hook's swing, which produces both landings and misses.
                    game.Wait((float)timing.NextDouble() * 1.6f);
                    // The game may end during the wait, and then there might be no box to drop.
                    if (manager.IsGameOver) break;
                    // Taken before the drop: a landing must raise the level by exactly one and a
                    // miss must leave it unchanged.
                    int level = manager.Level;
                    var box = Drop(panel);
                    dropped++;
                    if (!box.IsLanded)
                    {
                        // A box below fell off the tower while this one was in the air: that was the miss.
                        Assert.Contains(manager.BoxList, b => b.IsAttack);
                        break;
                    }
                    Assert.Contains(box, manager.BoxList);
                    if (box.IsAttack)
                    {
                        missed++;
                        Assert.True(manager.IsGameOver, $"seed {seed}: a miss ends the game");
                        Assert.Equal(level, manager.Level);
                    }
                    else
                    {
                        landed++;
                        Assert.Equal(level + 1, manager.Level);
                        // A counted box must touch the ground or a box that has not missed;
                        // resting on a missed box alone is not enough.
                        var under = box.Body.Touching;
                        Assert.True(under.Any(body => body.Tag == StackTowerGround.Tag || body.Node.Get<StackTowerBox>() is { IsAttack: false }),
                            $"seed {seed}: box {box.BoxIndex} counted while resting on nothing of the tower");
                    }
                    // The new box may land well and still knock another off, so a game over here
                    // has to be explained by some missed box in the list.
                    if (manager.IsGameOver) Assert.Contains(manager.BoxList, b => b.IsAttack);
                }
                // Worked out before waiting for the end panel, from the boxes as they stood when
                // the game ended.
                int formula = Formula(manager);
                game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>());
                var end = game.Panel<UISnakeGameEndPanel>();
                // When the formula gives 0, the panel must list no reward at all, not an entry
                // with a count of 0.
                Assert.True((formula > 0 ? [(ItemId.SnakeYearCoin, formula)] : Array.Empty<(int, int)>()).SequenceEqual(end.Rewards),
                    $"seed {seed}: paid {string.Join(" ", end.Rewards)} for {formula}");
                // The balance is read before Confirm is tapped, so the coins must arrive between
                // that tap and the closing of the reward panels.
                int coins = BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin);
                game.Tap(end.Node.Find("Confirm")!);
                game.WaitUntil(() => !game.IsOpen<UISnakeGameEndPanel>() && !game.IsOpen<GetEverythingPanel>(), 10);
                Assert.Equal(coins + formula, BagManager.Instance.GetItemNum(ItemId.SnakeYearCoin));
            }
        }
        // Guards the test itself: timing that nearly always landed or nearly always missed would
        // leave one of the branches above untried.
        Assert.True(landed > 100 && missed > 50, $"{landed} landed and {missed} missed");
    }

    /// <summary>
    /// The first box has no tower to hit, so landing on the ground counts as level 1. Once a tower
    /// stands, the same ground is a miss.
    /// </summary>
    [Fact]
    public void TheFirstBoxOnTheGroundCountsAndTheNextBesideTheTowerEndsTheGame()
    {
        var panel = Open();
        var manager = panel.Manager;
        var first = Drop(panel);
        Assert.False(first.IsAttack);
        Assert.Equal(1, manager.Level);

        // Pull the hook aside so the next box falls clear of the tower onto the floor.
        game.Step();
        manager.Hook.Rotation = 40;
        var second = manager.CurrentBox!;
        // OnTap is called directly, right after the hook is turned, so no frame comes between to
        // swing it back.
        panel.OnTap(panel.Node.ScreenPoint);
        game.WaitUntil(() => second.IsLanded, 5);
        Assert.True(second.IsAttack);
        // The miss leaves the level at 1, takes health to 0 and still adds the box to the list, so
        // the payout below covers both boxes.
        Assert.Equal((1, 0, 2), (manager.Level, manager.CurrentHealth, manager.BoxList.Count));
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>());
        Assert.Equal(Formula(manager), game.Panel<UISnakeGameEndPanel>().Rewards.Single().Count);
    }

    [Fact]
    public void ARevivalCoinBuysThirtySecondsOnceAndTimeRunningOutOffersNone()
    {
        Save.AddStackTower22RebornCoin(2);
        var panel = Open();
        var manager = panel.Manager;
        Drop(panel);
        game.Wait(3);
        float left = manager.GameT;
        // The hit is dealt directly instead of through a missed box, which ends the game at a
        // known time left.
        manager.Attack();
        game.Step(2);
        Assert.True(panel.RebornShown);
        game.Tap(panel.Node.Find("Revive")!);
        // One of the two coins is spent, the game runs again and health is back at 1. The clock
        // check below allows 0.2 s for the frames that pass meanwhile.
        Assert.Equal((false, 1, 1), (manager.IsGameOver, manager.CurrentHealth, Save.GetStackTower22RebornCoin()));
        Assert.Equal(left + 30, manager.GameT, 0.2f);
        Assert.NotNull(manager.CurrentBox ?? manager.DropingBox);

        // Two hits within half a second are one.
        Save.AddStackTower22RebornCoin(-Save.GetStackTower22RebornCoin());
        manager.Init(1);
        manager.Attack();
        manager.Attack();
        // One counted hit leaves health at 1, whereas counting both would end the game. The 0.6 s
        // wait then clears the half second, so the next hit counts.
        Assert.Equal(1, manager.CurrentHealth);
        game.Wait(0.6f);
        manager.Attack();
        Assert.True(manager.IsGameOver);
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>());
        game.Panel<UISnakeGameEndPanel>().Hide();

        // With a coin and a revival left, the clock running out still ends the game.
        Save.AddStackTower22RebornCoin(1);
        panel = Open();
        game.Wait(181);
        Assert.False(panel.RebornShown);
        game.WaitUntil(() => game.IsOpen<UISnakeGameEndPanel>());
        Assert.False(game.IsOpen<StackTowerPanel>());
    }

    [Fact]
    public void EightFreePlaysThenEightForDiamondsThenNoneAndTwentyCoinsADayByAd()
    {
        // Brings the diamonds to exactly 200 whatever the save began with, so the final sum can be
        // checked to the unit.
        Save.AddDiamond(200 - Save.GetDiamond());
        game.CloseAllPanels();
        game.Tap(game.Panel<HomePanel>().Node.Find("StackTower")!);
        game.WaitUntil(() => game.IsOpen<StackTowerHomePanel>());
        var home = game.Panel<StackTowerHomePanel>();
        // Plays 1 to 8 are free, 9 to 16 cost 10 diamonds each, and the 17th must be refused. The
        // count shown before a play runs from 16 down to 0.
        for (int play = 1; play <= 17; play++)
        {
            Assert.Equal(LocalizationManager.GetString(StackTowerText.LeftToday, Math.Max(16 - play + 1, 0)), home.CountText);
            Assert.Equal((play <= 8, play > 8), (home.FreeShown, home.DiamondShown));
            game.Tap(home.Node.Find(play <= 8 ? "PlayFree" : "PlayDiamond")!);
            // The refused play opens no tower panel, so the loop must leave before waiting for
            // one.
            if (play == 17) break;
            game.WaitUntil(() => game.IsOpen<StackTowerPanel>());
            game.Panel<StackTowerPanel>().Hide();
            game.WaitUntil(() => !game.IsOpen<StackTowerPanel>());
        }
        game.Step(3);
        Assert.Contains(LocalizationManager.GetString(StackTowerText.NoPlaysText), game.Texts());
        Assert.Equal((16, 200 - 8 * 10), (Save.GetStackTower22PlayCount(), Save.GetDiamond()));

        // Of 21 ads watched, the last must give nothing, since the day's limit is 20 coins.
        for (int i = 0; i < 21; i++) game.TapAd(home.CoinItem.AdButton);
        Assert.Equal((20, 20), (Save.GetStackTower22RebornCoin(), Save.GetStackTower22RebornCoinBuyCount()));
        game.TapAd(home.CoinItem.AdButton, AdMode.CloseEarly);
        Assert.Equal(20, Save.GetStackTower22RebornCoin());

        // A day away resets the play count and the count of coins gained by ad.
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal((0, 0), (Save.GetStackTower22PlayCount(), Save.GetStackTower22RebornCoinBuyCount()));
    }

    [Fact]
    public void TheShopSellsALanternOnceAndBooksThreeTimesADayForTowerScore()
    {
        Save.AddStackTower22Score(800);
        game.Open<StackTowerHomePanel>(1);
        game.Step(3);
        var home = game.Panel<StackTowerHomePanel>();
        var lantern = home.ShopItems.Single(item => item.Entry.FacilityId == StackTowerOffers.CrimsonLanterns);
        var books = home.ShopItems.Single(item => item.Entry.ShopType == FestivalRedeemItem.ShopType.技能书);
        // The lantern takes 600 of the 800 points. The second attempt must leave the remaining 200
        // alone, because the lantern is already owned.
        lantern.OnBuy();
        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(StackTowerOffers.CrimsonLanterns));
        Assert.Equal(200, Save.GetStackTower22Score());
        lantern.OnBuy();
        Assert.Equal(200, Save.GetStackTower22Score());

        int points = Save.GetStaffTrainPoint();
        // Three purchases cost 40 points each and give 5 training points each, so 200 becomes 80.
        // The fourth could still be paid for, so it is the daily limit that stops it.
        for (int i = 0; i < 4; i++) books.OnBuy();
        Assert.Equal((points + 15, 80), (Save.GetStaffTrainPoint(), Save.GetStackTower22Score()));
        Assert.True(books.IsOwned);
        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, Save.GetFestivalShopItemBuyCount(books.Entry.ItemTag));
    }

    [Fact]
    public void OutOfSeasonTheButtonAndTheGateAreClosedButMenuTypeThirtyOneStillOpensTheHome()
    {
        game.Dispose();
        game = GameDriver.AtStar(5);
        Assert.True(StackTowerManager.Instance.IsFestivalEnd());
        // The button may be missing altogether or merely inactive; either counts as closed.
        Assert.False(game.Panel<HomePanel>().Node.Find("StackTower")?.ActiveInTree ?? false);
        StackTowerManager.Instance.ShowHomePanel();
        game.Step(3);
        Assert.False(game.IsOpen<StackTowerHomePanel>());
        Assert.Contains(LocalizationManager.GetString(StackTowerText.ClosedText), game.Texts());

        // Pins the number behind the enum member, since a menu type arrives as the bare value 31.
        // Reordering the enum would open another panel. This route does not pass through the
        // season gate of ShowHomePanel.
        Assert.Equal(PanelType.StackTowerHomePanel, (PanelType)31);
        ShowPanelByType.Show((PanelType)31);
        game.WaitUntil(() => game.IsOpen<StackTowerHomePanel>());
    }
}
