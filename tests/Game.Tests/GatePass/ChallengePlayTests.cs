using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The challenge restaurant as a player meets it, through the pass's button and the real panels.</summary>
public class ChallengePlayTests
{
    static GatePassManager Pass => GatePassManager.Instance;
    static GatePassModel Model => GatePassModel.Instance;

    static PassChallengePanelBase OpenChallenge(GameDriver game)
    {
        game.CloseAllPanels();
        game.Tap(game.Panel<HomePanel>().Node.Find("GatePass")!);
        game.Tap(game.Panel<PassHomeT2Panel>().Node.FindActive("Challenge")!);
        game.Settle();
        return game.Panel<PassChallengeT2Panel>();
    }

    static void Stock()
    {
        foreach (int id in new[] { 101, 102, 201, 202, 701, 702, 703, 704, 801, 802 }) FoodStockManager.Instance.Unlock(id, false);
    }

    // A wish for a recipe never developed, so the guest can only be sent away.
    static void Unmet() => Pass.GetChallengeDatas()[0].requirement.Add("4_510_6");

    static void Toasted(GameDriver game, int text) => Assert.Contains(LocalizationManager.GetString(text), game.Texts(game.Panel<Toast>().Node));

    /// <summary>The first opening of the challenge restaurant says in a line what a challenge is; later openings, after a restart
    /// too, leave the line to the rules button.</summary>
    [Fact]
    public void TheFirstOpeningSaysWhatAChallengeIs()
    {
        using var game = GameDriver.AtStar(6);
        string intro = LocalizationManager.GetString(ChallengeText.Intro);
        Assert.Contains(intro, game.Texts(OpenChallenge(game).Node));
        Assert.DoesNotContain(intro, game.Texts(OpenChallenge(game).Node));
        game.Restart();
        Assert.DoesNotContain(intro, game.Texts(OpenChallenge(game).Node));
    }

    /// <summary>A table with no wishes to show, over a meal or waiting for its next guest, leaves no bare paper: its box stands just
    /// above the buttons, the page shortened to fit, and a table with wishes has the whole page again. Its clock tells the time left
    /// from the first frame, with no empty pill before the first tick.</summary>
    [Theory]
    [InlineData(GatePass.TableState.Dining)]
    [InlineData(GatePass.TableState.WaitCustomer)]
    public void AChallengeTableWithoutWishesIsNoTallerThanItsBoxAndItsClockIsNeverEmpty(GatePass.TableState state)
    {
        using var game = GameDriver.AtStar(6);
        OpenChallenge(game);
        game.CloseAllPanels();
        var tables = Pass.GetChallengeDatas();
        int later = (int)(GameTime.GetCurrentTime() / 1000) + 600;
        tables[0] = tables[0] with { tableState = (int)state, time = later };
        var panel = game.Open<PassChallengeT2Panel>(tables[0].tableID);
        game.Step();
        Assert.Equal(TimeTool.FormatTimeStr(600), panel.Node.FindActive("Clock")?.GetBelow<Label>()?.Text);

        game.Settle();
        float gap = panel.Node.FindActive("Meal")!.Box.ScreenRect.Min.Y - panel.Node.FindActive("Menu")!.Box.ScreenRect.Max.Y;
        Assert.InRange(gap, 0, 3 * Kit.Spacing);

        int wishes = Pass.GetChallengeDatas().FindIndex(t => t.tableState == (int)GatePass.TableState.WaitFood);
        Assert.True(wishes >= 0);
        float shortFoot = panel.Node.FindActive("Menu")!.Box.ScreenRect.Min.Y;
        game.CloseAllPanels();
        panel = game.Open<PassChallengeT2Panel>(Pass.GetChallengeDatas()[wishes].tableID);
        game.Settle();
        float fullFoot = panel.Node.FindActive("Menu")!.Box.ScreenRect.Min.Y;
        Assert.True(fullFoot < shortFoot - 100, $"the buttons stand at {fullFoot} with wishes, at {shortFoot} without");
    }

    /// <summary>The guest of a table that waits for its food sits on a chair: a drawing laid between the room and him, the table's
    /// with its chair, is solid at the middle of his cushion; and the table's state reads clear of him. He once sat on thin air beside
    /// a box that stood for the table, with "Waiting for food" over his feet.</summary>
    [Fact]
    public void TheWaitingGuestSitsOnAChairWithTheTablesStateClearOfHim()
    {
        // The figure's scale in the scene, its box at scale 1 and the heights of its feet and cushion over the box's bottom.
        const float Scale = 1.6f, BoxHeight = 185, Feet = 12, Cushion = 36;
        using var game = GameDriver.AtStar(6);
        OpenChallenge(game);
        game.CloseAllPanels();
        var tables = Pass.GetChallengeDatas();
        tables[0] = tables[0] with { tableState = (int)GatePass.TableState.WaitFood, time = (int)(GameTime.GetCurrentTime() / 1000) + 600 };
        var panel = game.Open<PassChallengeT2Panel>(tables[0].tableID);
        game.Settle();

        var guest = panel.Node.GetBelow<PassChallengeCustomer>()!;
        Assert.True(guest.isSit && guest.Node.ActiveInTree);
        var figure = guest.Node.Box.ScreenRect;
        string waiting = LocalizationManager.GetString(PassChallengePanelBase.StateTextOf((int)GatePass.TableState.WaitFood));
        var state = panel.Node.AllBelow<Label>().Single(label => label.Text == waiting && label.Node.ActiveInTree).Node.Parent!.Box.ScreenRect;
        Assert.False(state.Overlaps(figure), $"the table's state at {state} reads over the guest at {figure}");

        float perPixel = figure.Height / (BoxHeight * Scale);
        // The screen's y runs up.
        var seat = new Vector2(figure.Center.X, figure.Min.Y + (Feet + Cushion) * Scale * perPixel);
        var scene = guest.Node.Parent!.Children.ToList();
        var behind = scene.Take(scene.IndexOf(guest.Node)).Skip(1).Select(node => node.Get<Image>()).OfType<Image>().ToList();
        Assert.True(behind.Any(image => SolidAt(image, seat)), $"nothing is drawn under the guest's cushion at {seat}");
    }

