using RuntimeFoodData = LanternLane.Management.FoodStockManager.RuntimeFoodData;

namespace LanternLane.Management;

/// <summary>Lists the foods of one group, the owned ones first, or says which facilities the group still needs.</summary>
public sealed partial class MenuPanel : BaseUI
{
    const int EmptyText = 3473, NeedsFacilitiesText = 3497, PotBasesFoundText = 620407, DishesFoundText = 620408,
        CondimentsFoundText = 620409;

    List<RuntimeFoodData> listDatas = [];
    int[]? missingFacilities;
    // The chosen order lasts while the game runs, across closings of the window; the save keeps no such choice.
    static FilterType filterType;
    int currType1 = -1;

    /// <summary>The page to open on, and a food to scroll to.</summary>
    public sealed record Args(FoodKind Kind, int Type, int FoodId = 0);

    /// <summary>By level, sales, price, limit cut and profit, each highest first and then lowest first.</summary>
    public enum FilterType { None, 星级降序, 星级升序, 销量降序, 销量升序, 价格降序, 价格升序, 工艺降序, 工艺升序, 利润降序, 利润升序 }

    static FoodStockManager Stock => FoodStockManager.Instance;

    // The stock's own orders start with two by id, which the menu does not offer.
    FoodFilterType SortOrder => filterType == FilterType.None ? FoodFilterType.None : FoodFilterType.DefaultAscending + (int)filterType;

    protected override void OnAwake() => this.Listen(MsgType.FoodStockChange, Redraw);

    /// <summary>As the window opens, once the well has fitted its rows, the page loses the bare paper left under it, from below: a
    /// kind of one row of cards has its count and buttons just under them, and its roof and tabs where every kind has them. A kind
    /// with more rows than the page shortened last time holds gets the room back, up to a whole page, before its well scrolls. Then
    /// the page keeps its size while the window is open: another kind or order chosen in it scrolls in the well, or leaves paper
    /// under its rows, rather than move the count and the buttons from under the player's hand.</summary>
    protected override void OnUpdate() => FitPage();

    float shortenedBy;

    /// <summary>Whether the page has been fitted since the window opened.</summary>
    bool fitted;

    void FitPage()
    {
        if (fitted || !rest.HasBox || !listTrans.Active || !(contentListView.Node.HasBox && contentListView.Node.Box.Size.Y >= 1)) return;
        float spare = rest.Box.Size.Y >= 1 ? rest.Box.Size.Y : 0, wanted = MathF.Min(shortenedBy, contentListView.MaxOffset);
        if (spare > 0 || wanted > 0) page.Shorten(shortenedBy += spare - wanted);
        else fitted = true;
    }

    protected override void OnShow(object? arg)
    {
        fitted = false;
        if (arg is not Args page)
        {
            OnTagSelected();
            return;
        }
        typeTabController.SelectedTag($"{(int)page.Kind}");
        typeTabController.SelectedItem.LinkedTab?.SelectedTag($"{page.Type}");
        int index = listDatas.FindIndex(food => food.ID == page.FoodId);
        contentListView.MoveTo(Math.Max(0, index));
        if (index >= 0) contentListView.Mark(index);
    }

    void OnTagSelected()
    {
        var types = typeTabController.SelectedItem.LinkedTab;
        int kind = int.Parse(typeTabController.SelectedItemTag);
        if (kind != currType1 && types is not null)
        {
            currType1 = kind;
            types.Selected(0);
            return;
        }

        currType1 = kind;
        int type = types is null ? 1 : int.Parse(types.SelectedItemTag);
        listDatas = Stock.GetFoodDatas(kind, type);
        Stock.SortFoodDatas(listDatas, SortOrder);
        bool canSell = Stock.IsUnlockFoodType(kind, type, out missingFacilities);
        (listTrans.Active, noneTrans.Active) = (canSell, !canSell);
        // The note of a kind whose facilities are missing takes a whole page.
        if (!canSell) page.Shorten(shortenedBy = 0);
        if (!canSell) ShowMissingFacilities(missingFacilities!);
        contentListView.Show(listDatas, (FoodCell cell, RuntimeFoodData food) => cell.UpdateData(food));
        Redraw();
    }

    void ShowMissingFacilities(int[] ids)
    {
        string names = FacilityManager.Instance.GetFacilityCategoryStr(ids, ManagementText.Comma);
        noneText.Text = LocalizationManager.GetString(NeedsFacilitiesText, names);
        missingPicture.Show(GameDataHelp.Instance.GetFacilityConfigById(ids[0])!.Display.icon, quality: 3);
    }

    void Redraw()
    {
        contentListView.Refresh();
        var foods = Stock.GetFoodDatas(currType1, 0);
        // The bar counts the kind on show only, and says which, beside the draw's count of every kind.
        foundText.Text = LocalizationManager.GetString((FoodKind)currType1 switch
        {
            FoodKind.PotBase => PotBasesFoundText,
            FoodKind.Condiment => CondimentsFoundText,
            _ => DishesFoundText,
        });
        foundBar.Show(Stock.GetFoodUnlockCount(foods), foods.Count);
        scoreText.Text = PriceTag.Format(Stock.Score);
    }

    void OnFilterValueChange(int choice)
    {
        filterType = (FilterType)choice;
        OnTagSelected();
    }

    void OnDevelopmentPanel() => DevelopmentPanel.ShowFor((FoodKind)currType1);

    void OnGoTo()
    {
        Hide();
        FacilityManagementPanel.ShowAreaOf(missingFacilities![0]);
    }
}
