/*
 * Checks how gift pools draw and pay out, and how the reward window presents what was given. Pool
 * tests add their own config rows through AddDishPools, select a pool with InitConfigsByID and
 * then draw, so the rows must exist before the selection. Results are read from the food stock,
 * the diamond count and the open panels. The shared driver skips the main scene, and the one test
 * that needs the home counters starts its own.
 */
using LanternLane.Dev;
using static LanternLane.Progression.GetEverythingItem;

namespace LanternLane.Game.Tests;

public sealed class RewardTests : IDisposable
{
    const int Pool = 90001, OtherPool = 90002, Box = 90003;

    static readonly int[] Dishes = [112, 113, 114];

    readonly GameDriver game = new(new() { LoadsMain = false });

    static GiftPoolManager Pools => GiftPoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AUniquePoolGivesEachDishOnceAndThenItsConsolation()
    {
        AddDishPools(consolation: true);
        int diamonds = GameData.Instance.GetDiamond();
        Pools.InitConfigsByID(Pool);
        var gifts = Pools.GetMultipleDraws(5, showGetInfo: true);
        // The first three draws come in random order, hence the sorting; only the draws after them
        // may be consolation.
        Assert.Equal(Dishes, gifts[..3].Select(gift => gift.id).Order());
        Assert.All(Dishes, dish => Assert.True(FoodStockManager.Instance.IsUnlock(dish)));
        // Five draws less three dishes leave two consolations of 7 diamonds, 2 * 7 = 14.
        Assert.Equal(diamonds + 14, GameData.Instance.GetDiamond());
        Assert.Equal(5, game.Panel<GetEverythingPanel>().Node.AllBelow<GetEverythingItem>().Count);
        Assert.True(game.IsOpen<Toast>());
    }

    [Fact]
    public void AnExhaustedPoolGivesNothingAndFlagsBelongToOnePool()
    {
        AddDishPools(consolation: false);
        Pools.InitConfigsByID(Pool, isNonChek: true);
        Assert.Equal(3, Pools.GetMultipleDraws(10, showGetInfo: false).Count);
        // The record of dishes already given has to be saved to outlast the restart; the pool rows
        // are then added again by hand.
        GameDataManager.Instance.SaveLocalData();
        game.Restart();
        AddDishPools(consolation: false);
        Pools.InitConfigsByID(Pool, isNonChek: true);
        Assert.Empty(Pools.GetMultipleDraws(1, showGetInfo: true));
        Assert.Empty(game.OpenPanels);
        Pools.InitConfigsByID(OtherPool, isNonChek: true);
        // OtherPool draws from the same dropping row, yet still gives a dish, so what was given is
        // remembered by the selected pool's id and not by the row.
        Assert.Single(Pools.GetMultipleDraws(1, showGetInfo: false));
    }

    [Fact]
    public void AShowOnlyBatchWithholdsItsRewardsUntilTheNextSelection()
    {
        AddDishPools(consolation: true);
        Pools.InitConfigsByID(Pool);
        Assert.Equal(Dishes, Pools.GetMultipleDrawsOnlyShow(3).Select(gift => gift.id).Order());
        // The three dishes that were only shown still count as drawn, so the fourth draw falls to
        // the consolation.
        Assert.Equal([ItemId.Diamond, 7], Pools.GetMultipleDrawsOnlyShowIntArr(1));
        Assert.DoesNotContain(Dishes, FoodStockManager.Instance.IsUnlock);
        // Adding this item to the bag opens it at once, drawing from the pool named by param.
        Add(new ItemConfig { id = Box, itemType = (int)ItemType.RandomItem, param = OtherPool });
        BagManager.Instance.AddItem(Box, 1, "test");
        // Exactly one dish is unlocked, the box's own draw; the three shown before are not paid
        // out along with it.
        Assert.Single(Dishes, FoodStockManager.Instance.IsUnlock);
    }

