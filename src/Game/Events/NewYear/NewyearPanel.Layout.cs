/*
 * Builds the new-year window's node tree once and fills the fields that the rest of the class
 * refreshes. Build creates both pages side by side, the shop hidden, while Days, Dishes and Offers
 * turn the festival's settings into cells. Days and Offers also register each cell's component in
 * signInItems or shopItems, so later refreshes update the same cells instead of rebuilding them.
 */
namespace LanternLane.Events;

partial class NewyearPanel
{
    const int TitleText = 720020, MottoText = 720021, CalendarTab = 720022, ShopTabText = 720023, CalendarNote = 720024;
    const int ShopNote = 720025, FacilitiesText = 720026, SocialText = 720027;

    TabController tabController = null!;
    Node calendarPage = null!, shopPage = null!, giftButton = null!;
    Label coinText = null!, endTimeText = null!, fbtnText = null!;

    /// <summary>
    /// The tab order is tied to ShopTab, which is 1: the calendar has to stay at index 0 and the
    /// shop at 1, or OnTagSelected would show the wrong page.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.OfferPoster("poster-newyear", 900, 450, Kit.Text(MottoText, Lettering.Outlined.Left).Width(420), out endTimeText,
                Kit.Pill(Kit.Icon("tiger-coin", 48), Kit.Text(out coinText, Lettering.Light.OneLine)).Pad(16, 4).Gap(8)
                    .At(Anchor.TopRight, -30, -30).Named("Coins")),
            Kit.Tabs(out tabController, OnTagSelected, ("calendar", CalendarTab), ("shop", ShopTabText)),
            Kit.Column(
                Kit.Text(CalendarNote, Lettering.Note).Margin(top: 10),
                Kit.Grid(4, Days()).Gap(14).Named("Days"),
                Kit.Section(GiftText),
                Kit.Row(Dishes()).Gap(20)).Gap(12).As(out calendarPage),
            Kit.Column(
                Kit.Text(ShopNote, Lettering.Note).Margin(top: 10),
                Kit.Row(Offers()).Gap(16).Named("Offers")).Gap(12).Hidden().As(out shopPage),
            Kit.Space(),
            Kit.Row(
                Kit.Button(OnGetNewYearFoods, Tone.Gold, Kit.Icon("dish-dumplings", 56), Kit.Text(out fbtnText, Lettering.Outlined.OneLine))
                    .Named("Gift").As(out giftButton),
                Kit.Button(FacilitiesText, OnFacilityManagementPanel, Tone.Blue).Named("Facilities"),
                Links.Current.Facebook == "" ? null : Kit.Button(SocialText, OnWeibo, Tone.Plum).Named("Social")).Gap(16));

    /// <summary>
    /// Cells are registered in settings order, because RefreshSignInPanel uses the count of days
    /// taken as an index: with 2 days taken, signInItems[2] is the third day and the next to be
    /// given. The list grows while the sequence is enumerated, so a second pass would add every day
    /// twice.
    /// </summary>
    IEnumerable<Node> Days()
    {
        var days = NewYearSettings.Current.Days;
        for (int i = 0; i < days.Length; i++)
        {
            var node = NewyearSignInItem.Build();
            var item = node.Get<NewyearSignInItem>()!;
            item.Init(i, days[i]);
            signInItems.Add(item);
            yield return node;
        }
    }

    /// <summary>
    /// Needs a food row for every configured dish. OnGetNewYearFoods unlocks the same Dishes array,
    /// so the pictures match the gift.
    /// </summary>
    static IEnumerable<Node> Dishes()
    {
        foreach (int food in NewYearSettings.Current.Dishes)
        {
            var row = GameDataHelp.Instance.GetFoodConfigById(food)!;
            yield return Kit.Column(Kit.Showcase(row.icon, 3).Size(170, 150), Kit.Text(row.name, Lettering.Small.OneLine)).Gap(4);
        }
    }

    /// <summary>
    /// Init runs before the item joins shopItems, so RefreshShopPanel only meets items that already
    /// hold their skin row.
    /// </summary>
    IEnumerable<Node> Offers()
    {
        foreach (int skin in NewYearSettings.Current.Shop)
        {
            var node = NewyearShopItem.Build();
            var item = node.Get<NewyearShopItem>()!;
            item.Init(skin);
            shopItems.Add(item);
            yield return node;
        }
    }
}
