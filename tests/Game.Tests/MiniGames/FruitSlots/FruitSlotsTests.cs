/*
 * Plays the shop's fruit slots and its redeem panel through a running game and checks them against
 * the save. A play is free, then paid by ads, then by diamonds, within daily limits; it is charged
 * at the start, and its prize is announced through the static PrizeGiven event. The tests keep
 * their own tallies from that event, and must unsubscribe at the end because it outlives a game.
 * Closing the shop ends the use of a FruitSlots object, so a fresh one is fetched after reopening.
 */
namespace LanternLane.Game.Tests;

public class FruitSlotsTests
{
    static GameData Save => GameData.Instance;

    /// <summary>
    /// Runs a thousand plays from a fixed seed and breaks off about two thirds of them by closing
    /// the shop. After each play the test's own tally must agree with the save, so a prize lost or
    /// given twice shows up at the play that caused it.
    /// </summary>
    [Fact]
    public void A_thousand_free_ad_and_diamond_plays_with_the_tab_closed_at_random_each_pay_one_prize_and_follow_the_guarantee()
    {
        using var game = GameDriver.AtStar(3);
        var random = new Random(28);
        Save.SetDiamond(1_000_000);
        int plays = 0, prizes = 0, prizeScore = 0, closes = 0, days = 0;
        void OnPrize(FruitSlotsItem item)
        {
            prizes++;
            // Prizes of this type are paid in score, so they are added up for comparison with the
            // saved score.
            if (item.itemType == FruitSlotsItem.FruitSlotsItemType.积分) prizeScore += item.num;
        }
        FruitSlots.PrizeGiven += OnPrize;
        try
        {
            var slots = Open(game);
            while (plays < 1000)
            {
                int diamonds = Save.GetDiamond();
                var state = slots.GetButtonState(out int left);
                // The diamond plays come last in the day, so none left means the day is used up;
                // the next one is skipped to without counting a play.
                if (state == FruitSlots.ButtonState.diamond && left <= 0)
                {
                    game.Skip(TimeSpan.FromDays(1));
                    days++;
                    continue;
                }
                switch (state)
                {
                    case FruitSlots.ButtonState.free:
                        game.Tap(slots.Node.FindActive("Free")!);
                        break;
                    case FruitSlots.ButtonState.ad:
                        game.Tap(slots.Node.FindActive("Paid")!);
                        var tip = game.Panel<ADTipPanel>();
                        // The tip offers two ways to pay for the same play, and both must start
                        // the light.
                        if (random.Next(2) == 0) game.TapAd(tip.Node.FindActive("Ad")!);
                        else game.Tap(tip.Node.FindActive("Diamonds")!);
                        break;
                    default:
                        game.Tap(slots.Node.FindActive("Paid")!);
                        // The price is taken at the tap, before the light has finished its run.
                        Assert.Equal(diamonds - FruitSlots.dmdCost, Save.GetDiamond());
                        break;
                }
                game.WaitUntil(() => slots.State != FruitSlots.SlotsState.IDLE, 12);
                plays++;

                // A request while the light runs charges and counts nothing.
                (int, int, int, int) Counts() => (Save.GetDailyShopFruitSlotsPlayCount(), Save.GetCount(FruitSlots.AdCounter),
                    Save.GetDiamond(), Save.GetShopFruitSlotsPlayCount());
                // Taken while the light runs, so the play itself is already charged and any
                // further change comes from the calls below.
                var counted = Counts();
                // Called directly, since the three handlers must refuse by themselves whatever the
                // buttons allow.
                slots.OnRotate();
                slots.OnDiamondRotate();
                slots.OnAdRotate();
                game.Step();
                Assert.Equal(counted, Counts());
                Assert.False(game.IsOpen<ADTipPanel>());
                // Whole division counts the guarantees reached so far. If dibaoTurn were 10, 23
                // plays would give two guarantees and leave the counter at 3.
                int guarantees = plays / FruitSlots.dibaoTurn * FruitSlots.dibaoScore;
                // The guarantee of the current play is already in the score, while its prize joins
                // both sides of the comparison when PrizeGiven fires.
                Assert.Equal(guarantees + prizeScore, Save.GetFruitSlotsScore());
                Assert.Equal(plays % FruitSlots.dibaoTurn, Save.GetShopFruitSlotsPlayCount());

                // Close the tab at a random moment of the roll or the end sequence, or let it end and take the prize.
                if (random.Next(3) > 0)
                {
                    // Up to 6.5 seconds, so the closing can fall early in the roll or late in the
                    // end sequence.
                    game.Wait((float)random.NextDouble() * 6.5f, 0.05f);
                    Close(game);
                    closes++;
                    // The old object belongs to the closed shop; the checks below must look at the
                    // new one.
                    slots = Open(game);
                }
                else
                {
                    game.WaitUntil(() => game.IsOpen<GetEverythingPanel>(), 12);
                    game.Settle();
                    game.Panel<GetEverythingPanel>().OnHidePanel();
                }
                game.WaitUntil(() => slots.State == FruitSlots.SlotsState.IDLE, 12);
                // One prize for each play so far, whether it was watched to its end or cut short.
                Assert.Equal(plays, prizes);
                Assert.False(slots.Node.Find("RotatingMask")!.Active);
            }
        }
        finally
        {
            FruitSlots.PrizeGiven -= OnPrize;
        }
        Assert.Equal(1000, prizes);
        // Two chances in three of closing give about 667 in a thousand plays; the wide range just
        // makes sure that both paths were well used.
        Assert.InRange(closes, 500, 800);
        // One free, five ad and fifty diamond plays make 56 a day. Seventeen full days hold 952
        // plays, so a thousand need about 17 skips.
        Assert.InRange(days, 15, 20);
    }