    /// <summary>Whether an image has a solid pixel at a point of the screen, whose y runs up.</summary>
    static bool SolidAt(Image image, Vector2 point)
    {
        var (rect, bounds) = (image.Node.Box.ScreenRect, image.Sprite!.Bounds);
        if (!rect.Contains(point)) return false;
        using var bitmap = new SkiaSharp.SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            image.Sprite.Paint(canvas);
        }
        int x = (int)((point.X - rect.Min.X) / rect.Width * bounds.Width), y = (int)((rect.Max.Y - point.Y) / rect.Height * bounds.Height);
        return bitmap.GetPixel(Math.Clamp(x, 0, bitmap.Width - 1), Math.Clamp(y, 0, bitmap.Height - 1)).Alpha > 128;
    }

    [Fact]
    public void AGuestIsServedByTheAutomaticChoiceAndPaysUpToTheDaysCapWhichANewDayRenewsInACachedPanel()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        BagManager.Instance.AddItems([92011, 1], "test", notShowGetInfo: true);
        var panel = OpenChallenge(game);
        var table = panel.CurrentTable;
        Assert.Equal(GatePass.TableState.WaitFood, (GatePass.TableState)table.tableState);
        table.requirement.Clear();
        table.requirement.Add("1_1");

        // The pick is a list from the start, so the automatic choice fills it before any dish was toggled.
        var serve = game.Open<PassChallengeServeT2Panel>(table);
        game.Tap(serve.Node.FindActive("Auto")!);
        Assert.True(serve.IsSatisfy);
        Assert.NotEmpty(Pass.CurrentFood);
        game.Tap(serve.Node.FindActive("ServeNow")!);
        Assert.False(game.IsOpen<PassChallengeServeT2Panel>());
        table = Pass.GetChallengeDatas().Single(t => t.tableID == table.tableID);
        Assert.Equal(GatePass.TableState.Dining, (GatePass.TableState)table.tableState);

        game.CloseAllPanels();
        game.Skip(TimeSpan.FromSeconds(GatePassChallengeManager.Config(6)!.diningTime + 1));
        Model.ReduceChallengeRemainingRewards(Model.GetChallengeRemainingRewards() - 5);
        panel = OpenChallenge(game);
        Assert.Equal(GatePass.TableState.WaitCleaning, (GatePass.TableState)panel.CurrentTable.tableState);
        long points = BagManager.Instance.GetItemNum(GatePassContent.PassPoints);
        panel.OnGetBtnClick();
        game.Tap(game.Panel<PassTipPanel>().Node.FindActive("Ok")!);
        Assert.Equal(points + 5, BagManager.Instance.GetItemNum(GatePassContent.PassPoints));
        Assert.Equal(0, Model.GetChallengeRemainingRewards());
        // The freed table says that a guest is coming, and shows nothing of what the last one paid.
        var texts = game.Texts(panel.Node);
        Assert.Contains(LocalizationManager.GetString(ChallengeText.Coming), texts);
        Assert.DoesNotContain(LocalizationManager.GetString(ChallengeText.Finished), texts);
        Assert.DoesNotContain(LocalizationManager.GetString(ChallengeText.Reward), texts);

        // The panel stays cached over midnight; showing it again sets the new day's total.
        game.CloseAllPanels();
        game.Skip(TimeSpan.FromDays(1));
        OpenChallenge(game);
        Assert.Equal(PassChallengePanelBase.Score, Model.GetChallengeAllRewards());
    }

    /// <summary>A table's card in the list shows the green tick only once its guest is served and her challenge met: while she waits
    /// for food the kitchen has, it shows the covered pot of her sign, and her reward after the meal.</summary>
    [Fact]
    public void ATablesCardShowsItsTickOnlyOnceItsChallengeIsMet()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        BagManager.Instance.AddItems([92011, 1], "test", notShowGetInfo: true);
        var table = OpenChallenge(game).CurrentTable;
        table.requirement.Clear();
        table.requirement.Add("1_1");
        bool Ticked() => OpenChallenge(game).Node.Subtree().Single(node => node.Name == $"Table{table.tableID}").Subtree()
            .Any(node => node.ActiveInTree && node.Get<Image>()?.Sprite?.Name == "challenge-tick");
        Assert.False(Ticked(), "the card of a guest waiting for food shows the tick");

        var serve = game.Open<PassChallengeServeT2Panel>(table);
        game.Tap(serve.Node.FindActive("Auto")!);
        game.Tap(serve.Node.FindActive("ServeNow")!);
        Assert.True(Ticked(), "the card of a guest served shows no tick");
        game.CloseAllPanels();
        game.Skip(TimeSpan.FromSeconds(GatePassChallengeManager.Config(6)!.diningTime + 1));
        Assert.False(Ticked(), "the card of a meal over shows the tick over its reward");
    }

    /// <summary>The day's count of rewards received moves once the reward's window is collected, not while it waits on it.</summary>
    [Fact]
    public void TheDaysCountOfRewardsMovesAsTheRewardIsCollected()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        BagManager.Instance.AddItems([92011, 1], "test", notShowGetInfo: true);
        var table = OpenChallenge(game).CurrentTable;
        table.requirement.Clear();
        table.requirement.Add("1_1");
        var serve = game.Open<PassChallengeServeT2Panel>(table);
        game.Tap(serve.Node.FindActive("Auto")!);
        game.Tap(serve.Node.FindActive("ServeNow")!);
        game.CloseAllPanels();
        game.Skip(TimeSpan.FromSeconds(GatePassChallengeManager.Config(6)!.diningTime + 1));
        var panel = OpenChallenge(game);
        string Header() => panel.Node.GetBelow<ProgressBar>()!.Label.Text;
        string before = Header();
        int score = panel.CurrentTable.score;

        panel.OnGetBtnClick();
        var reward = game.Panel<GetEverythingPanel>();
        game.WaitUntil(() => reward.Node.FindActive("Collect") is not null);
        Assert.Equal(before, Header());
        game.Tap(reward.Node.FindActive("Collect")!);
        game.Settle();
        Assert.Equal($"{score}/{PassChallengePanelBase.Score}", Header());
    }

    /// <summary>What a guest pays is written alike beside her wishes, from the panel's first drawing, and over her meal once served.</summary>
    [Fact]
    public void AGuestsRewardReadsAlikeBesideHerWishesAndOverHerMeal()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        BagManager.Instance.AddItems([92011, 1], "test", notShowGetInfo: true);
        var panel = OpenChallenge(game);
        var table = panel.CurrentTable;
        table.requirement.Clear();
        table.requirement.Add("1_1");
        string paid = $"+{PriceTag.Format(table.score)}";
        Assert.Equal(paid, Reward("WishReward"));

        var serve = game.Open<PassChallengeServeT2Panel>(table);
        game.Tap(serve.Node.FindActive("Auto")!);
        game.Tap(serve.Node.FindActive("ServeNow")!);
        Assert.Equal(GatePass.TableState.Dining, (GatePass.TableState)panel.CurrentTable.tableState);
        Assert.Equal(paid, Reward("MealReward"));

        string Reward(string name) => panel.Node.FindActive(name)!.Get<Label>()!.Text;
    }

    /// <summary>Without the premium pass the automatic choice is drawn locked, grey with a padlock and the pass that opens it,
    /// as other locked buttons are, and a click still says what opens it.</summary>
    [Fact]
    public void WithoutThePassTheAutoButtonIsDrawnLockedAndSaysWhatOpensIt()
    {
        using var game = GameDriver.AtStar(6);
        var panel = OpenChallenge(game);
        var serve = game.Open<PassChallengeServeT2Panel>(panel.CurrentTable);
        var auto = serve.Node.FindActive("AutoLocked")!;
        Assert.True(auto.Get<Kit.ButtonLook>()!.IsLocked, "the Auto button is drawn live though it is locked");
        Assert.True(auto.Find("Padlock") is { Active: true });
        game.Tap(auto);
        Toasted(game, 8326);
    }

    /// <summary>The Serve button is drawn locked, as the locked Auto button is, with the reason beside it while the pick cannot be
    /// served: with nothing picked or a wish unmet, without a pot base, without a dish that is not a drink. A click on it still says
    /// what is missing and leaves the window open; once the pick can be served it is green and a click serves.</summary>
    [Fact]
    public void TheServeButtonIsDrawnLockedWithItsReasonUntilThePickCanBeServed()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        var table = OpenChallenge(game).CurrentTable;
        table.requirement.Clear();
        table.requirement.Add("1_1");
        var serve = game.Open<PassChallengeServeT2Panel>(table);
        var button = serve.Node.FindActive("ServeNow")!;
        (int[] picks, int refusal, int reason)[] cases =
        [
            ([], 8369, 8369),
            ([101], 8368, 8368),
            ([701, 801], 8003, 762210),
        ];
        foreach (var (picks, refusal, reason) in cases)
        {
            Pick(picks);
            Assert.Equal((true, false), (button.Get<Kit.ButtonLook>()!.IsIdle, button.Find("Padlock") is { Active: true }));
            Assert.Equal(LocalizationManager.GetString(reason), serve.Node.FindActive("WhyNot")?.GetBelow<Label>()!.Text);
            game.Tap(button);
            Toasted(game, refusal);
            Assert.True(game.IsOpen<PassChallengeServeT2Panel>());
            game.Wait(4);
        }

        Pick([701, 101]);
        Assert.False(button.Get<Kit.ButtonLook>()!.IsIdle, "Serve stays grey for a pick it can serve");
        Assert.Null(serve.Node.FindActive("WhyNot"));
        game.Tap(button);
        Assert.False(game.IsOpen<PassChallengeServeT2Panel>());

        static void Pick(int[] dishes)
        {
            Pass.ClearCurrentFood();
            foreach (int dish in dishes) Pass.AddCurrentFood(FoodStockManager.Instance.GetFoodData(dish)!);
            Msg.Send(MsgType.GatePassFoodChange);
        }
    }

    /// <summary>A refusal of a guest with two wishes, one met by the dish picked, leaves the wishes, the picks' caption and the
    /// menu readable all its life: with no band tall enough for it to rise in, it stands still beside the dish picked and fades.</summary>
    [Fact]
    public void TheRefusalOfAnUnmetWishStaysClearOfTheServeWindowsWords()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        OpenChallenge(game);
        var table = new GatePass.ChallengeData { tableID = 9, tableState = 1, time = (int)(GameTime.GetCurrentTime() / 1000) + 600, requirement = ["1_1", "4_510_6"] };
        var serve = game.Open<PassChallengeServeT2Panel>(table);
        Pass.AddCurrentFood(FoodStockManager.Instance.GetFoodData(101)!);
        Msg.Send(MsgType.GatePassFoodChange);
        game.Settle();
        string unmet = LocalizationManager.GetString(8369);
        game.Tap(serve.Node.FindActive("ServeNow")!);
        for (int step = 0; step < 12; step++)
        {
            game.Wait(0.2f);
            if (game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == unmet)
                is not { } label) break;
            var line = label.Node.Parent!.Box.ScreenRect;
            Assert.DoesNotContain(Toast.WordsOf(serve), word => word.Overlaps(line));
        }
    }

    [Fact]
    public void ATapOnAServeRowsNamePicksAndDropsTheDishAndItsPictureOpensTheRecipe()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        OpenChallenge(game);
        var table = new GatePass.ChallengeData { tableID = 9, tableState = 1, time = (int)(GameTime.GetCurrentTime() / 1000) + 600, requirement = ["1_1"] };
        var serve = game.Open<PassChallengeServeT2Panel>(table);
        game.Settle();
        var row = serve.Node.AllBelow<PassChallengeMenuItem>().First(r => r.Node.ActiveInTree && !r.SoldOut);
        var name = row.Node.AllBelow<Label>().First(label => label.Text == LocalizationManager.GetString(row.Food.Config.name));
        game.Tap(name.Node);
        Assert.True(Pass.IsCurrentFoodContains(row.Food));
        Assert.True(row.Picked);
        game.Tap(name.Node);
        Assert.False(Pass.IsCurrentFoodContains(row.Food));
        game.Tap(row.Node.FindActive("Details")!);
        Assert.True(game.IsOpen<FoodDetailsPanel>());
        Assert.False(Pass.IsCurrentFoodContains(row.Food));
    }

    /// <summary>A price button reads as every price does: the item's icon and the amount, with no sign before it.</summary>
    static void ReadsAsAPrice(Node button, int price)
    {
        var tag = button.AllBelow<PriceTag>().Single();
        Assert.Equal(PriceTag.Format(price), tag.Amount.Text);
        Assert.True(tag.Icon.Node.Active);
    }

    [Fact]
    public void AGuestIsSentAwayByAdThenDiamondsThenNoMore()
    {
        using var game = GameDriver.AtStar(6);
        var panel = OpenChallenge(game);
        for (int i = 0; i < PassChallengePanelBase.AdRefreshNum; i++) Pass.AddChallengeRefreshTimes(true);
        GameData.Instance.AddDiamond(500);
        for (int i = 0; i < PassChallengePanelBase.DiaRefreshNum; i++)
        {
            Pass.RefreshChallengeData();
            Unmet();
            game.CloseAllPanels();
            panel = OpenChallenge(game);
            Assert.Equal(GatePass.TableState.WaitFood, (GatePass.TableState)panel.CurrentTable.tableState);
            Assert.True(panel.Node.FindActive("RejectDiamonds") is not null);
            ReadsAsAPrice(panel.Node.Find("RejectDiamonds")!, PassChallengePanelBase.DiaCostNum[i]);
            int diamonds = GameData.Instance.GetDiamond();
            panel.OnRejectBtnClick();
            Assert.Equal(diamonds - PassChallengePanelBase.DiaCostNum[i], GameData.Instance.GetDiamond());
            Assert.Equal(GatePass.TableState.WaitCustomer, (GatePass.TableState)panel.CurrentTable.tableState);
            game.Skip(TimeSpan.FromSeconds(GatePassChallengeManager.Config(6)!.waitCustomerTime + 1));
        }
        Pass.RefreshChallengeData();
        Unmet();
        game.CloseAllPanels();
        panel = OpenChallenge(game);
        panel.OnRejectBtnClick();
        Toasted(game, 3520);
        Assert.Equal(GatePass.TableState.WaitFood, (GatePass.TableState)panel.CurrentTable.tableState);
    }

    [Fact]
    public void ARestockEndsTheSellOutAndTheRowIsFreeAtOnce()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        OpenChallenge(game);
        GatePassChallengeManager.AddFoodCD(701);
        var menu = game.Open<PassChallengeMenuT2Panel>();
        game.Settle();
        var row = menu.Node.AllBelow<PassChallengeMenuItem>().First(r => r.Node.ActiveInTree && r.Food.ID == 701);
        Assert.True(row.SoldOut);
        game.Tap(row.Node.FindActive("Restock")!);
        var restock = game.Panel<PassChallengeRestockT2Panel>();
        long gold = GameData.Instance.GetGold();
        ReadsAsAPrice(restock.Node.FindActive("RestockNow")!, restock.Price);
        game.Tap(restock.Node.FindActive("RestockNow")!);
        Assert.Equal(gold - restock.Price, GameData.Instance.GetGold());
        Assert.False(GatePassManager.IsSellOut(701));
        Assert.False(row.SoldOut);
    }

    [Fact]
    public void TheMenuSortsByTheChosenKeyAndARowOpensItsRecipe()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        OpenChallenge(game);
        var panel = game.Open<PassChallengeMenuT2Panel>();
        game.TapText(8123);
        game.Tap(panel.Node.FindActive("Filter")!);
        game.TapText(620416);
        Assert.Equal(PassChallengeMenu.FilterType.价格升序, panel.Menu.Sort);
        var prices = panel.Menu.Dishes.Select(dish => dish.Config.sale[dish.Proficiency]).ToList();
        Assert.True(prices.Count > 1);
        Assert.Equal(prices.Order(), prices);

        var row = panel.Node.AllBelow<PassChallengeMenuItem>().First(r => r.Node.ActiveInTree);
        game.Tap(row.Node.FindActive("Details")!);
        Assert.True(game.IsOpen<FoodDetailsPanel>());
    }

    /// <summary>The chosen order stays when the menu is closed and opened again, soon after and once the closed window is long gone,
    /// and the serve panel's list, the same recipes, keeps it too.</summary>
    [Fact]
    public void TheChosenSortOrderIsKeptWhenTheMenuOpensAgainAndInTheServePanel()
    {
        const int LowestPrice = 620416, Dishes = 8123;
        using var game = GameDriver.AtStar(6);
        Stock();
        var challenge = OpenChallenge(game);
        game.Tap(challenge.Node.FindActive("Menu")!);
        game.Tap(game.Panel<PassChallengeMenuT2Panel>().Node.FindActive("Filter")!);
        game.TapText(LowestPrice);
        foreach (float away in (float[])[1, 300])
        {
            game.Escape();
            game.Wait(away, frameSeconds: 0.5f);
            game.Tap(challenge.Node.FindActive("Menu")!);
            SortedByPrice(game.Panel<PassChallengeMenuT2Panel>().Node);
        }
        game.Escape();
        SortedByPrice(game.Open<PassChallengeServeT2Panel>(challenge.CurrentTable).Node);

        void SortedByPrice(Node panel)
        {
            game.TapText(Dishes);
            var menu = panel.GetBelow<PassChallengeMenu>()!;
            Assert.Equal(PassChallengeMenu.FilterType.价格升序, menu.Sort);
            Assert.Contains(LocalizationManager.GetString(LowestPrice), game.Texts(panel.FindActive("Filter")));
            var prices = menu.Dishes.Select(dish => dish.Config.sale[dish.Proficiency]).ToList();
            Assert.True(prices.Count > 1);
            Assert.Equal(prices.Order(), prices);
        }
    }

    [Fact]
    public void AGuestsWishDetailsKeepTheirRowsWhenTheGuestLeavesBeforeTheyNotice()
    {
        using var game = GameDriver.AtStar(6);
        OpenChallenge(game);
        var table = Pass.GetChallengeDatas().First(t => t.tableState == (int)GatePass.TableState.WaitFood);
        // More wishes than the list shows at once, so dragging it fills rows that were not yet in view.
        for (int more = 0; more < 8; more++) table.requirement.Add("4_510_6");
        var wishes = game.Open<PassChallengeRequireT2Des>(table).Node.FindActive("Wishes")!;

        // Back from the background, the table's row finds the guest gone, and the details are dragged before their own clock ticks.
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        Pass.RefreshState(table);
        game.Drag(wishes.ScreenPoint + new Vector2(0, 150), wishes.ScreenPoint - new Vector2(0, 150), frames: 3);
        game.Wait(1.5f);
        Assert.False(game.IsOpen<PassChallengeRequireT2Des>());
    }

    [Fact]
    public void AGuestWhoHasJustLeftIsNotServedBeforeTheServePanelNotices()
    {
        using var game = GameDriver.AtStar(6);
        Stock();
        BagManager.Instance.AddItems([92011, 1], "test", notShowGetInfo: true);
        OpenChallenge(game);
        var table = Pass.GetChallengeDatas().First(t => t.tableState == (int)GatePass.TableState.WaitFood);
        table.requirement.Clear();
        table.requirement.Add("1_1");
        var serve = game.Open<PassChallengeServeT2Panel>(table);
        game.Tap(serve.Node.FindActive("Auto")!);

        game.Clock.Advance(TimeSpan.FromMinutes(30));
        Pass.RefreshState(table);
        serve.OnServingBtnClick();
        game.Settle();
        Assert.False(game.IsOpen<PassChallengeServeT2Panel>());
        Assert.NotEqual(GatePass.TableState.Dining, (GatePass.TableState)Pass.GetChallengeDatas().Single(t => t.tableID == table.tableID).tableState);
    }
}

