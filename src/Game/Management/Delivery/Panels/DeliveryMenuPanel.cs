namespace LanternLane.Management;

/// <summary>Lists the mastered foods, which can be put on the delivery menu.</summary>
public sealed partial class DeliveryMenuPanel : BaseUI
{
    /// <summary>The names of the sort orders follow this one.</summary>
    const int FirstFilterText = 665040;
    const int PointsHeldText = 3487, OfferedText = 764004;

    // The chosen order lasts while the game runs, across closings of the window, as the restaurant's menu's does; the save keeps no
    // such choice.
    static FilterType filterType;
    FoodKind currKind;

    /// <summary>Offered first or last; by level, down or up; by profit, down or up.</summary>
    public enum FilterType { None, 已上架, 未上架, 星级降序, 星级升序, 利润降序, 利润升序 }

    FoodKind Kind => (FoodKind)int.Parse(typeTabController.SelectedItemTag);

    TabController? SubTabs => Kind switch
    {
        FoodKind.PotBase => potTabController,
        FoodKind.Dish => foodTabController,
        _ => null,
    };

    /// <summary>0 is every type of the kind.</summary>
    int Type => SubTabs is { } tabs ? int.Parse(tabs.SelectedItemTag) : 0;

    /// <summary>Leads to new recipes or, while the kind cannot be sold, to the facility that it lacks.</summary>
    public void OnGoTo()
    {
        if (FoodStockManager.Instance.IsUnlockFoodType((int)Kind, Type, out int[]? missing))
            DevelopmentPanel.ShowFor(Kind);
        else
            FacilityManagementPanel.ShowAreaOf(missing[0]);
    }

    protected override void OnCreate(object? arg) => this.Listen([MsgType.FoodStockChange, MsgType.FoodLimitCutPointChange], RefreshUI);

    protected override void OnShow(object? arg)
    {
        string[] orders = [.. Enum.GetValues<FilterType>().Select(filter => LocalizationManager.GetString(FirstFilterText + (int)filter))];
        filterView.Show(orders, (int)filterType);
        if (arg is int tab) typeTabController.Selected(tab);
        else OnTagSelected();
    }

    void OnTagSelected()
    {
        if (Kind != currKind)
        {
            currKind = Kind;
            SubTabs?.Selected(0);
        }
        potTabController.Node.Active = Kind == FoodKind.PotBase;
        foodTabController.Node.Active = Kind == FoodKind.Dish;
        FoodStockManager.RuntimeFoodData[] foods = [.. FoodStockManager.Instance.GetLimitCutFoodDatas((int)Kind, Type).OrderBy(SortKey)];
        contentListView.Show(foods, (DeliveryMenuCell cell, FoodStockManager.RuntimeFoodData food) => cell.UpdateData(food));
        RefreshUI();
    }

    void OnFilterValueChange(int value)
    {
        filterType = (FilterType)value;
        OnTagSelected();
    }

    int SortKey(FoodStockManager.RuntimeFoodData food) => filterType switch
    {
        FilterType.已上架 => food.IsDelivery ? 0 : 1,
        FilterType.未上架 => food.IsDelivery ? 1 : 0,
        FilterType.星级降序 => -food.Proficiency,
        FilterType.星级升序 => food.Proficiency,
        FilterType.利润降序 => -DeliveryMenuCell.ProfitOf(food),
        FilterType.利润升序 => DeliveryMenuCell.ProfitOf(food),
        _ => 0,
    };

    void RefreshUI()
    {
        limitCutText.Text = LocalizationManager.GetString(PointsHeldText, GameData.Instance.GetLimitCutPoint());
        // The count of every kind, as the menu's task counts them, and then the open tab's.
        offeredText.Text = LocalizationManager.GetString(OfferedText, DeliveryRequirements.OfferedInAll, DeliveryRequirements.Offered(Kind));
        contentListView.Refresh();
    }
}