    [Fact]
    public void The_paid_button_turns_from_ads_to_diamonds_and_a_privilege_adds_two_plays()
    {
        using var game = GameDriver.AtStar(3);
        var slots = Open(game);
        Assert.Equal(FruitSlots.ButtonState.free, slots.GetButtonState(out int left));
        Assert.Equal(1, left);
        // Uses up the single free play, which turns the button to ads.
        Save.AddDailyShopFruitSlotsPlayCount(1);
        // The tuple is filled from left to right, so left is read after the call has set it.
        Assert.Equal((FruitSlots.ButtonState.ad, 5), (slots.GetButtonState(out left), left));
        Save.SetCount(FruitSlots.AdCounter, 5);
        Assert.Equal((FruitSlots.ButtonState.diamond, 50), (slots.GetButtonState(out left), left));

        // The privilege raises what is left of the day's diamond plays from 50 to 52, after two
        // frames of the game.
        PayHelp.Instance.SetFlag(PayHelp.PayType.永久特权礼包, true);
        game.Step(2);
        Assert.Equal((FruitSlots.ButtonState.diamond, 52), (slots.GetButtonState(out left), left));
    }

    [Fact]
    public void The_light_rests_on_the_field_paid_longer_than_on_any_step_before_it_and_stays_there_after_the_prize()
    {
        using var game = GameDriver.AtStar(3);
        Save.SetDiamond(1_000_000);
        // With the ad plays used up, each play after the free one is paid in diamonds at a single
        // tap, with no tip in between.
        Save.SetCount(FruitSlots.AdCounter, 5);
        FruitSlotsItem? given = null;
        void OnPrize(FruitSlotsItem item) => given = item;
        FruitSlots.PrizeGiven += OnPrize;
        try
        {
            var slots = Open(game);
            // Gives -1 when no field is lit, which the spans below keep as a value of its own.
            int Lit() => slots.Items.ToList().FindIndex(i => i.IsLit);
            for (int play = 0; play < 12; play++)
            {
                given = null;
                game.Tap(slots.Node.FindActive(play == 0 ? "Free" : "Paid")!);
                // Spans of the light on one field (or on none, -1), in the order shown, until the prize is on the screen.
                var spans = new List<(int Field, float Seconds)>();
                while (!game.IsOpen<GetEverythingPanel>())
                {
                    game.Step();
                    int lit = Lit();
                    // Frames on the same field are joined into one span, so its seconds tell how
                    // long the light rested there.
                    if (spans.Count > 0 && spans[^1].Field == lit) spans[^1] = (lit, spans[^1].Seconds + GameDriver.FrameSeconds);
                    else spans.Add((lit, GameDriver.FrameSeconds));
                    Assert.True(spans.Count < 200, "the light never stopped");
                }
                int won = slots.Items.ToList().IndexOf(given!);
                // Finds the span just after the last one on another lit field. With field 5 won
                // and spans 3, 4, 5, -1, 5, the last other field is 4 at index 1, so the stop is
                // index 2, and the blinking after it does not count as a step.
                int stop = spans.FindLastIndex(s => s.Field != won && s.Field >= 0) + 1;
                // Dark spans are left out, so the longest rest on a lit field is the one to beat;
                // at least one must come before the stop, or Max throws.
                float before = spans.Take(stop).Where(s => s.Field >= 0).Max(s => s.Seconds);
                Assert.Equal(won, spans[stop].Field);
                Assert.True(spans[stop].Seconds >= before, $"rests {spans[stop].Seconds:0.00} s on the field paid, {before:0.00} s on one before it");

                game.Settle();
                game.Panel<GetEverythingPanel>().OnHidePanel();
                // Checked frame by frame, so a light that left the field and came back would fail
                // as well.
                for (int frame = 0; frame < 150; frame++)
                {
                    game.Step();
                    Assert.Equal(won, Lit());
                }
                Assert.Equal(FruitSlots.SlotsState.IDLE, slots.State);
            }
        }
        finally
        {
            FruitSlots.PrizeGiven -= OnPrize;
        }
    }

