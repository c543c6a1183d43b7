/*
 * Lists what can be made for the chosen region and kind. Messages, tab changes and showing the
 * panel only set refreshMark, and OnUpdate answers with a single RefreshUI, however many came
 * since the last update. RefreshUI picks the region's food or facility rows, updates the currency
 * counts and top bar, and passes the rows to the list's cells.
 */
namespace LanternLane.MiniGames;

/// <summary>Where the materials won on the boards are spent: per region, dishes and facilities to make.</summary>
public sealed partial class MonopolyWorkshopPanel : BaseUI
{
    public const string FoodTag = "food", FacilityTag = "facility";

    bool refreshMark;
    MonopolyWorkshopConfig[] listDatas = [];

    public bool IsFood { get; private set; } = true;
    public IReadOnlyList<MonopolyWorkshopConfig> ListDatas => listDatas;

    protected override void OnAwake() => this.Listen([MsgType.MonopolyCoinChange, MsgType.FacilityUnlock], () => refreshMark = true);

    protected override void OnShow(object? arg) => refreshMark = true;

    public void OnCountryTabSelected()
    {
        typeTabController.Selected(0);
        refreshMark = true;
    }

    public void OnTypeTabSelected() => refreshMark = true;

    protected override void OnUpdate()
    {
        if (!refreshMark) return;
        // Cleared before the refresh, so a mark set while refreshing holds until the next update.
        refreshMark = false;
        RefreshUI();
    }

    /// <summary>
    /// Null when the selected tag is not a number; RefreshUI then leaves the page as it was.
    /// </summary>
    public MonopolyMapConfig? Country => int.TryParse(countryTabController.SelectedItemTag, out var id)
        ? GameDataHelp.Instance.GetMonopolyMapConfigById(id) : null;

    public void RefreshUI()
    {
        if (Country is not { } config) return;
        IsFood = typeTabController.SelectedItemTag == FoodTag;
        // Set before UpdateList, which reads it for both the rows and their indexes.
        listDatas = IsFood ? config.food : config.facility;
        foreach (var (type, text) in coinTexts) text.Text = PriceTag.Format(GameData.Instance.GetMonopolyCoin(type));
        topBar.UpdateWithRegionAndType(config, IsFood);
        UpdateList();
    }

    public void UpdateList() =>
        contentListView.Show(listDatas, (MonopolyWorkshopItem cell, MonopolyWorkshopConfig row) => cell.UpdateData(row, Array.IndexOf(listDatas, row)));
}