/// <summary>The challenge customer who walks into the restaurant for a waiting table.</summary>
public class ChallengeRoleTests
{
    /// <summary>A worker comes to stand behind the challenge customer, her face where the bubble over the customer's head is: the
    /// bubble is drawn faint over her face, so that it reads through, and whole again once she has gone.</summary>
    [Fact]
    public void TheCustomersBubbleGivesWayOverAFaceThatComesUnderIt()
    {
        using var game = GameDriver.AtStar(6);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        var role = manager.Role!;
        var bubble = role.Sign!;
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var other in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) other.IsShown = other == worker || other == role;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var area = PersonDropItem.WorldArea(bubble.Node, bubble.Sprite!);
        worker.Node.WorldPosition = area.Center - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
        game.Wait(0.5f);
        Assert.True(bubble.Node.Alpha <= LanternLane.Events.TravellingMerchantRole.FadedOverAFace, $"the bubble is drawn at {bubble.Node.Alpha} over her face");
        worker.Node.WorldPosition = area.Center + new Vector2(0, 4);
        game.Wait(0.5f);
        Assert.Equal(1, bubble.Node.Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCustomerWalksInForAWaitingTableAndATapOnItOrItsBubbleOpensTheChallengeThere(bool onBubble)
    {
        using var game = GameDriver.AtStar(6);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        var role = manager.Role!;
        Assert.NotEqual(0, manager.TableId);
        Assert.True(role.ServeTrans.Active || role.GiftTrans.Active);
        game.CloseAllPanels();
        var bubble = role.ServeTrans.Active ? role.ServeTrans : role.GiftTrans;
        game.TapWorld(onBubble ? bubble.WorldPosition : role.Node.WorldPosition + new Vector2(0, 0.8f));
        game.Settle();
        var panel = game.Panel<PassChallengeT2Panel>();
        Assert.Equal(manager.TableId, panel.CurrentTable.tableID);
    }

    /// <summary>A guest back in the hall under the gift bubble, her meal over: a tap on the bubble collects the reward it shows and
    /// frees her table, rather than leaving it to the Collect button of the window it opens.</summary>
    [Fact]
    public void ATapOnTheGiftBubbleCollectsTheReward()
    {
        using var game = GameDriver.AtStar(6);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        var role = manager.Role!;
        var tables = GatePassManager.Instance.GetChallengeDatas();
        int waiting = tables.FindIndex(data => data.tableID == manager.TableId), id = manager.TableId;
        tables[waiting] = tables[waiting] with { tableState = (int)GatePass.TableState.Dining, time = (int)(GameTime.GetCurrentTime() / 1000) + 1 };
        game.WaitUntil(() => role.GiftTrans.Active, 30);
        game.CloseAllPanels();
        int score = tables.Single(data => data.tableID == id).score;

        game.TapWorld(role.GiftTrans.WorldPosition);
        var reward = game.Panel<GetEverythingPanel>();
        game.WaitUntil(() => reward.Node.FindActive("Collect") is not null);
        game.Tap(reward.Node.FindActive("Collect")!);
        game.Settle();
        Assert.NotEqual(GatePass.TableState.WaitCleaning, (GatePass.TableState)GatePassManager.Instance.GetChallengeDatas().Single(data => data.tableID == id).tableState);
        Assert.Equal($"{score}/{PassChallengePanelBase.Score}", game.Panel<PassChallengeT2Panel>().Node.GetBelow<ProgressBar>()!.Label.Text);
    }

    /// <summary>When the guest's table is served while another challenge table waits, the guest walks out with the sign hidden, as
    /// any guest would, and the next one walks in from the door under a sign of their own: no guest turns into another where they
    /// stand, and the sign never stays behind in the aisle. A next guest who happens to wear the same look walks out and in all
    /// the same, so the served guest never seems to stay on in the aisle.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextChallengeGuestWalksInAfterTheServedOneWalksOut(bool sameLook)
    {
        using var game = GameDriver.AtStar(6);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        var role = manager.Role!;
        var tables = GatePassManager.Instance.GetChallengeDatas();
        int served = tables.FindIndex(data => data.tableID == manager.TableId), next = served == 0 ? 1 : 0;
        int guest = tables[served].customerID, nextGuest = sameLook ? guest : guest % 6 + 1;
        int later = (int)(GameTime.GetCurrentTime() / 1000) + 600;
        tables[next] = tables[next] with { tableState = (int)GatePass.TableState.WaitFood, customerID = nextGuest, time = later };
        tables[served] = tables[served] with { tableState = (int)GatePass.TableState.Dining, time = later };
        string Look() => role.SkeletonAnim.Look!.Address;
        string lookOf(int id) => ConfigMgr.Instance.GetConfig<GatePassRoleConfig>(id)!.res;
        var stood = role.Node.WorldPosition;

        Msg.Send(MsgType.GatePassRoleRefresh);
        game.Step();
        Assert.Equal(lookOf(guest), Look());
        Assert.Null(role.Sign);
        game.WaitUntil(() => role.Sign is not null, 30, "the next guest's sign");
        Assert.True(Vector2.Distance(role.Node.WorldPosition, manager.birthPosition) < 1, "the next guest's sign came up away from the door");
        Assert.Equal(lookOf(nextGuest), Look());
        Assert.True(Vector2.Distance(stood, role.Node.WorldPosition) > 2, "the next guest showed up where the last one stood");
        game.WaitUntil(() => role.ReachedEndOfPath && role.Sign is not null, 30);
        Assert.Equal(stood, role.Node.WorldPosition);
        Assert.Equal(manager.TableId, tables[next].tableID);
    }

    /// <summary>The challenge guest is known by the sign over her head and by her look: none of them wears a worker's cut of clothes
    /// and skin with glasses as well, as the hired manager in his suit and glasses does, for a worker walks and dozes all over the
    /// hall and would be taken for her.</summary>
    [Fact]
    public void NoChallengeGuestDressesLikeAWorker()
    {
        using var game = GameDriver.AtStar(15);
        var workers = ConfigMgr.Instance.Rows<StaffConfig>()
            .SelectMany(row => GameDataHelp.Instance.GetPersonConfigById(row.res_id)!.skin)
            .Select(skin => Art.Puppets.FindLook(GameDataHelp.Instance.GetSkinConfigById(skin)!.res)).OfType<PuppetLook>().ToList();
        List<string> alike = [];
        foreach (var guest in ConfigMgr.Instance.Rows<GatePassRoleConfig>().Select(row => Art.Puppets.FindLook(row.res)!))
            foreach (var worker in workers)
                if (Dress(guest) is { Glasses: true } dress && dress == Dress(worker)) alike.Add($"{guest.Address} dresses like {worker.Address}");
        Assert.True(alike.Count == 0, string.Join("\n", alike));

        static (string? Body, string Skin, bool Glasses) Dress(PuppetLook look) =>
            (look.Parts.FirstOrDefault(part => part.StartsWith("body-")), look.Palette.Split(' ').FirstOrDefault(c => c.StartsWith("--skin:")) ?? "",
                look.Parts.Any(part => part is "acc-glasses" or "acc-specs" or "acc-shades"));
    }

    /// <summary>A waiter who passes in front of the standing guest, or stands there, is drawn over her, but never over her sign: it
    /// comes in front of every figure and table in the hall, and a tap on it opens her challenge though somebody stands before her.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(15)]
    public void TheSignOverTheGuestsHeadIsDrawnAndTappedInFrontOfWhoeverStandsBeforeHer(int star)
    {
        using var game = GameDriver.AtStar(star);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var role = manager.Role!;
        var sign = role.Sign!;
        var area = PersonDropItem.WorldArea(sign.Node, sign.Sprite!);
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown && staff.Node.ActiveInTree);
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = new Vector2(area.Center.X, role.Node.WorldPosition.Y - 0.3f);
        game.Step();

        var below = Scenes.FindAll<SpriteView>().Where(view => view.Node.ActiveInTree && !view.Node.IsWithin(role.Node)
            && view.Node.GetAbove<Canvas>() is null && view.Node.IsWithin(RoleManager.Instance.RoleHolder)).ToList();
        var hidden = below.Where(view => DrawOrder.Compare(view.Node, sign.Node) > 0).Select(view => view.Node.Name).Distinct().ToList();
        Assert.True(hidden.Count == 0, $"drawn over the sign: {string.Join(", ", hidden)}");
        Assert.True(DrawOrder.Compare(sign.Node, worker.SkeletonAnim.Node) > 0, "the waiter in front is drawn over the sign");
        foreach (var table in Scenes.FindAll<Table>().Where(table => table.Node.ActiveInTree))
            Assert.True(DrawOrder.Compare(sign.Node, table.Node) > 0, $"the table at {table.Node.WorldPosition} is drawn over the sign");

        game.TapWorld(area.Center);
        game.Settle();
        Assert.Equal(manager.TableId, game.Panel<PassChallengeT2Panel>().CurrentTable.tableID);
    }

