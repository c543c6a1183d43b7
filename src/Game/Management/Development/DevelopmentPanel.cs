using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Management;

/// <summary>Spends pocket items on draws of new foods. Opened with 1 it shows the pot bases, with 2 the dishes and condiments.</summary>
public sealed partial class DevelopmentPanel : BaseUI
{
    public const int ManyDraws = 10;

    const string PotTab = "1", FoodTab = "2";
    const int PotTitle = 8221, FoodTitle = 8220, PotDescription = 8143, FoodDescription = 8144, PotsName = 113, FoodsName = 763020;
    const int PoolText = 3459, DrawsLeftText = 8142, NoBottlesText = 3829, NoDrawsText = 8140, TooFewDrawsText = 8141,
        TenOfEachText = 762200, PriceBuysText = 763121, PoolAndShopText = 764031, ShortOfGoesToBoardText = 764088;

    /// <summary>An item of the pocket and how many a draw takes.</summary>
    public sealed record DevelopItemConfig(int ItemId, int Cost = 1);

    static GameData Save => GameData.Instance;
    static DevelopmentSettings Rules => DevelopmentSettings.Current;
    static UIManager Panels => UIManager.Instance;

    static bool IsShowingResult =>
        Panels.IsShowing<Recieve_PotFusionPanel>() || Panels.IsShowing<Recieve_FoodFusionPanel>() || Panels.IsShowing<RecievePanel>();

    bool IsPotTab => tabController.SelectedItemTag == PotTab;
    List<DevelopmentItem> Cells => (IsPotTab ? potDevItems : foodDevItems).AllBelow<DevelopmentItem>();

    int DrawsLeft => Math.Max(0, IsPotTab
        ? Rules.ZividuDevelopmentLimitTimes - Save.GetZividuCondimentDevelopmentTimes()
        : Rules.FoodDevelopmentLimitTimes - Save.GetFoodDevelopmentTimes());

    /// <summary>The foods that the selected tab can draw.</summary>
    List<RuntimeFoodData> Pool => [.. Kinds.SelectMany(Drawable)];

    FoodKind[] Kinds => IsPotTab ? [FoodKind.PotBase] : [FoodKind.Dish, FoodKind.Condiment];

    /// <summary>The tab that draws foods of the kind: condiments come with the dishes.</summary>
    public static void ShowFor(FoodKind kind) => Panels.ShowOnTop<DevelopmentPanel>(kind == FoodKind.PotBase ? 1 : 2);

    public bool CanRoll10() => Cells.TrueForAll(cell => cell.IsEnoughFor(ManyDraws));

    public void OnDevelopment() => Develop(1);

    public void OnDevelopment10() => Develop(ManyDraws);

    public void OnProbabilityClick()
    {
        var pool = Pool;
        probabilityView.Active = true;
        listView.Show(pool, (Node row, RuntimeFoodData food) =>
        {
            row.Find("icon")!.Get<Image>()!.Show(food.Config.icon);
            row.Find("dish")!.Get<Label>()!.Text = LocalizationManager.GetString(food.Config.name);
            row.Find("prob")!.Get<Label>()!.Text = $"{100f / pool.Count:0.00}%";
            row.Find("owned")!.Active = food.IsUnlock;
        });
    }

    protected override void OnAwake()
    {
        this.Listen([MsgType.IntegralChange, MsgType.PayHelpBuyEvent, MsgType.DevelopmentItemRefresh, MsgType.EverydayEvent,
            MsgType.DevelopmentFood], Refresh);
        this.Listen(Msg.ContinueDevelop, tenTimes => Develop(tenTimes ? ManyDraws : 1));
    }

    protected override void OnShow(object? arg)
    {
        probabilityView.Active = false;
        if (arg is 1 or 2) tabController.SelectedTag(arg is 1 ? PotTab : FoodTab);
        Refresh();
    }

    static List<RuntimeFoodData> Drawable(FoodKind kind) => FoodStockManager.Instance.GetFoodDatas((int)kind, 0).FindAll(IsDrawn);

    /// <summary>Whether a draw can give the food: the festivals' shop dishes are bought there, never drawn.</summary>
    public static bool IsDrawn(RuntimeFoodData food) => food.Config.limit != 0;

