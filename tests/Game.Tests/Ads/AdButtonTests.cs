/*
 * Runs each ad button of a table through four ways an ad can end and checks that only a finished
 * ad pays. The table pairs a way to reach the button with a way to read the figure it raises, and
 * the one test takes its cases from the table's keys. For each ending it starts a new game,
 * reaches the button, reads the figure, taps, and reads again. The helpers below the test are the
 * building blocks of the table's entries.
 */
namespace LanternLane.Game.Tests;

/// <summary>Every ad button of the game: the way to it, and a figure that rises when it pays.</summary>
public class AdButtonTests
{
    const int Star = 6;

    /// <summary>
    /// A new entry here is a new test case. Reach brings the game to the button and returns its
    /// node; Paid reads the figure and is called before and after the tap. Entries that also have a
    /// free turn use it up first, so that the button reached is the one that asks for an ad.
    /// </summary>
    static readonly Dictionary<string, (Func<GameDriver, Node> Reach, Func<long> Paid)> Buttons = new()
    {
        ["gold top-up"] = (game => Inside<GetMoneyPanel>(game, () => CurrencyItem.OfferMore(CurrencyType.Gold)), Held(ItemId.Gold)),
        ["action-point top-up"] = (game => Inside<GetMoneyPanel>(game, () => GetMoneyPanel.ShowPanel(GetMoneyPanel.ShowType.体力, 5)),
            Held(ItemId.ActionPoint)),
        ["energy window"] = (game => Inside<AddEnergyPanel>(game, () => UseFreeEnergy(() => game.Open<AddEnergyPanel>())),
            Held(ItemId.ActionPoint)),
        ["gold banner"] = (game => Inside<AdbannerPanel>(game, () => AdbannerPanel.ShowPanel(1)), Held(ItemId.Gold)),
        ["shop diamonds"] = (game => InShop(game, ShopPanel.DiamondTab, "freediamond/Ad"), Held(ItemId.Diamond)),
        ["shop energy"] = (game => UseFreeEnergy(() => InShop(game, ShopPanel.DiamondTab, "freetili/Ad")), Held(ItemId.ActionPoint)),
        ["shop gold"] = (game => InShop(game, ShopPanel.DiamondTab, "shopGold/Ad"), Held(ItemId.Gold)),
        ["daily gift"] = (game => Inside<ADTipPanel>(game, () => game.Tap(InShop(game, ShopPanel.PackTab, "DailyGift"))),
            () => Save.GetFreeBuyTs()),
        ["restock"] = (game => Inside<ADTipPanel>(game, () => game.Tap(InShop(game, ShopPanel.MarketPage, "Restock"))),
            () => Save.GetCount(Counter.LimitedStoreAdRefreshes)),
        ["wheel"] = (game => After(() => Save.AddShopTurntablePlayCount(1), () => InShop(game, ShopPanel.WheelPage, "Turntable/Ad")),
            () => Save.GetShopTurntablePlayCount()),
        ["level gift"] = (game => Inside<GetPanel>(game, () => OpenLevelGift(game)), Pocket),
        ["offline gold"] = (
            game => Inside<OfflinePanel>(game, () => After(() => Save.SetOfflineReward(500), () => game.Open<OfflinePanel>())),
            Held(ItemId.Gold)),
        ["first week"] = (game => Inside<SignInSevenPanel>(game, () => After(() => Save.SetSignInSevenReward("SignInSeven_0_free"),
            () => game.Open<SignInSevenPanel>())), Held(ItemId.Diamond)),
        ["visitor"] = (game => AtSpot(game, ADSpotType.NPC), Held(ItemId.Gold)),
        ["street stand"] = (game => AtSpot(game, ADSpotType.Money), Held(ItemId.Gold)),
        ["element stand"] = (game => AtSpot(game, ADSpotType.ThreeElement), Pocket),
        ["bottle stand"] = (game => AtSpot(game, ADSpotType.FiveFlavorBottle), Pocket),
        ["journey chest"] = (OpenJourneyChest, () => UIManager.Instance.FindUI<MonopolyChestPanel>()?.Key ?? 0),
        ["fruit slots"] = (game => Inside<ADTipPanel>(game, () => game.Tap(After(() => Save.AddDailyShopFruitSlotsPlayCount(1),
            () => InShop(game, ShopPanel.FruitSlotsTab, "Paid")))), () => Save.GetCount(FruitSlots.AdCounter)),
        ["amusement park"] = (game => Inside<AmusementParkDetailPanel>(game, () => game.Open<AmusementParkDetailPanel>(86)),
            () => Save.GetCount(DoubleElevenSettings.Current.ParkAdCounter)),
    };