    /// <summary>The rest area by the tables lies in the aisle that the waiters pass through. Over twenty minutes at star 4, and at
    /// star 15 with a full hall, the player leaving the guest be or serving her table by clicks as a newcomer does, she stands there a
    /// minute at most before walking out, for a table that waits a quarter of an hour for food and for a reward that waits until it is collected; she comes back
    /// only when a table moves on.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(15, false)]
    [InlineData(15, true)]
    public void TheGuestStandsInTheAisleAMinuteAtMost(int star, bool served)
    {
        using var game = GameDriver.AtStar(star);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        var role = manager.Role!;
        if (served)
        {
            game.CloseAllPanels();
            game.TapWorld(role.Node.WorldPosition + new Vector2(0, 0.8f));
            game.Settle();
            var table = game.Panel<PassChallengeT2Panel>().CurrentTable;
            Assert.True(GatePassManager.Instance.AutoSelect(table.requirement, out var set));
            var serve = game.Open<PassChallengeServeT2Panel>(table);
            // The dishes the rows would pick.
            GatePassManager.Instance.SetCurrentFood(set);
            Msg.Send(MsgType.GatePassFoodChange);
            game.Tap(serve.Node.FindActive("ServeNow")!);
            game.CloseAllPanels();
        }
        float standing = 0, longest = 0;
        bool gift = false;
        for (float t = 0; t < 20 * 60; t += 0.1f)
        {
            game.Wait(0.1f, 0.1f);
            bool stands = role.Node.Active && Vector2.Distance(role.Node.WorldPosition, manager.standPosition) < 0.2f;
            standing = stands ? standing + 0.1f : 0;
            longest = MathF.Max(longest, standing);
            gift |= stands && role.GiftTrans.Active;
        }
        Assert.True(longest <= PassChallengeRoleManager.StandsAtMost + 1, $"the guest stood in the aisle for {longest:0} s");
        Assert.Equal(served, gift);
    }

