/*
 * Drives the shopping festival and its amusement park inside and outside the festival window,
 * reading scores, claims and balances from the save. OnDay starts a game at a chosen date and
 * initialises the manager from its menu row. The tests then earn points through the shop, ads or
 * AddScore, and collect them by taps, by opening the panel on a later day or by restarting after
 * the end. Balances are read before the step that pays, so the difference belongs to that step.
 */
namespace LanternLane.Game.Tests;

public class ShoppingFestivalTests
{
    static readonly DateTime FestivalDay = new(2027, 11, 6, 10, 0, 0), AfterFestival = new(2027, 11, 20, 10, 0, 0);

    static GameData Save => GameData.Instance;
    static DoubleElevenManager Manager => DoubleElevenManager.Instance;

    /// <summary>
    /// Init runs once the driver has set the clock to the chosen day and the panels shown at the
    /// start are closed. The caller owns the returned game and must dispose it.
    /// </summary>
    static GameDriver OnDay(DateTime day)
    {
        var game = new GameDriver(new() { Star = 6, Now = day });
        game.CloseAllPanels();
        Manager.Init(Row);
        return game;
    }

    /// <summary>
    /// Single throws unless exactly one active row has the id, so a milestone listed twice fails
    /// here. The node is looked up at each call, so a check after a claim reads the current row.
    /// </summary>
    static Node Milestone(BaseUI panel, int id) =>
        panel.Node.AllBelow<DoubleElevenMilestoneItem>().Single(item => item.Node.Active && item.Config.id == id).Node;

    static MenuItemConfig Row => ConfigMgr.Instance.GetConfig<MenuItemConfig>(98601)!;
    static DoubleElevenADConfig AdRow(int id) => ConfigMgr.Instance.GetConfig<DoubleElevenADConfig>(id)!;

    [Fact]
    public void An_ad_and_a_purchase_through_the_stand_ins_move_both_tracks_and_a_milestone_is_claimed()
    {
        using var game = OnDay(FestivalDay);
        Assert.True(Shopping.IsOnMenu(PanelType.DoubleElevenVIPPanel));

        game.Buy(game.OpenShop(ShopPanel.DiamondTab).EntryOf(2)!);
        var product = Shopping.Product(2);
        Assert.Equal(product.vipPoint, Save.GetDoubleElevenScoreByType(false, DoubleElevenType.Purchase));

        game.CloseAllPanels();
        AD.Instance.Watch("video_FruitSlotAd", () => { });
        game.WatchAd();
        // One ad counts in both AD scores, the one kept under true and the one under false.
        Assert.Equal((1, 1), (Save.GetDoubleElevenScoreByType(true, DoubleElevenType.AD), Save.GetDoubleElevenScoreByType(false, DoubleElevenType.AD)));

        var panel = game.OpenAfresh<DoubleElevenVIPPanel>();
        // Past its goal, a milestone's bar reads the goal reached, not the points beyond it.
        var first = Milestone(panel, 1).Get<DoubleElevenMilestoneItem>()!;
        Assert.True(product.vipPoint > first.Config.score);
        Assert.Equal($"{first.Config.score}/{first.Config.score}", Milestone(panel, 1).GetBelow<ProgressBar>()!.Label.Text);
        game.Tap(Milestone(panel, 1).FindActive("Claim")!);
        Assert.True(Save.GetDoubleElevenAcceptedByType(DoubleElevenType.Purchase, 1));
        Assert.Null(Milestone(panel, 1).FindActive("Claim"));
    }

    [Fact]
    public void Scores_out_of_the_window_are_dropped()
    {
        using var game = OnDay(new DateTime(2027, 10, 20, 10, 0, 0));
        Manager.AddScore(false, 1);
        Manager.AddScore(true, 30);
        Assert.Equal(0, Save.GetDoubleElevenScoreByType(false, DoubleElevenType.AD) + Save.GetDoubleElevenScoreByType(false, DoubleElevenType.Purchase));
    }

