/*
 * Builds the workshop page: a tab for each region, a bar for the currencies, chips for dishes and
 * facilities, and the list of offers.
 */
namespace LanternLane.MiniGames;

partial class MonopolyWorkshopPanel
{
    TabController countryTabController = null!, typeTabController = null!;
    ListView contentListView = null!;
    MonopolyWorkshopTopBarView topBar = null!;
    (MonopolyItem.ItemType Type, Label Text)[] coinTexts = [];

    protected override Node Build()
    {
        // The tab's tag is the row id as text, which Country parses back; a region without a
        // mini-map gets title 0.
        var countries = ConfigMgr.Instance.Rows<MonopolyMapConfig>()
            .Select(row => (row.id.ToString(), (Words)(MonopolyBoards.Current.MiniMapAt(row.miniMap)?.Title ?? 0))).ToArray();
        // Food must stay the first chip, because OnCountryTabSelected resets to index 0.
        return Kit.Page(title: MonopolyText.WorkshopTitle, onClose: Hide,
            Kit.Tabs(out countryTabController, OnCountryTabSelected, countries),
            Kit.Well(
                MonopolyWorkshopTopBarView.Build(out coinTexts).As(out topBar),
                Kit.Chips(out typeTabController, OnTypeTabSelected, (FoodTag, MonopolyText.Food), (FacilityTag, MonopolyText.Facility)),
                Kit.List(out contentListView, MonopolyWorkshopItem.Build, empty: MonopolyText.NothingToMake).Fill()).Gap(14).Fill());
    }
}