    /// <summary>The tables move on with the clock while the player stays in the hall: a guest whose wait runs out walks out
    /// within seconds, not only when the challenge is next opened, and once a served table's meal ends the guest walks back in
    /// under the reward bubble.</summary>
    [Fact]
    public void TheGuestWalksOutWhenTheWaitRunsOutAndBackForTheRewardWhenTheMealEnds()
    {
        using var game = GameDriver.AtStar(6);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        game.CloseAllPanels();
        var role = manager.Role!;
        var tables = GatePassManager.Instance.GetChallengeDatas();
        int now = (int)(GameTime.GetCurrentTime() / 1000), waiting = tables.FindIndex(data => data.tableID == manager.TableId);
        for (int i = 0; i < tables.Count; i++)
            tables[i] = i == waiting
                ? tables[i] with { time = now + 1 }
                : tables[i] with { tableState = (int)GatePass.TableState.Dining, time = now + 20 };

        game.WaitUntil(() => !role.Node.Active, 12);
        Assert.Equal(0, manager.TableId);
        game.WaitUntil(() => role.Node.Active && role.ReachedEndOfPath, 30);
        Assert.True(role.GiftTrans.Active, "the guest came back without the reward bubble");
        Assert.Equal(GatePass.TableState.WaitCleaning, (GatePass.TableState)tables.Single(data => data.tableID == manager.TableId).tableState);
    }