    [Fact]
    public void Yesterdays_unclaimed_ads_arrive_on_opening_and_only_daily_milestones_come_back()
    {
        using var game = OnDay(FestivalDay);
        // AddScore takes false for an ad and true for a purchase; the flag used to read scores
        // back is a different one. Fifteen single ads reach rows 1 to 4, and row 1 is then marked
        // claimed without being paid.
        for (int i = 0; i < 15; i++) Manager.AddScore(false, 1);
        Save.SetDoubleElevenAcceptedByType(DoubleElevenType.AD, 1);
        game.Skip(TimeSpan.FromDays(1));
        game.CloseAllPanels();

        // Read after the skip and before the opening, because opening the panel on the new day is
        // what pays.
        int diamonds = Save.GetDiamond();
        game.Open<DoubleElevenVIPPanel>(1);
        // Rows 2 and 3 (daily) and 4 (festival-long, 15 ads) were reached and not claimed; row 1 was claimed.
        int expected = AdRow(2).awards[1] + AdRow(3).awards[1] + AdRow(4).awards[1];
        Assert.Equal(diamonds + expected, Save.GetDiamond());
        // Daily claims are forgotten with the day, so of rows 1 to 4 just the festival-long one is
        // still listed as accepted.
        Assert.Equal([4], Save.GetDoubleElevenAcceptedListByType(DoubleElevenType.AD));

        // The next day, with more ads but no new festival-long row reached, row 4 does not pay again.
        Manager.AddScore(false, 1);
        game.Skip(TimeSpan.FromDays(1));
        var cached = game.Panel<DoubleElevenVIPPanel>();
        game.CloseAllPanels();
        // Destroying the closed panel keeps the next Open from reusing it, so nothing it
        // remembered can hide a second payment.
        UIManager.Instance.DestroyUI(cached);
        game.Step(2);
        diamonds = Save.GetDiamond();
        game.Open<DoubleElevenVIPPanel>(1);
        Assert.Equal(diamonds, Save.GetDiamond());
    }

    [Fact]
    public void An_edition_that_ended_while_away_pays_its_festival_long_milestones_at_the_next_start()
    {
        using var game = OnDay(FestivalDay);
        for (int i = 0; i < 15; i++) Manager.AddScore(false, 1);
        Save.SetDoubleElevenAcceptedByType(DoubleElevenType.AD, 1);
        Save.SetDoubleElevenAcceptedByType(DoubleElevenType.AD, 2);
        Save.SetDoubleElevenAcceptedByType(DoubleElevenType.AD, 3);

        // The awards array holds the amount of diamonds at index 1 and the id of a box item at
        // index 2; one box is expected.
        int diamonds = Save.GetDiamond(), boxes = BagManager.Instance.GetItemNum(AdRow(4).awards[2]);

        // About fourteen days pass while the game is closed, so the start itself must settle the
        // ended edition.
        game.Restart(away: AfterFestival - GameTime.Now);
        Assert.False(Shopping.IsOnMenu(PanelType.DoubleElevenVIPPanel));
        Assert.Equal((diamonds + AdRow(4).awards[1], boxes + 1), (Save.GetDiamond(), BagManager.Instance.GetItemNum(AdRow(4).awards[2])));
        Assert.Equal(0, Save.GetDoubleElevenScoreByType(false, DoubleElevenType.AD));

        game.Restart();
        Assert.Equal(diamonds + AdRow(4).awards[1], Save.GetDiamond());
    }

    [Fact]
    public void The_notice_remembers_its_own_name_when_told_not_to_show_again()
    {
        using var game = OnDay(FestivalDay);
        var notice = game.Open<Thanksgiving2025ADPanel>(new object[] { Manager.EndTime, DoubleElevenManager.PopName });
        game.Tap(notice.Node.FindActive("Rewards")!.Parent!.Parent!.AllBelow<Toggle>().Single());
        notice.Hide();
        game.Step();
        Assert.False(Save.GetActivityAutoOpenFlag(DoubleElevenManager.PopName));
    }

