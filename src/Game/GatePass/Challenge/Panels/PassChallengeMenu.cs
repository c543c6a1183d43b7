namespace LanternLane.Pass;

using Dish = FoodStockManager.RuntimeFoodData;

/// <summary>The player's unlocked recipes by category and kind, with their sold-out countdowns. In the serve panel each row
/// picks or drops the dish; in the menu panel a sold-out row offers a restock.</summary>
public sealed class PassChallengeMenu : Component
{
    const int EmptyText = 3473, NeedsText = 3497;

    /// <summary>The sorts of the list. Each pair sorts by one key, first from the highest, then from the lowest.</summary>
    public enum FilterType { None, original降序, original升序, 星级降序, 星级升序, 销量降序, 销量升序, 价格降序, 价格升序, 工艺降序, 工艺升序, 利润降序, 利润升序 }

    TabController typeTabController = null!;
    ListView contentListView = null!;
    Node noneTrans = null!, listTrans = null!;
    Label noneText = null!;
    List<Dish> listDatas = [];
    int currType1 = -1, currType2 = -1, foodID;
    // The chosen order lasts while the game runs, across closings of the window, and the serve panel's list and the menu's share it;
    // the save keeps no such choice.
    static FilterType filterType;
    Dropdown filter = null!;
    Node goToBtn = null!, developBtn = null!;
    PassTheme theme = PassTheme.T1;

    static FoodStockManager Stock => FoodStockManager.Instance;

    public IReadOnlyList<Dish> Dishes => listDatas;
    public int Category => currType1;
    public FilterType Sort => filterType;

    /// <param name="picking">True in the serve panel, where rows pick dishes; false where they restock.</param>
    /// <param name="beside">What stands beside the sort list, over the window's buttons.</param>
    public static Node Build(out PassChallengeMenu menu, bool picking, Node? beside = null)
    {
        var m = menu = new PassChallengeMenu();
        var node = Kit.Column(
            Kit.Tabs(out m.typeTabController, m.OnTagSelected, ("1", 8124), ("2", 8123), ("3", 8125)).Named("Kinds"),
            Kit.Shelf(
                [
                    Kit.Chips(out var pots, m.OnTagSelected,
                        ("0", ChallengeText.AllDishes), ("1", 133), ("2", 134), ("3", 135), ("4", 136), ("5", 137), ("6", 138)).Named("Pots"),
                    Kit.Chips(out var dishes, m.OnTagSelected,
                        ("0", ChallengeText.AllDishes), ("1", 126), ("2", 127), ("3", 129), ("4", 130), ("5", 128)).Named("Dishes").Hidden(),
                ],
                Kit.List(out m.contentListView, () => PassChallengeMenuItem.Build(picking)).Fill().As(out m.listTrans),
                Kit.Column(
                        Kit.Text(out m.noneText),
                        Kit.Row(Kit.Button(ChallengeText.Develop, OnDevelopmentPanel, Tone.Gold).Named("Develop").As(out m.developBtn),
                            Kit.Button(ChallengeText.GoTo, m.OnGoTo, Tone.Gold).Named("GoTo").As(out m.goToBtn)))
                    .Gap(30).Pad(60, 0).Justify(Align.Center).Fill().As(out m.noneTrans)),
            // A kind with a few dishes has a well as tall as its rows; the room below it stays bare paper.
            Kit.Rest(),
            Kit.Row(Kit.Dropdown(out m.filter, m.OnFilterValueChange).Named("Filter").Width(440), Kit.Row(beside?.Grow()).Grow()).Gap(20)).Gap(8).Fill();
        m.contentListView.FitsRows = true;
        foreach (var (tab, types) in m.typeTabController.TabItems.Zip([pots, dishes])) (tab.LinkedTab, tab.Content) = (types, types.Node);
        return node.With(m);
    }

    public void SetTheme(PassTheme look) => theme = look;

    protected override void OnAwake()
    {
        this.Listen([MsgType.FoodStockChange, MsgType.GatePassMenuRefresh, MsgType.GatePassFoodChange], RefreshUI);
        this.Listen(Msg.GatePassFoodChoose, OnFoodChoose);
    }