    /// <summary>Every reward is in the window from its first frame (the banner came over an empty space, its diamonds a moment
    /// later), and a click or Escape at once does not close it.</summary>
    [Fact]
    public void ThePopupShowsEveryRewardFromItsFirstFrameAndIsNotClosedAtOnce()
    {
        int collected = 0;
        GetEverythingPanel.ShowPanel(ItemData.OfPairs([ItemId.Gold, 500, ItemId.Diamond, 20, ItemId.Clover, 3]), () => collected++);
        var cells = game.Panel<GetEverythingPanel>().Node.AllBelow<GetEverythingItem>();
        game.Step();
        Assert.Equal([true, true, true], cells.Select(cell => cell.IsRevealed));
        Assert.Equal(["500", "20", "3"], cells.Select(cell => cell.Node.GetBelow<Slot>()!.Count.Text));
        game.Escape();
        game.Tap(Vector2.One);
        // The close callback has not run and the window is still open, so both early inputs were
        // ignored.
        Assert.Equal((0, true), (collected, game.IsOpen<GetEverythingPanel>()));
        game.Wait(1);
        Assert.Equal([true, true, true], cells.Select(cell => cell.IsRevealed));
        game.TapText(GetEverythingPanel.CloseText);
        Assert.Equal(1, collected);

        GetEverythingPanel.ShowPanel(ItemData.Of(ItemId.Diamond, 9), () => collected++);
        game.Wait(1);
        // These cells were collected during the first showing. The panel reuses them, so one
        // reward must leave just one active.
        Assert.Single(cells, cell => cell.Node.Active);
        // A tap on a reward cell closes the window too, not only one on the close text.
        game.Tap(cells[0].Node.ScreenPoint);
        Assert.Equal(2, collected);
    }

    /// <summary>The window is a receipt of what was given before it opened: the gold counter has risen by it already, and the window
    /// says that what it shows is the player's already, instead of offering to collect it; closing it adds nothing.</summary>
    [Fact]
    public void TheRewardsWindowReadsAsAReceiptOfWhatTheCountersShowAlready()
    {
        // Hides the field of the same name, whose driver loads no main scene and so cannot supply
        // the TopPanel read below.
        using var game = GameDriver.AtStar(3);
        GameData.Instance.AddGold(2000);
        // Read after the 2000 is added, so an unchanged value at the end proves that closing the
        // window pays nothing more.
        int gold = GameData.Instance.GetGold();
        GetEverythingPanel.ShowPanel(ItemData.Of(ItemId.Gold, 2000));
        game.Wait(3);
        var header = game.Panel<TopPanel>().Node.FindActive("Gold")!;
        var window = game.Panel<GetEverythingPanel>().Node;
        Assert.Contains(PriceTag.Format(gold), game.Texts(header));
        Assert.Contains(LocalizationManager.GetString(GetEverythingPanel.AlreadyYoursText), game.Texts(window));
        Assert.DoesNotContain(LocalizationManager.GetString(545031), game.Texts(window));
        game.Tap(window.FindActive("Collect")!);
        Assert.Equal(gold, GameData.Instance.GetGold());
    }

    [Fact]
    public void ATapOnAnItemCellTellsWhatItIs()
    {
        Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample").With(Item.Build().As(out Item cell)));
        cell.SetItem(ItemId.Diamond, 30);
        game.Tap(cell);
        Assert.Contains(BagManager.GetItemName(ItemId.Diamond), game.Texts(game.Panel<TipsPanel>().Node));
    }

    /// <summary>
    /// Picks the table by the row's runtime type, so one helper serves every kind of config.
    /// </summary>
    static void Add(BaseConfig row) => ConfigMgr.Instance.Table(row.GetType()).Add(row);

    static void AddDishPools(bool consolation)
    {
        // The primary arrays run in parallel, one entry per dish. Without consolation only
        // subsidizedID is emptied, and the pool then runs dry after its three dishes.
        Add(new DroppingItemConfig
        {
            id = Pool,
            droppingType = GiftPool.Unique,
            itemType = (int)GoodsType.Food,
            primaryID = Dishes,
            primaryNum = [1, 1, 1],
            primaryProbability = [1, 5, 50],
            subsidizedID = consolation ? [ItemId.Diamond] : [],
            subsidizedNum = [7],
            subsidizedProbability = [1],
        });
        Add(new NewDroppingConfig { id = Pool, items = [Pool], probability = [1] });
        // Both pools point at the same dropping row and differ only in their own id.
        Add(new NewDroppingConfig { id = OtherPool, items = [Pool], probability = [1] });
    }
}