    /// <summary>
    /// Three units are asked for in every case. The first row gives all three, 3 × 5 for 3 × 10,
    /// while the other two give one and take one price, so the score falls from 1000 to 970, 920
    /// and 850.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 15, 30)]   // dried fish: three units of five for ten each
    [InlineData(4, 3, 1, 80)]    // a dish: always one, at one price
    [InlineData(5, 3, 1, 150)]   // staff: always one
    public void Redeeming_takes_the_price_of_the_units_given(int row, int units, int amount, int price)
    {
        using var game = GameDriver.AtStar(3);
        Save.AddFruitSlotsScore(1000);
        var panel = game.Open<FruitSlotsRedeemPanel>(1);
        // The first case reads the config row with id 2; the others use their own number as the
        // id.
        var config = ConfigMgr.Instance.GetConfig<FruitMachineConfig>(row == 1 ? 2 : row)!;
        var cell = panel.Node.AllBelow<FruitSlotsRedeemCell>().Single(c => c.Config.id == config.id);
        int fish = Save.GetLimitCutPoint();
        cell.OnRewardWithCount(units);
        Assert.Equal(1000 - price, Save.GetFruitSlotsScore());
        // The dried fish is counted in the save itself, so its gain can be checked there; for
        // every row the amount must also appear on the prize panel.
        if (row == 1) Assert.Equal(fish + amount, Save.GetLimitCutPoint());
        game.WaitUntil(() => game.IsOpen<GetEverythingPanel>());
        Assert.Contains(amount.ToString(), game.Texts(game.Panel<GetEverythingPanel>().Node));
    }

    /// <summary>
    /// Returns the FruitSlots of the shop just opened; a caller that closes the shop must call this
    /// again and drop its old reference.
    /// </summary>
    static FruitSlots Open(GameDriver game)
    {
        var shop = game.Open<ShopPanel>(ShopPanel.FruitSlotsTab);
        game.Settle();
        return shop.Node.GetBelow<FruitSlots>()!;
    }

    /// <summary>
    /// Hides the shop, then whatever else is open, such as a prize panel, and runs two frames
    /// before the caller goes on.
    /// </summary>
    static void Close(GameDriver game)
    {
        game.Panel<ShopPanel>().Hide();
        game.CloseAllPanels();
        game.Step(2);
    }
}