    protected override void OnEnable()
    {
        GatePassManager.RefreshFoodCD(true);
        filter.Show([.. Enum.GetValues<FilterType>().Select(SortName)], (int)filterType);
        OnTagSelected();
    }

    void OnTagSelected()
    {
        var types = typeTabController.SelectedItem.LinkedTab;
        int type1 = int.Parse(typeTabController.SelectedItemTag);
        if (currType1 != -1 && type1 != currType1 && types is not null)
        {
            currType1 = type1;
            types.Selected(0);
            return;
        }
        currType1 = type1;
        int kind = currType2 = types is null ? 0 : int.Parse(types.SelectedItemTag);
        listDatas = Stock.GetUnlockFoodDatas(type1, kind);
        RefreshNoneText(type1, kind);
        Stock.SortFoodDatas(listDatas, (FoodFilterType)(int)filterType);
        contentListView.Show(listDatas, (PassChallengeMenuItem cell, Dish dish) => cell.UpdateData(dish, theme), keepPosition: foodID == 0);
        if (foodID != 0 && listDatas.FindIndex(d => d.ID == foodID) is var asked)
        {
            contentListView.MoveTo(Math.Max(0, asked));
            if (asked >= 0) contentListView.Mark(asked);
        }
    }

    void RefreshNoneText(int type1, int type2)
    {
        bool unlocked = Stock.IsUnlockFoodType(type1, type2, out var locks);
        // An empty kind the player can already sell gets one recipe for free, so it never stands empty.
        if (unlocked && listDatas.Count == 0 && (type1 == 3 || (type1 == 2 && type2 is 3 or 4 or 5)))
        {
            var all = Stock.GetFoodDatas(type1, type2);
            if (all.Count > 0)
            {
                Stock.Unlock(all[Rng.Range(0, all.Count)].ID, true);
                listDatas = Stock.GetUnlockFoodDatas(type1, type2);
            }
        }
        listTrans.Active = unlocked;
        developBtn.Active = unlocked;
        goToBtn.Active = !unlocked;
        noneTrans.Active = !unlocked || listDatas.Count == 0;
        noneText.Text = unlocked
            ? LocalizationManager.GetString(EmptyText)
            : LocalizationManager.GetString(NeedsText, FacilityManager.Instance.GetFacilityCategoryStr(locks!, ManagementText.Comma));
    }

    void RefreshUI() => contentListView.Refresh();

    /// <summary>Selects the tabs a wish points at, and scrolls to its recipe when it names one.</summary>
    void OnFoodChoose(int[] args)
    {
        foodID = args.Length > 2 ? args[2] : 0;
        string type1 = args.Length >= 2 ? $"{args[0]}" : "0", type2 = args.Length >= 2 ? $"{args[1]}" : "0";
        if (typeTabController.SelectedItemTag != type1) typeTabController.SelectedTag(type1);
        var kinds = typeTabController.SelectedItem.LinkedTab;
        if (kinds is not null && kinds.SelectedItemTag != type2) kinds.SelectedTag(type2);
        OnTagSelected();
        foodID = 0;
    }

    void OnFilterValueChange(int choice)
    {
        filterType = (FilterType)choice;
        OnTagSelected();
    }

    /// <summary>To the development of what is on show, or to the facility that still locks it.</summary>
    void OnGoTo()
    {
        if (Stock.IsUnlockFoodType(currType1, currType2, out var locks)) OnDevelopmentPanel();
        else if (locks.Length > 0) FacilityManagementPanel.ShowAreaOf(locks[0]);
    }

    static void OnDevelopmentPanel() => UIManager.Instance.Show<DevelopmentPanel>();

    /// <summary>The recipe id has no words of its own among the menu's sorts; the others share the menu's.</summary>
    static string SortName(FilterType sort) => sort switch
    {
        FilterType.None => LocalizationManager.GetString(MenuPanel.FirstFilterText),
        FilterType.original降序 => LocalizationManager.GetString(ChallengeText.NewestFirst),
        FilterType.original升序 => LocalizationManager.GetString(ChallengeText.OldestFirst),
        _ => LocalizationManager.GetString(MenuPanel.FirstFilterText + (int)sort - 2),
    };
}
