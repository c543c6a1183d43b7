/*
 * Plays the arcade in a running game, from its allowance of plays to the redeeming of points. Most
 * tests start a GameDriver at star 12, open a window through it, and read results back from the
 * panel and the save; the driver is disposed as the test ends. Windows, hooks and cards take time
 * to change state, so the tests wait or step before they check. The points balance joins the
 * parts: the mining and card games add to it, and the counter's cells spend from it.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The arcade machine's allowance of plays, its two games and its counter.</summary>
public sealed class ArcadeTests
{
    static GameData Save => GameData.Instance;

    [Fact]
    public void PlaysAreFreeThenForAnAdThenForDiamonds()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<StartPS6Panel>();
        Assert.Equal(0, panel.GetButtonState(out int free));
        Assert.Equal(3, free);
        Save.AddArcadeGameCount(3);
        Assert.Equal(1, panel.GetButtonState(out int ads));
        Assert.Equal(Save.GetRemainCount(Counter.ArcadeAdPlays), ads);
        // With isTry false each call spends a play, so the empty loop uses up the ad allowance and
        // stops at the first refusal.
        while (Save.CheckCount(Counter.ArcadeAdPlays, 1, isTry: false)) { }
        Assert.Equal(2, panel.GetButtonState(out int paid));
        Assert.Equal(3, paid);

        // Adding the negative of the balance plus 9 leaves exactly 9, whatever was there: 500
        // would change by -491. That is too few for a game, which must neither open nor charge.
        Save.AddDiamond(-Save.GetDiamond() + 9);
        panel.OnCardGame();
        Assert.Equal(9, Save.GetDiamond());
        Assert.False(game.IsOpen<CardGamePanel>());
    }

    [Fact]
    public void ThePanelShowsTheCabinetOfTheMachineInTheHall()
    {
        using var game = GameDriver.AtStar(12);
        const int Imperial = 1300106;
        FacilityManager.Instance.Buy(Imperial);
        FacilityManager.Instance.Use(Imperial);
        var panel = game.Open<StartPS6Panel>();
        var shown = panel.Node.Find("Machine")!.Get<Image>()!.Sprite;
        Assert.Same(Assets.Get<Sprite>(StartPS6Panel.SkinOf(Imperial)!), shown);
        // Guards the check above: if both machines shared one sprite, showing the wrong cabinet
        // would go unnoticed.
        Assert.NotSame(Assets.Get<Sprite>(StartPS6Panel.SkinOf(1300102)!), shown);
    }

    [Fact]
    public void ThePermanentPrivilegeGivesFiveMoreFreePlays()
    {
        using var game = GameDriver.AtStar(12);
        PayHelp.Instance.SetFlag(PayHelp.PayType.永久特权礼包, true);
        var panel = game.Open<StartPS6Panel>();
        Assert.Equal(0, panel.GetButtonState(out int free));
        // The usual 3 free plays and 5 more.
        Assert.Equal(8, free);
    }

    [Fact]
    public void QuickPlayPaysAtOnceWithTheGoldCardAndOffersTheCardWithout()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<StartPS6Panel>();
        var quick = panel.Node.Find("MiningGame")!.AllBelow<Toggle>()[0];
        game.Tap(quick);
        Assert.True(game.IsOpen<MonthGoldCardPanel>());
        // The refused toggle must fall back to off, or Play would look set to quick without the
        // card.
        Assert.False(quick.IsOn);
        UIManager.Instance.Hide<MonthGoldCardPanel>();
        UIManager.Instance.Hide<StartPS6Panel>();
        game.Wait(0.5f);

        // Thirty days in seconds. The window is opened again afterwards, and its toggle is then on
        // without a tap.
        Save.AddMonthCardTime(2, 86_400 * 30);
        panel = game.Open<StartPS6Panel>();
        Assert.True(panel.Node.Find("MiningGame")!.AllBelow<Toggle>()[0].IsOn);
        int points = Save.GetArcadeIntegral();
        game.Tap(panel.Node.Find("MiningGame/Play")!);
        Assert.True(game.IsOpen<EndPanel>());
        Assert.False(game.IsOpen<MiningGamePanel>());
        // The award is drawn at random, so the gain is checked against the list of possible
        // awards, not one figure.
        Assert.Contains(Save.GetArcadeIntegral() - points, ConfigMgr.Instance.GetConfig<MiniGameConfig>(1)!.random_point);
    }

    [Fact]
    public void BelowStarSevenTheMachineStaysShut()
    {
        using var game = GameDriver.AtStar(6);
        StartPS6Panel.ShowPanel();
        // Gives a window that opens a few frames late the time to show itself before the check.
        game.Wait(0.2f);
        Assert.False(game.IsOpen<StartPS6Panel>());
    }

    /// <summary>The arcade's area, free, opens the moment star 7 is reached, its machine in the entrance hall, with no window drawn and
    /// no restart: it waited for its row of the Facilities window, or the next start.</summary>
    [Fact]
    public void TheArcadeOpensTheMomentItsStarComes()
    {
        using var game = GameDriver.AtStar(6);
        Assert.False(GameData.Instance.GetAreaUnlock(AreaId.Arcade));
        GameData.Instance.SetStarLevel(7);
        game.Step();
        Assert.True(GameData.Instance.GetAreaUnlock(AreaId.Arcade));
        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(GameDataHelp.Instance.GetAreaConfigById(AreaId.Arcade)!.facilityConfig[0].id));
    }

    [Fact]
    public void TheMiningGridHoldsEachRowsItemsInDistinctColumns()
    {
        using var game = GameDriver.AtStar(12);
        var mining = new MiningGame();
        // One layout could keep the rules by luck, so fifty are tried.
        for (int round = 0; round < 50; round++)
        {
            mining.Create();
            for (int y = 0; y < mining.m_row; y++)
            {
                // Grid rows count from 0 and config rows from 1.
                var range = GameDataHelp.Instance.GetMiningGameConfig(y + 1)!.numRange;
                var row = mining.Items.Where(item => MathF.Abs(item.Position.Y - mining.GetGridPos(0, y).Y) < 0.01f).ToArray();
                // The range's upper end is exclusive while InRange includes both ends: a range of
                // 2 to 5 allows 2, 3 or 4 items.
                Assert.InRange(row.Length, range[0], range[1] - 1);
                Assert.Equal(row.Length, row.Select(item => item.Position.X).Distinct().Count());
            }
        }
    }

    /// <summary>
    /// The swing is a straight-line wave with a period of 4: it falls from 50 to -50 in 2 and
    /// climbs back in 2. At 41, ten whole periods have passed and 1 remains, which gives 0 as at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(0.5f, 25f)]
    [InlineData(1f, 0f)]
    [InlineData(2f, -50f)]
    [InlineData(3f, 0f)]
    [InlineData(4f, 50f)]
    [InlineData(41f, 0f)]
    public void TheHookSwingsBetweenItsLimits(float seconds, float angle)
    {
        var mining = new MiningGame();
        Assert.Equal(angle, mining.AngleAt(mining.m_intValue.X + mining.m_speed.X * seconds), 3);
    }

    [Fact]
    public void ACatchPaysAtOnceAndAMissPaysNothing()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<MiningGamePanel>();
        var mining = panel.Game;
        int points = Save.GetArcadeIntegral(), paid = 0;
        // Ends when the game does; the cap of 40 shots keeps a game that never finishes from
        // looping forever.
        for (int shot = 0; shot < 40 && mining.m_state != MiningGame.State.None; shot++)
        {
            game.WaitUntil(() => mining.m_state == MiningGame.State.Ani, 20);
            game.Tap(panel.Node.Find("Field")!);
            game.WaitUntil(() => mining.m_state is MiningGame.State.Drag or MiningGame.State.None, 20);
            // Read while the hook is still dragging, before the next shot can replace it; null
            // means a miss, which must leave both totals unchanged.
            var caught = mining.m_curItem;
            game.WaitUntil(() => mining.m_state != MiningGame.State.Drag, 30);
            if (caught is not null) paid += caught.Award;
            Assert.Equal(points + paid, Save.GetArcadeIntegral());
            Assert.Equal(paid, panel.Points);
        }
        // Without a single catch the checks in the loop would have compared only zeros.
        Assert.True(paid > 0);
    }

    [Fact]
    public void TheLastValuableCatchEndsTheGameWithTimeLeft()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<MiningGamePanel>();
        var mining = panel.Game;
        // Stones are moved out of reach and every valuable item is put under the hook before each shot.
        foreach (var item in mining.Items)
            if (item.IsInvalid) item.Position = new(9999, 9999);
        while (!game.IsOpen<EndPanel>())
        {
            game.WaitUntil(() => mining.m_state is MiningGame.State.Ani or MiningGame.State.None, 20);
            if (mining.m_state == MiningGame.State.None) break;
            // The hook's angle differs at each shot, so the items are placed anew on its present
            // line, 180 along it, where the lengthening hook must meet them.
            foreach (var item in mining.Items)
                if (!item.IsInvalid) item.Position = MiningGame.TipAt(mining.m_curAngle, 180);
            mining.OnCapture();
            // Two waits are needed: while the hook lengthens the state is already not Drag, so the
            // second alone would return at once.
            game.WaitUntil(() => mining.m_state != MiningGame.State.Elongate, 20);
            game.WaitUntil(() => mining.m_state != MiningGame.State.Drag, 30);
            game.Step();
        }
        Assert.True(game.IsOpen<EndPanel>());
        // Time left over proves that the last catch ended the game, not the clock.
        Assert.True(mining.remainTime > 0);
        Assert.All(mining.Items, item => Assert.True(item.IsInvalid));
        Assert.Equal(panel.Points, game.Panel<EndPanel>().score);
    }

    [Fact]
    public void AWrongPairBlocksTheBoardAndAPairPaysAtOnce()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<CardGamePanel>();
        var cards = panel.Cards;
        var first = cards[0];
        var other = cards.First(card => card.cardData!.foodId != first.cardData!.foodId);
        game.Tap(first);
        game.Tap(other);
        Assert.False(panel.canInteract);
        // The two waits bracket the block: still on after 2.1 seconds, lifted by 2.4, with both
        // cards face down again.
        game.Wait(2.1f);
        Assert.False(panel.canInteract);
        game.Wait(0.3f);
        Assert.True(panel.canInteract);
        Assert.False(first.IsOpen || other.IsOpen);

        int before = Save.GetArcadeIntegral();
        // The first card matches its own foodId, so it has to be excluded to find its partner.
        var twin = cards.First(card => card != first && card.cardData!.foodId == first.cardData!.foodId);
        game.Tap(first);
        game.Tap(twin);
        // The pair pays one card's score, not the sum of two.
        Assert.Equal(before + first.cardData!.score, Save.GetArcadeIntegral());
        Assert.True(first.IsOpen && twin.IsOpen);
        Assert.Equal(cards.Count - 2, panel.CheckCards.Count);
    }

    [Fact]
    public void CancellingTheLeaveDialogResumesTheClock()
    {
        using var game = GameDriver.AtStar(12);
        var panel = game.Open<CardGamePanel>();
        game.Wait(1);
        panel.OnExit();
        float held = panel.gameT;
        game.Wait(2);
        // Two seconds pass with the dialog open and the clock must not move; after Escape it
        // counts down again, so it ends below the held value.
        Assert.Equal(held, panel.gameT);
        game.Escape();
        game.Wait(1);
        Assert.True(panel.gameT < held);
        Assert.False(panel.isGameEnd);
    }

    [Theory]
    [InlineData(10, 9, 25, 1)] // one unit of stock left, points for two
    [InlineData(0, 3, 95, 9)] // unlimited: the points decide
    public void ARedeemTakesPointsOnlyForWhatItGives(int limit, int redeemed, int points, int units)
    {
        using var game = GameDriver.AtStar(12);
        var cell = new GameRedeemCell(GameRedeemType.员工培训笔记, 0, cost: 10, redeemLimit: limit, reward: 5);
        // Adds the difference, so the balance is exactly the case's points.
        Save.AddArcadeIntegral(points - Save.GetArcadeIntegral());
        Save.AddArcadeIntegralRedeemCount(GameRedeemType.员工培训笔记, 0, redeemed);
        int training = Save.GetStaffTrainPoint();
        Assert.True(cell.OnRewardWithCount(units));
        Assert.Equal(points - units * 10, Save.GetArcadeIntegral());
        Assert.Equal(training + units * 5, Save.GetStaffTrainPoint());
        // Each case is refused for its own reason. In the first, 25 points less 10 leave 15,
        // enough for another, but the tenth of 10 units is gone. In the second, nine units take 90
        // of 95, and the 5 left cannot pay for a tenth.
        Assert.False(cell.OnRewardWithCount(1));
        Assert.Equal(points - units * 10, Save.GetArcadeIntegral());
    }

    [Fact]
    public void TheDailyLimitsOfTheElementsComeBackTheNextDay()
    {
        using var game = GameDriver.AtStar(12);
        Save.AddArcadeIntegral(1000);
        var cell = GameRedeemPanel.Offers().First(offer => offer.Item == ItemId.Element1);
        for (int i = 0; i < 5; i++) Assert.True(cell.OnRewardWithCount(1));
        Assert.False(cell.OnRewardWithCount(1));
        // No points are added here, so the success that follows shows that the sixth redeem was
        // refused by the day's limit and not by the balance.
        game.Skip(TimeSpan.FromDays(1));
        Assert.True(cell.OnRewardWithCount(1));
    }
}