    /// <summary>A chest on a journey, its one free card turned.</summary>
    static Node OpenJourneyChest(GameDriver game)
    {
        MonopolyManager.ShowGamePanel(GameDataHelp.Instance.GetMonopolyMapConfigById(1)!);
        // The journey must be open and ready for a roll before the chest is opened on top of it.
        game.WaitUntil(() => game.IsOpen<MonopolyPanel>() && game.Panel<MonopolyPanel>().GameController.CanRollDice);
        var chest = game.Open<MonopolyChestPanel>();
        // Uses the free card, after which the chest's Ad node is looked up.
        game.Tap(chest.Boxes[0]);
        return chest.Node.FindActive("Ad")!;
    }

    public static TheoryData<string> Names => [.. Buttons.Keys];

    /// <summary>
    /// Looked up at each use, since the table is built once but each ending is tried in a new game.
    /// </summary>
    static GameData Save => GameData.Instance;

    [Theory, MemberData(nameof(Names))]
    public void Pays_after_a_finished_ad_and_no_other(string name)
    {
        var (reach, paid) = Buttons[name];
        foreach (var mode in (AdMode[])[AdMode.CloseEarly, AdMode.Fail, AdMode.NoFill, AdMode.Finish])
        {
            // Disposed at the end of each round, so no reward or ad count carries over to the next
            // ending.
            using var game = GameDriver.AtStar(Star);
            var button = reach(game);
            game.Ads = mode;
            // Read only after the button is reached, because getting there may itself change the
            // figure, as the wheel does by adding a play.
            long before = paid();
            game.TapAd(button, mode);
            game.Settle();

            bool finished = mode == AdMode.Finish;
            // CompareTo turns a rise of any size into 1, so buttons that pay different amounts
            // share one check, and a loss gives -1 and fails. The daily ad count must rise for a
            // finished ad alone. The mode is in both tuples only so that a failure names it.
            Assert.Equal((mode, finished ? 1 : 0, finished ? 1 : 0), (mode, paid().CompareTo(before), Save.GetAppDailyAdCount()));
        }
    }

    /// <summary>
    /// Returns a reader and not a number, so building the table touches no game and the amount is
    /// current at each call.
    /// </summary>
    static Func<long> Held(int itemId) => () => BagManager.Instance.GetItemNum(itemId);

    /// <summary>
    /// Sums all items in the pocket, as these gifts may pay in different items.
    /// </summary>
    static long Pocket() => FusionGameController.Instance.PocketMap.Values.Sum();

    /// <summary>
    /// Opens the panel by the given action and finds the active Ad node in it. T must be the panel
    /// that the action brings up, which can differ from the one tapped, as with the daily gift's
    /// ADTipPanel.
    /// </summary>
    static Node Inside<T>(GameDriver game, Action open) where T : BaseUI
    {
        open();
        return game.Panel<T>().Node.FindActive("Ad")!;
    }

    static Node InShop(GameDriver game, int page, string path)
    {
        var shop = game.Open<ShopPanel>(page);
        // Lets the shop come to rest on the page before the path is looked up among its active
        // nodes.
        game.Settle();
        return shop.Node.FindActive(path)!;
    }

    static Node AtSpot(GameDriver game, ADSpotType type) => Inside<ADRewardPanel>(game, () => game.TapWorld(game.WaitForAdSpot(type)));

    /// <summary>
    /// Lets an entry prepare the save and reach its button in one expression. The preparation has
    /// to come first, as panels are opened by reach.
    /// </summary>
    static T After<T>(Action prepare, Func<T> reach)
    {
        prepare();
        return reach();
    }

    /// <summary>
    /// Records a purchase just before the current time, so the free energy counts as taken when the
    /// panel opens.
    /// </summary>
    static T UseFreeEnergy<T>(Func<T> reach) => After(() => Save.SetShopItemBuyTimeTs("freetili", GameTime.GetCurrentTime() - 1), reach);

    static void OpenLevelGift(GameDriver game)
    {
        // Experience comes before the panel is opened, so that there is a level gift for it to
        // show.
        LevelManager.Instance.AddPlayerExp(1000);
        game.Open<GetPanel>();
    }
}