    [Fact]
    public void Confirming_a_claimable_box_pays_the_milestone_with_the_choice_once()
    {
        using var game = OnDay(FestivalDay);
        // Thirty purchase points make row 2 claimable. Its award includes a box with a choice, so
        // Claim leads to a preview instead of paying at once.
        Manager.AddScore(true, 30);
        var row = ConfigMgr.Instance.GetConfig<DoubleElevenPurchaseConfig>(2)!;
        int box = row.awards[2];
        var boxRow = ConfigMgr.Instance.GetConfig<GiftBoxConfig>(GameDataHelp.Instance.GetFusionItemConfigById(box)!.param)!;
        int dot = Save.GetRedPointNum(DoubleElevenManager.PurchaseAwardsDot);

        var panel = game.OpenAfresh<DoubleElevenVIPPanel>();
        game.Tap(Milestone(panel, 2).FindActive("Claim")!);
        var preview = game.Panel<DoubleElevenShowPackPanel>();
        game.Tap(preview.Node.FindActive("Choice2")!);
        // A box row lists its choices as pairs of item and count, so the second choice sits at
        // indices 2 and 3.
        int chosen = boxRow.awards[2], before = BagManager.Instance.GetItemNum(chosen), boxes = BagManager.Instance.GetItemNum(box);
        int diamonds = Save.GetDiamond();
        game.Tap(preview.Node.FindActive("Sure")!);

        Assert.Equal(before + boxRow.awards[3], BagManager.Instance.GetItemNum(chosen));
        // The number of boxes does not change, since the chosen content goes to the bag in place
        // of the box.
        Assert.Equal((boxes, diamonds + row.awards[1]), (BagManager.Instance.GetItemNum(box), Save.GetDiamond()));
        Assert.True(Save.GetDoubleElevenAcceptedByType(DoubleElevenType.Purchase, 2));
        // One claim takes one off the dot, never below zero: 2 becomes 1, and 0 stays 0.
        Assert.Equal(Math.Max(0, dot - 1), Save.GetRedPointNum(DoubleElevenManager.PurchaseAwardsDot));

        // A stale preview of the same row only closes.
        game.Step(3);
        game.Open<DoubleElevenShowPackPanel>(new DoubleElevenShowPackPanel.Args(true, DoubleElevenType.Purchase, boxRow, 2, box));
        game.Tap(game.Panel<DoubleElevenShowPackPanel>().Node.FindActive("Sure")!);
        Assert.Equal(before + boxRow.awards[3], BagManager.Instance.GetItemNum(chosen));
    }

    [Theory]
    [InlineData("2027-11-06", true)]
    [InlineData("2027-11-20", false)]
    public void The_amusement_park_has_a_home_menu_row_of_its_own_only_while_the_festival_is_on(string day, bool listed)
    {
        using var game = OnDay(DateTime.Parse(day).AddHours(10));
        Assert.Equal(listed, Shopping.IsOnMenu(PanelType.AmusementParkPanel));
        if (!listed) return;
        var button = Scenes.Find<HomeMenu>()!.Shown.First(item => item.Type == PanelType.AmusementParkPanel);
        game.Tap(button.Node);
        var park = game.Panel<AmusementParkPanel>();
        Assert.Contains(LocalizationManager.GetString(796001, 0, 4), game.Texts(park.Node.FindActive("Ride1")!));

        // An outfit won on the ride shows on the park as soon as the ride is closed.
        int pool = DoubleElevenSettings.Current.ParkPools[0];
        // The pool's items are ids of sub-pools; the first unique one supplies the outfit that
        // moves the park's text from 0 of 4 to 1 of 4.
        var outfit = ConfigMgr.Instance.GetConfig<NewDroppingConfig>(pool)!.items.Select(GiftPool.SubPool).First(sub => sub.droppingType == GiftPool.Unique);
        var ride = game.Open<AmusementParkDetailPanel>(pool);
        // Flags the prize directly, so that no random draw is needed. The park stays open beneath
        // and must show the change once the ride hides.
        GiftPool.Flag(pool, new GiftData(outfit.primaryID[0], 1, (GoodsType)outfit.itemType, GiftType.Primary, outfit.id));
        ride.Hide();
        Assert.Contains(LocalizationManager.GetString(796001, 1, 4), game.Texts(park.Node.FindActive("Ride1")!));
    }

    [Fact]
    public void A_free_gift_comes_once_a_day()
    {
        using var game = OnDay(FestivalDay);
        var panel = game.OpenAfresh<DoubleElevenVIPPanel>();
        var gift = DoubleElevenSettings.Current.FreeGift;
        // The setting holds an item and its count. The same panel object is asked three times, so
        // neither the refusal nor the next day's gift may depend on reopening it.
        Assert.Equal(gift[1], Shopping.Gain(gift[0], () => panel.OnGetDailyGift(1)));
        Assert.Equal(0, Shopping.Gain(gift[0], () => panel.OnGetDailyGift(1)));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(gift[1], Shopping.Gain(gift[0], () => panel.OnGetDailyGift(1)));
    }
}
