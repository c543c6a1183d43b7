/*
 * Plays the shop's prize wheel through a driven game and checks the outcome in the save, the prize
 * window and the purse. Each test starts its own game with AtStar, reaches the wheel through Open,
 * then taps Free, Ad or Redraw. Tests that need a known prize write the reward ids and the refresh
 * flag to the save before opening the wheel. After a Restart the wheel is opened again rather than
 * reusing the view held before.
 */
namespace LanternLane.Game.Tests;

public class TurntableTests
{
    /// <summary>
    /// Half a second beyond the spin's own delay and duration, so the prize window is up when the
    /// wait ends.
    /// </summary>
    const float SpinSeconds = LuckyTurntableView.duration + LuckyTurntableView.delay + 0.5f;

    static GameData Save => GameData.Instance;

    [Fact]
    public void Three_spins_a_day_each_pay_the_prize_under_the_pointer_and_lock_the_shop_meanwhile()
    {
        using var game = GameDriver.AtStar(3);
        var wheel = Open(game);
        // One free spin, then two paid by ads, make up the day's three.
        foreach (string button in (string[])["Free", "Ad", "Ad"])
        {
            game.TapAd(wheel.Node.FindActive(button)!);
            // Still mid-spin: neither Escape nor the shop's Close may get the player out before
            // the prize shows.
            game.Escape();
            Assert.False(game.CanTap(game.Panel<ShopPanel>().Node.Find("Close")!));
            game.Wait(SpinSeconds);

            var display = wheel.Node.FindActive("Prize")!;
            // The pointer's prize is the highest label on the wheel bearing a prize's name. The
            // prize window repeats that name, so its own labels are left out.
            var topmost = wheel.Node.AllBelow<Label>().Where(label => wheel.Prizes.Any(prize => label.Text == NameOf(prize)))
                .Where(label => !label.Node.IsWithin(display)).MaxBy(label => label.Node.ScreenPoint.Y)!;
            Assert.Contains(topmost.Text, game.Texts(display));
            game.Tap(display.Find("Ok")!);
        }
        int[] today = Save.GetShopTurntableRewardIds();

        game.Restart();
        // A fourth try on the same day: the count stays at 3 and the prizes stay as they were.
        game.TapAd(Open(game).Node.FindActive("Ad")!);
        Assert.Equal(3, Save.GetShopTurntablePlayCount());
        Assert.Equal(today, Save.GetShopTurntableRewardIds());

        game.Restart(away: TimeSpan.FromHours(12));
        Assert.NotNull(Open(game).Node.FindActive("Free"));
        Assert.NotEqual(today, Save.GetShopTurntableRewardIds());
    }

    [Fact]
    public void Every_prize_can_be_granted_and_what_is_owned_once_turns_into_clovers()
    {
        using var game = GameDriver.AtStar(1);
        foreach (var prize in ConfigMgr.Instance.Rows<TurnTableConfig>().Select(row => new LuckyTurntableView.RewardItem(row)))
        {
            Assert.True(prize.Grant());
            // Read after the first grant, so only the second can add clovers. An outfit or dish
            // already owned makes Grant return false and pays 10 clovers; other prizes are granted
            // again and add none.
            int clovers = Save.GetIntegral();
            bool once = prize.Type is LuckyTurntableView.ItemType.皮肤 or LuckyTurntableView.ItemType.菜品;
            Assert.Equal((!once, clovers + (once ? 10 : 0)), (prize.Grant(), Save.GetIntegral()));
            game.Step();
        }
    }

    [Fact]
    public void A_spin_cut_short_by_quitting_still_pays()
    {
        using var game = GameDriver.AtStar(3);
        const int goldRow = 1;
        // The same row in all eight places makes the prize certain wherever the wheel stops.
        Save.SetShopTurntableRewardIds([.. Enumerable.Repeat(goldRow, 8)]);
        Save.SetShopTurntableRefreshFlag();
        int gold = Save.GetGold();
        game.Tap(Open(game).Node.FindActive("Free")!);
        // No wait for the spin, so the gold must reach the save without the wheel ever stopping.
        game.Restart();
        Assert.Equal(gold + ConfigMgr.Instance.GetConfig<TurnTableConfig>(goldRow)!.itemNum, Save.GetGold());
    }

    /// <summary>The prize window says where a prize went that no counter in the top bar shows; gold, which the counter shows rising,
    /// gets no such line. Rows of the wheel's table: 1 gold, 7 an essence, 12 a fusion piece, 15 a dish, 17 an outfit.</summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(7, false, LuckyTurntableView.RewardItem.InPocketText)]
    [InlineData(12, false, LuckyTurntableView.RewardItem.OnBoardText)]
    [InlineData(12, true, LuckyTurntableView.RewardItem.InStockText)]
    [InlineData(15, false, LuckyTurntableView.RewardItem.OnMenuText)]
    [InlineData(17, false, LuckyTurntableView.RewardItem.ToStaffText)]
    public void The_prize_window_says_where_a_prize_went_that_no_counter_shows(int row, bool fullBoard, int wentTo)
    {
        using var game = GameDriver.AtStar(3);
        Save.SetShopTurntableRewardIds([.. Enumerable.Repeat(row, 8)]);
        Save.SetShopTurntableRefreshFlag();
        var board = FusionGameController.Instance;
        // With no space left on the board, the fusion piece of row 12 has to go to stock instead.
        if (fullBoard)
            while (board.GetSpaceCount() > 0) board.AddDropItem(1101);
        var wheel = Open(game);
        game.Tap(wheel.Node.FindActive("Free")!);
        game.Wait(SpinSeconds);
        string? said = wheel.Node.FindActive("Prize")!.FindActive("WentTo") is { } line ? game.Texts(line).Single() : null;
        // A wentTo of 0 means that no such line may show.
        Assert.Equal(wentTo == 0 ? null : LocalizationManager.GetString(wentTo), said);
    }

    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(49, 49, false)]
    public void New_prizes_cost_fifty_diamonds(int held, int left, bool redrawn)
    {
        using var game = GameDriver.AtStar(3);
        Save.SetDiamond(held);
        var wheel = Open(game);
        int[] before = Save.GetShopTurntableRewardIds();
        game.Tap(wheel.Node.FindActive("Redraw")!);
        game.Panel<ConfirmPanel>();
        game.TapText(DialogText.Ok);

        int[] after = Save.GetShopTurntableRewardIds();
        // At 50 diamonds the purse empties and the prizes change; at 49 nothing is spent, the
        // prizes stay and the purchase panel opens. Either way the eight prizes are all different.
        Assert.Equal((left, redrawn, !redrawn, 8),
            (Save.GetDiamond(), !after.SequenceEqual(before), game.IsOpen<IAPPanel>(), after.Distinct().Count()));
    }

    static string NameOf(LuckyTurntableView.RewardItem prize) => LocalizationManager.GetString(prize.Config.name);

    static LuckyTurntableView Open(GameDriver game)
    {
        var shop = game.Open<ShopPanel>(ShopPanel.WheelPage);
        game.Settle();
        return shop.Node.GetBelow<LuckyTurntableView>()!;
    }
}
