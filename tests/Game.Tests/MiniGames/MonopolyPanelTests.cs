/*
 * Drives the monopoly game through its panels: the home card's plays and cooldown, runs on the
 * board, the shop and chest inside a run, the end panel and the workshop. OpenRun starts a run on
 * the first map and waits until a throw is possible, and FacilityOffer opens the workshop on its
 * facilities; tests then act on panels or on the run's GameController. What a test needs, such as
 * diamonds, gold or materials, is added straight to the save, and the results are read from it
 * afterwards. Each test case has its own driver, ended by Dispose.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class MonopolyPanelTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtStar(5);

    static GameData Save => GameData.Instance;
    static MonopolyMapConfig Thai => GameDataHelp.Instance.GetMonopolyMapConfigById(1)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The panel can be open before the controller accepts a throw, so both are waited for; callers
    /// may then act on the run at once.
    /// </summary>
    MonopolyPanel OpenRun()
    {
        MonopolyManager.ShowGamePanel(Thai);
        game.WaitUntil(() => game.IsOpen<MonopolyPanel>() && game.Panel<MonopolyPanel>().GameController.CanRollDice);
        return game.Panel<MonopolyPanel>();
    }

    /// <summary>
    /// Gives the message three frames to appear, then looks for its text anywhere on screen, so it
    /// does not tell which panel showed it.
    /// </summary>
    void AssertToast(int text)
    {
        game.Step(3);
        Assert.Contains(LocalizationManager.GetString(text), game.Texts());
    }

    [Fact]
    public void ThreeFreePlaysADayThenAPlayEveryHalfHourOrSoonerForADiamondAMinuteAndNoMoreAfterTheTwentyThird()
    {
        MonopolyManager.Instance.ShowHomePanel();
        game.WaitUntil(() => game.IsOpen<MonopolyHomePanel>());
        var card = game.Panel<MonopolyHomePanel>().Cards[0];
        Assert.True(card.FreeShown);
        // Uses up the three free plays in the save; setting the timestamp then starts the cooldown
        // from the present moment.
        for (int i = 0; i < 3; i++) Save.AddMonopolyGameCount(Thai.id, 1);
        Save.SetMonopolyGameTs(Thai.id);
        card.UpdateUI();
        Assert.Equal((false, false, true), (card.FreeShown, card.PaidShown, card.CooldownShown));
        // The half hour has just begun at a diamond a minute, and the price already reads 29, not
        // 30.
        Assert.Equal(29, card.CurrentCost);

        // Adding the difference sets the balance to exactly 100 whatever the save held, so a play
        // at 29 must leave 71.
        Save.AddDiamond(100 - Save.GetDiamond());
        card.OnPlay();
        game.Step(3);
        // A play during the cooldown is paid for only after this confirmation.
        game.Panel<ConfirmPanel>().OnDone();
        game.WaitUntil(() => game.IsOpen<MonopolyPanel>());
        Assert.InRange(Save.GetDiamond(), 71, 71);
        Assert.Equal(4, Save.GetMonopolyGameCount(Thai.id));

        // 1800 seconds is the whole half hour, after which the card offers its play without the
        // cooldown.
        game.Skip(TimeSpan.FromSeconds(1800));
        card.UpdateUI();
        Assert.True(card.PaidShown);
        // Brings the count from 4 to 23. The card still shows its paid button then; the refusal
        // comes from OnPlay.
        for (int i = 4; i < 23; i++) Save.AddMonopolyGameCount(Thai.id, 1);
        card.RefreshUI();
        Assert.True(card.PaidShown);
        card.OnPlay();
        AssertToast(MonopolyText.PlaysOverText);
    }

    [Fact]
    public void AnOwnedDishInTheShopCostsNothingAndCountsNoPurchase()
    {
        var run = OpenRun();
        UIManager.Instance.Show<MonopolyShopPanel>();
        game.WaitUntil(() => game.IsOpen<MonopolyShopPanel>());
        var slot = game.Panel<MonopolyShopPanel>().Items[0];
        // If no food is locked, 101 is sure to be owned; otherwise the first unlocked row is
        // taken.
        int owned = FoodStockManager.Instance.GetLockFoodId().Count == 0 ? 101 : ConfigMgr.Instance.Rows<FoodConfig>()
            .First(food => FoodStockManager.Instance.IsUnlock(food.id)).id;
        // For a dish the item's third argument carries the food id as text. The slot's first price
        // is 10, which the balance of 100 could pay, so the unchanged balance comes from the dish
        // being owned.
        slot.Init(new(new(MonopolyItem.ItemType.菜品, 1, owned.ToString()), 10), 5);
        Save.AddDiamond(100 - Save.GetDiamond());

        slot.OnBuy();
        AssertToast(MonopolyGameController.OwnedText);
        Assert.Equal((100, 0), (Save.GetDiamond(), slot.BuyCount));
        // Nothing joined the run's haul either.
        Assert.Empty(run.GameController.GetItemDataMap);
    }

    [Fact]
    public void EachPurchaseOfASlotCostsFiveMoreAndTheSixthIsRefused()
    {
        OpenRun();
        UIManager.Instance.Show<MonopolyShopPanel>();
        game.WaitUntil(() => game.IsOpen<MonopolyShopPanel>());
        var slot = game.Panel<MonopolyShopPanel>().Items[0];
        slot.Init(new(new(MonopolyItem.ItemType.辣椒粉, 10), 10), 5);
        // The five purchases cost 100 in all, so 400 remain. A sixth at 35 could be paid, which
        // shows that the refusal is not for lack of diamonds.
        Save.AddDiamond(500 - Save.GetDiamond());
        int chilli = Save.GetMonopolyCoin(MonopolyItem.ItemType.辣椒粉);
        for (int i = 0; i < 5; i++) slot.OnBuy();
        game.Wait(3);
        slot.OnBuy();
        AssertToast(MonopolyText.SoldOutText);
        Assert.Equal(500 - (10 + 15 + 20 + 25 + 30), Save.GetDiamond());
        // Five purchases of 10 each make 50.
        Assert.Equal(chilli + 50, Save.GetMonopolyCoin(MonopolyItem.ItemType.辣椒粉));
    }

    [Fact]
    public void AChosenFaceIsPaidOnlyWhenAThrowCanBeMade()
    {
        var run = OpenRun();
        var controller = run.GameController;
        // Gives the run one chosen throw, which OnCustomDice spends.
        controller.AddDiceNum(1);
        // A throw of one point, onto the item cell next to the start: a thrown face drawn from the game's random source may land
        // on an event, which waits for a tap, and the run could not throw again.
        controller.RollDice(1);
        Assert.False(controller.CanRollDice);
        // The first throw is still under way, so this call must leave the chosen throw unspent.
        run.OnCustomDice(4);
        Assert.Equal(1, controller.DiceNum);

        game.WaitUntil(() => controller.CanRollDice, 30);
        // Read only once the piece has come to rest, since both values are compared after the next
        // throw.
        int step = controller.Step, at = controller.Player.GridIdx;
        run.OnCustomDice(1);
        // The chosen throw is taken at once while Step has not changed yet; the piece needs time
        // to walk, so its cell is waited for below.
        Assert.Equal((0, step), (controller.DiceNum, controller.Step));
        game.WaitUntil(() => controller.Player.GridIdx == at + 1, 10);
    }

    [Fact]
    public void AChestTurnsOneCardAnAdTurnsASecondAndTheThirdStaysDown()
    {
        OpenRun();
        UIManager.Instance.Show<MonopolyChestPanel>();
        game.WaitUntil(() => game.IsOpen<MonopolyChestPanel>());
        var chest = game.Panel<MonopolyChestPanel>();
        game.Tap(chest.Boxes[0]);
        // The free turn went on the first card, so this tap only brings the message that a key is
        // missing.
        game.Tap(chest.Boxes[1]);
        AssertToast(MonopolyText.NoKeyChestText);
        Assert.Equal([true, false, false], chest.Boxes.Select(box => box.IsTurned));

        // The finished ad allows one more turn. The same card that was refused now turns, and Done
        // becomes available.
        game.TapAd(chest.Node.Find("Ad")!);
        game.Tap(chest.Boxes[1]);
        Assert.Equal([true, true, false], chest.Boxes.Select(box => box.IsTurned));
        Assert.True(chest.Node.Find("Done")!.Active);
    }

    [Fact]
    public void AHaulOfTwoKeepsItsNamesApart()
    {
        var run = OpenRun();
        run.GameController.GetReward(new(MonopolyItem.ItemType.小鱼干, 3));
        run.GameController.GetReward(new(MonopolyItem.ItemType.红杉木, 2));
        run.GameController.GameOver();
        game.WaitUntil(() => game.IsOpen<MonopolyEndPanel>());
        game.Wait(2);
        Assert.Equal(2, game.Panel<MonopolyEndPanel>().CellCount);
        // Each cell's widest text is its name.
        var names = game.Panel<MonopolyEndPanel>().Node.AllBelow<GetEverythingItem>()
            .Select(cell => cell.Node.AllBelow<Label>().MaxBy(label => label.Node.Box.Size.X)!.Node.Box.WorldRect).ToList();
        // Cells are taken from left to right: the second name has to start at or beyond the right
        // edge of the first.
        Assert.True(names[1].X >= names[0].Right, $"{names[0]} {names[1]}");
    }

    /// <summary>A run that won nothing says so in a box of its own, clear of the board's picture, not in letters across it.</summary>
    [Fact]
    public void ARunThatWonNothingSaysSoClearOfThePicture()
    {
        var run = OpenRun();
        run.GameController.GameOver();
        game.WaitUntil(() => game.IsOpen<MonopolyEndPanel>());
        game.Settle();
        var panel = game.Panel<MonopolyEndPanel>().Node;
        // Single makes the test fail if the words are missing or shown twice; IsRunning leaves out
        // labels that are not live.
        var words = panel.AllBelow<Label>().Single(label => label.IsRunning && label.Text == LocalizationManager.GetString(MonopolyText.NothingWon));
        var picture = game.Panel<MonopolyEndPanel>().PictureArea;
        // The words' rectangle is taken in screen space to be compared with the picture's area.
        Assert.False(words.Node.Box.ScreenRect.Overlaps(picture), $"the words {words.Node.Box.ScreenRect} lie over the picture {picture}");
    }

    [Fact]
    public void LeavingARunShowsItsHaulAndTheWorkshopTurnsMaterialsIntoADishThatGuestsOrder()
    {
        var run = OpenRun();
        // The two gold rewards join in one cell that reads 100 + 50 = 150, and the ticket gets no
        // cell, so the count is 1.
        run.GameController.GetReward(new(MonopolyItem.ItemType.金币, 100));
        run.GameController.GetReward(new(MonopolyItem.ItemType.金币, 50));
        run.GameController.GetReward(new(MonopolyItem.ItemType.门票, 1));
        run.GameController.GameOver();
        game.WaitUntil(() => game.IsOpen<MonopolyEndPanel>());
        Assert.Equal(1, game.Panel<MonopolyEndPanel>().CellCount);
        Assert.Contains("150", game.Texts(game.Panel<MonopolyEndPanel>().Node));

        var dish = Thai.food[0];
        Assert.False(FoodStockManager.Instance.IsUnlock(dish.award));
        // The dish takes two materials, gold and an item from the pocket. Exactly the price is
        // added, so the main material must be back at 0 after the making.
        Save.AddMonopolyCoin((MonopolyItem.ItemType)dish.mainCoinKey, dish.mainCoinCost);
        Save.AddMonopolyCoin((MonopolyItem.ItemType)dish.otherCoinKey, dish.otherCoinCost);
        Save.AddGold(dish.gold);
        FusionGameController.Instance.Drop2Pocket(dish.itemId, dish.itemCost);
        UIManager.Instance.Show<MonopolyWorkshopPanel>();
        game.WaitUntil(() => game.IsOpen<MonopolyWorkshopPanel>());
        game.Step(3);
        // Takes the first offer found, so the workshop has to list the map's first dish first.
        var offer = game.Panel<MonopolyWorkshopPanel>().Node.GetBelow<MonopolyWorkshopItem>()!;
        Assert.True(offer.MakeShown);
        game.Tap(offer.Node.Find("Make")!);
        Assert.True(FoodStockManager.Instance.IsUnlock(dish.award));
        Assert.Equal(0, Save.GetMonopolyCoin((MonopolyItem.ItemType)dish.mainCoinKey));

        game.CloseAllPanels();
        // The panels are closed so that the restaurant can run on. Guests choose for themselves,
        // hence the long limit; a group with no order yet compares as false and is passed over.
        game.WaitUntil(() => Restaurant.Current.CustomerGroups.Exists(group => group.Order?.CountOf(dish.award) > 0), 1800);
    }

    [Fact]
    public void EveryRegionsWorkshopMakesAFacilityThatIsThenOwnedAndCanBePutToUse()
    {
        // Each region needs a facility row whose award is obtained through this game. An award id
        // without a FacilityConfig row gives null, which does not match and does not throw.
        foreach (var region in ConfigMgr.Instance.Rows<MonopolyMapConfig>())
            Assert.Contains(region.facility, row => ConfigMgr.Instance.GetConfig<FacilityConfig>(row.award)?.type[0] == (int)FacilityManager.GetWay.大富翁);

        var offerRow = Thai.facility[0];
        var facility = ConfigMgr.Instance.GetConfig<FacilityConfig>(offerRow.award)!;
        Assert.False(FacilityManager.Instance.GetFacility_IsOwn(facility.id));
        var (main, other) = ((MonopolyItem.ItemType)offerRow.mainCoinKey, (MonopolyItem.ItemType)offerRow.otherCoinKey);
        // Three more than the price is added, so the 3 left over show that the price was
        // subtracted and the balance not simply cleared.
        Save.AddMonopolyCoin(main, offerRow.mainCoinCost + 3);
        Save.AddMonopolyCoin(other, offerRow.otherCoinCost);
        var offer = FacilityOffer(item => item.Row.award == offerRow.award);
        Assert.True(offer.MakeShown);
        game.Tap(offer.Node.Find("Make")!);

        Assert.True(FacilityManager.Instance.GetFacility_IsOwn(facility.id));
        Assert.Equal(3, Save.GetMonopolyCoin(main));
        Assert.Equal(0, Save.GetMonopolyCoin(other));
        // The offer needs a few frames to change from its make button to the unlocked state, while
        // ownership is set as soon as the tap returns.
        game.Step(3);
        Assert.False(offer.MakeShown);
        Assert.True(offer.IsUnlocked);
        FacilityManager.Instance.Use(facility.id);
        Assert.True(FacilityManager.Instance.GetFacility_IsUsing(facility.id));
    }

    [Fact]
    public void EveryRegionsWorkshopMakesABuffetStyleThatIsThenUnlocked()
    {
        // Rows of type 2 are the buffet styles: their award names a facility and resIdx the style
        // of it that is unlocked.
        foreach (var region in ConfigMgr.Instance.Rows<MonopolyMapConfig>())
            Assert.Contains(region.facility, row => row.type == 2);

        // Single requires the first map to have exactly one such row; a second would make the test
        // throw here.
        var styleRow = Thai.facility.Single(row => row.type == 2);
        Assert.False(FacilityManager.Instance.GetFacilityResIndexIsUnlock(styleRow.award, styleRow.resIdx));
        var (main, other) = ((MonopolyItem.ItemType)styleRow.mainCoinKey, (MonopolyItem.ItemType)styleRow.otherCoinKey);
        Save.AddMonopolyCoin(main, styleRow.mainCoinCost);
        Save.AddMonopolyCoin(other, styleRow.otherCoinCost);
        Save.AddGold(styleRow.gold);
        // Read after the price was added and before the tap, so the check covers just what the
        // making took.
        int gold = Save.GetGold();
        var offer = FacilityOffer(item => item.Row.id == styleRow.id);
        Assert.True(offer.MakeShown);
        game.Tap(offer.Node.Find("Make")!);

        Assert.True(FacilityManager.Instance.GetFacilityResIndexIsUnlock(styleRow.award, styleRow.resIdx));
        Assert.Equal((0, 0, gold - styleRow.gold), (Save.GetMonopolyCoin(main), Save.GetMonopolyCoin(other), Save.GetGold()));
        game.Step(3);
        Assert.True(offer.IsUnlocked);
    }

    /// <summary>Opens the workshop on its facilities and finds the offer picked.</summary>
    MonopolyWorkshopItem FacilityOffer(Func<MonopolyWorkshopItem, bool> pick)
    {
        // The workshop opens on its dishes, so the facilities tab is tapped and IsFood waited for;
        // the frames after it let the new offers appear. Single then fails if pick matches no
        // offer or more than one.
        UIManager.Instance.Show<MonopolyWorkshopPanel>();
        game.WaitUntil(() => game.IsOpen<MonopolyWorkshopPanel>());
        game.Step(3);
        game.TapText(MonopolyText.Facility);
        game.WaitUntil(() => !game.Panel<MonopolyWorkshopPanel>().IsFood);
        game.Step(3);
        return Scenes.FindAll<MonopolyWorkshopItem>().Single(pick);
    }

    [Fact]
    public void TheBagListsTheWorkshopCurrenciesThatThePlayerHolds()
    {
        // Materials are kept in the save under their item type, not as bag items.
        Save.AddMonopolyCoin(MonopolyItem.ItemType.竹节, 17);
        var bag = game.Open<BagPanel>();
        game.Step(3);
        Assert.Contains("17", game.Texts(bag.Node));
        // The bag reaches the same amount through an item id of 95000 plus the type's number, so
        // changing the enum's values would change these ids.
        Assert.Equal(17, BagManager.Instance.GetItemNum(95000 + (int)MonopolyItem.ItemType.竹节));
    }
}