    /// <summary>The message that tells of the challenge guest comes only once her sign can be seen: when the view comes into the
    /// hall from the kitchen beside it, gliding, the hall is the current room at once while the guest is still off the screen's edge,
    /// and the message waits for the view to come to rest; from the street the view cuts. It then lies clear of the whole sign, which
    /// stands on the screen.</summary>
    [Theory]
    [InlineData(RestaurantRegion.厨房)]
    [InlineData(RestaurantRegion.门厅)]
    public void TheChallengeGuestIsToldOfOnlyWithHerSignInView(RestaurantRegion from)
    {
        using var game = GameDriver.AtStar(6);
        string told = LocalizationManager.GetString(760013);
        var view = CameraController.Instance;
        view.SwitchVcamByRegion(from);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        game.CloseAllPanels();
        game.Wait(1);

        view.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Scenes.FindAll<Label>().Exists(label => label.Text == told && label.Node.ActiveInTree), seconds: 3);
        Assert.True(view.IsAtRest, "the message came while the view was still on its way");
        var camera = Camera.Main!;
        var sign = manager.Role!.Sign!;
        var area = PersonDropItem.WorldArea(sign.Node, sign.Sprite!);
        var drawn = Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        Assert.True(drawn.X >= 0 && drawn.Y >= 0 && drawn.Right <= Screen.Width && drawn.Top <= Screen.Height, $"the sign at {drawn} is off the screen");
        var line = Scenes.FindAll<Label>().Single(label => label.Text == told && label.Node.ActiveInTree).Node.Box.ScreenRect;
        Assert.False(line.Overlaps(drawn), $"The message {line} lies over the sign {drawn}.");
    }

    /// <summary>The first challenge guest the player sees standing in the hall comes with a message that says what the guest is and
    /// that a click on the sign over the head opens the challenge; one who stands there while the view is on the street waits for
    /// the hall to come into view, and the message is given once in the game.</summary>
    [Fact]
    public void TheFirstChallengeGuestInViewIsExplainedOnce()
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told);
        var view = CameraController.Instance;
        var manager = PassChallengeRoleManager.Instance;
        Assert.DoesNotContain(told, game.Texts());

        view.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        Assert.Contains(told, game.Texts());
        var camera = Camera.Main!;
        var role = manager.Role!;
        var guest = Rect.Between(camera.WorldToScreen(role.Node.WorldPosition), camera.WorldToScreen(role.Sign!.Node.WorldPosition));
        var line = Scenes.FindAll<Label>().Single(label => label.Text == told && label.Node.ActiveInTree).Node.Box.ScreenRect;
        Assert.False(line.Overlaps(guest), $"The message {line} lies over the guest {guest}.");

        game.Wait(3);
        view.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        view.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        Assert.DoesNotContain(told, game.Texts());
    }

    /// <summary>The message that tells of the challenge guest waits while her sign is not plain over her head: with a worker come to
    /// stand behind her, his face under it, the sign is drawn faint, and the message, said then, asked the player to click a sign he
    /// could hardly see. Once the worker has gone and the sign is drawn whole, the message comes.</summary>
    [Fact]
    public void TheChallengeGuestIsNotToldOfWhileHerSignIsDrawnFaintOverAFace()
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told);
        var sign = PassChallengeRoleManager.Instance.Role!.Sign!;
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var post = worker.Node.WorldPosition;
        worker.Node.WorldPosition = PersonDropItem.WorldArea(sign.Node, sign.Sprite!).Center - (Faces.MiddleOf(worker) - post);

        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1.5f);
        Assert.True(sign.Node.Alpha < 1);
        Assert.DoesNotContain(told, game.Texts());

        worker.Node.WorldPosition = post;
        game.Wait(1.5f);
        Assert.Equal(1f, sign.Node.Alpha);
        Assert.Contains(told, game.Texts());
    }

    /// <summary>The message tells the player to click the balloon above the guest, so it goes once the balloon is no longer to be
    /// seen there: drawn faint behind a worker come to stand behind her, or gone with her as her table's wait runs out and she walks
    /// out (it stood on over a guest without a balloon); clicked then, with no table asking for anything, she says why.</summary>
    [Theory]
    [InlineData("a worker behind her")]
    [InlineData("she walks out")]
    public void TheChallengeGuestsMessageGoesWithHerBalloon(string goes)
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told);
        var manager = PassChallengeRoleManager.Instance;
        var role = manager.Role!;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        Assert.Contains(told, game.Texts());

        if (goes == "she walks out")
        {
            var tables = GatePassManager.Instance.GetChallengeDatas();
            int now = (int)(GameTime.GetCurrentTime() / 1000);
            int waiting = tables.FindIndex(data => data.tableID == manager.TableId);
            for (int i = 0; i < tables.Count; i++)
                tables[i] = i == waiting ? tables[i] with { time = now + 1 } : tables[i] with { tableState = (int)GatePass.TableState.Dining, time = now + 60 };
        }
        else
        {
            var sign = role.Sign!;
            var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
            worker.SwitchState(StaffState.StaffStateNone);
            worker.SetAiPathEnable(false);
            worker.Node.WorldPosition = PersonDropItem.WorldArea(sign.Node, sign.Sprite!).Center - (Faces.MiddleOf(worker) - worker.Node.WorldPosition);
        }
        game.Wait(2.5f);
        Assert.True(role.Sign is not { Node.ActiveInTree: true, Node.Alpha: 1 }, "the balloon stayed up");
        Assert.DoesNotContain(told, game.Texts());

        // Clicked as she walks out, no table asking for anything, she says so rather than open the challenge on empty tables.
        if (goes != "she walks out") return;
        game.TapWorld(Faces.MiddleOf(role));
        game.Wait(0.5f);
        Assert.Contains(LocalizationManager.GetString(764013), game.Texts());
        Assert.DoesNotContain(game.OpenPanels, panel => panel.StartsWith("PassChallenge", StringComparison.Ordinal));
    }

    /// <summary>A worker stands just in front of the guest, his tap area reaching over the top of his head to her face: a click on
    /// her face is hers and opens the challenge (it went to the worker, and the guest answered nothing).</summary>
    [Fact]
    public void AClickOnTheGuestsFaceAboveAWorkersHeadIsHers()
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out _);
        GameData.Instance.SetChallengeGuestTold();
        var role = PassChallengeRoleManager.Instance.Role!;
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = role.Node.WorldPosition + new Vector2(0.1f, -0.55f);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        Assert.Contains(LanternLane.Engine.Colliders.At(Faces.MiddleOf(role)), collider => collider.Node.IsWithin(worker.Node));

        game.TapWorld(Faces.MiddleOf(role));
        game.Wait(0.5f);
        Assert.Contains(game.OpenPanels, panel => panel.StartsWith("PassChallenge", StringComparison.Ordinal));
    }

    /// <summary>The message says only what is on the screen: a guest about to walk out, her minute in the aisle nearly up, takes her
    /// sign with her, so she is not told of then, and the message never stands over a guest without a sign.</summary>
    [Fact]
    public void TheChallengeGuestIsNotToldOfAsSheIsAboutToWalkOut()
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told);
        var role = PassChallengeRoleManager.Instance.Role!;
        game.Wait(PassChallengeRoleManager.StandsAtMost - 3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        bool toldWithoutSign = false;
        for (float t = 0; t < 8; t += 0.1f)
        {
            game.Wait(0.1f);
            toldWithoutSign |= game.Texts().Contains(told) && role.Sign is not { Node.ActiveInTree: true };
        }
        Assert.False(toldWithoutSign, "the message stood over the guest walking out without her sign");
    }

    /// <summary>So too while the words of a guest who stands beside her are said over her sign, come up as the view comes to the hall:
    /// the message waits for them to go.</summary>
    [Fact]
    public void TheChallengeGuestIsNotToldOfWhileABalloonLiesOverHerSign()
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told);
        var role = PassChallengeRoleManager.Instance.Role!;
        var sign = role.Sign!;
        var guest = RoleManager.Instance.Roles.OfType<Customer>().First(customer => customer is { Seat: null, IsShown: true });
        guest.SetAiPathEnable(false);
        guest.Node.WorldPosition = role.Node.WorldPosition + new Vector2(0.9f, 0.2f);
        var chat = HudItem.Show<ChatHudItem>(guest.ChatHudHolder)!;
        chat.SetContent("Hello there, hello there", 30);

        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1.5f);
        var camera = Camera.Main!;
        var area = PersonDropItem.WorldArea(sign.Node, sign.Sprite!);
        Assert.True(chat.ShownArea?.Overlaps(Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max))));
        Assert.Equal(1f, sign.Node.Alpha);
        Assert.DoesNotContain(told, game.Texts());

        HudManager.Instance.Remove(chat);
        game.Wait(1.5f);
        Assert.Contains(told, game.Texts());
    }

    /// <summary>A star earned as the first challenge guest stands in the hall, its gain still rising: her message waits for the star's
    /// window to have been and gone, rather than come first and have the celebration open over it.</summary>
    [Fact]
    public void TheChallengeGuestsMessageWaitsForAStarsCelebration()
    {
        using var game = FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told);
        var view = CameraController.Instance;

        // The gain that earned the star still rises, so the celebration waits for it.
        GameData.Instance.StarToCelebrate = LevelManager.Instance.StarLevel;
        TiaoziPanel.Show(TiaoziPanel.TipsType.设施, "+ 25");
        view.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(1);
        Assert.False(game.IsOpen<StarPanel>(), "the star's window came before the gain had risen");
        Assert.DoesNotContain(told, game.Texts());
        game.WaitUntil(() => game.IsOpen<StarPanel>(), seconds: 10);
        Assert.DoesNotContain(told, game.Texts());
        game.CloseAllPanels();
        game.Wait(1);
        Assert.Contains(told, game.Texts());
    }

    /// <summary>Star 6, the view on the street while the day's first challenge guest walks into the hall and stands there; gives the
    /// message that says what she is.</summary>
    static GameDriver FirstChallengeGuestStandingWhileTheViewIsOnTheStreet(out string told)
    {
        const int WhatItIs = 760013;
        var game = GameDriver.AtStar(6);
        told = LocalizationManager.GetString(WhatItIs);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        var manager = PassChallengeRoleManager.Instance;
        game.WaitUntil(() => manager.Role is { Node.Active: true } && manager.Role.ReachedEndOfPath, 30);
        game.CloseAllPanels();
        game.Wait(1);
        return game;
    }
}