    void Refresh()
    {
        (potDevItems.Active, foodDevItems.Active) = (IsPotTab, !IsPotTab);
        Cells.ForEach(cell => cell.Refresh());
        vessel.Show(IsPotTab ? "development-pot" : "development-cloche");
        integralTag.Show(ItemId.Clover, Save.GetIntegral());
        titleText.Text = LocalizationManager.GetString(IsPotTab ? PotTitle : FoodTitle);
        descriptionText.Text = LocalizationManager.GetString(IsPotTab ? PotDescription : FoodDescription);
        // The draw holds the foods already known too, a repeat paying clovers, so its size stays as a draw brings a new one: the
        // line says how many of them are the player's already, the count that a new recipe moves. The dishes' draw holds the
        // condiments too, and says so, beside the menu's count of the dishes alone.
        // The menu counts the festivals' shop dishes too, which no draw gives: the line says how many, so that its count and the
        // menu's add up.
        var pool = Pool;
        int shopOnly = Kinds.Sum(kind => FoodStockManager.Instance.GetFoodDatas((int)kind, 0).Count) - pool.Count;
        probabilityText.Text = LocalizationManager.GetString(shopOnly > 0 ? PoolAndShopText : PoolText,
            LocalizationManager.GetString(IsPotTab ? PotsName : FoodsName), pool.Count, pool.Count(food => food.IsUnlock), shopOnly);
        // A price buys what the pocket lacks, so it grows as a draw spends the elements held: the note says what it pays for.
        bool buys = ShowPrice(onePrice, 1) | ShowPrice(tenPrice, ManyDraws);
        developmentTimesText.Text = LocalizationManager.GetString(DrawsLeftText, DrawsLeft)
            + (buys ? "\n" + LocalizationManager.GetString(PriceBuysText) : "");
        oneButton.Idle(!CanDraw(1));
        tenButton.Idle(!CanDraw(ManyDraws));
    }

    /// <summary>Whether a press would draw now: the pot bases' bottles are not sold, so a pot draw short of them cannot, nor can a
    /// draw past today's tries. A button that cannot is drawn locked, and its press still says why (or opens the pack).</summary>
    bool CanDraw(int draws) => draws <= DrawsLeft && (!IsPotTab || Cells.TrueForAll(cell => cell.IsEnoughFor(draws)));

    /// <summary>A dish draw that lacks elements buys them for diamonds first, so its button says what that costs; the pot bases'
    /// bottles are not sold, and a draw that has all it takes costs nothing more. Whether it shows a price.</summary>
    bool ShowPrice(PriceTag price, int draws)
    {
        bool buys = !IsPotTab && !Cells.TrueForAll(cell => cell.IsEnoughFor(draws));
        price.Node.Active = buys;
        if (buys) price.ShowCost(ItemId.Diamond, BuyThreeElementsConfirmPanel.PriceOf(new(Rules.FoodDevConfigs, draws == ManyDraws)));
        return buys;
    }

    void Develop(int draws)
    {
        if (IsShowingResult || Pool is not [_, ..] pool) return;
        Refresh();
        if (!Cells.TrueForAll(cell => cell.IsEnoughFor(draws)))
        {
            OfferIngredients(draws == ManyDraws);
            return;
        }
        if (draws > DrawsLeft)
        {
            Toast.Refuse(DrawsLeft > 0 ? TooFewDrawsText : NoDrawsText);
            return;
        }

        Cells.ForEach(cell => cell.Spend(draws));
        if (IsPotTab) Save.AddZividuCondimentDevelopmentTimes(draws);
        else Save.AddHFoodDevelopmentTimes(draws);
        var order = new RecieveFusionBasePanel.Args(pool, draws == ManyDraws);
        if (IsPotTab) Panels.Show<Recieve_PotFusionPanel>(param: order);
        else Panels.Show<Recieve_FoodFusionPanel>(param: order);
        Msg.Send(MsgType.DevelopmentItemRefresh);
    }

    void OfferIngredients(bool tenDraws)
    {
        if (!IsPotTab)
        {
            Panels.Show<BuyThreeElementsConfirmPanel>(param: new BuyThreeElementsConfirmPanel.Args(Rules.FoodDevConfigs, tenDraws));
            return;
        }
        if (!tenDraws)
        {
            // The grey Develop leads to the board, where the essences are merged: the message names those short and says where the
            // click went. The recipes wait under the board, so that closing it comes back here rather than to the home screen.
            var missing = Cells.Where(cell => !cell.IsEnoughFor(1)).Select(cell => BagManager.GetItemName(cell.ItemId));
            GoToBoard();
            Toast.Refuse(LocalizationManager.GetString(ShortOfGoesToBoardText, string.Join(ManagementText.Comma, missing)));
            return;
        }
        int why = Cells.TrueForAll(cell => cell.IsEnoughFor(1)) ? TenOfEachText : NoBottlesText;
        Panels.Show<GetPackPanel>(param: new PackChoicePanel.Because((int)GetPackPanel.PackType.五味瓶礼包, why));
    }

    static void GoToBoard() => Panels.ShowOnTop<FusionPanel>();
}
