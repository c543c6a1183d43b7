/*
 * Shows a guest's portrait, profile, favourite foods and stories, revealing them by visits and by
 * the stories already told. Build lays out the nodes and keeps references to them, and OnShow
 * fills them from the customer passed as its argument. ShowInfo is static because the guest's
 * entry in the atlas shows the same masked text.
 */
namespace LanternLane.Progression;

/// <summary>The page of the guest that it is given. More of it is filled in as the guest keeps coming.</summary>
public class PersonCollectInfoPanel : BaseUI
{
    const int VisitsForInfo = 3, StoriesText = 4551, VisitsText = 673070;
    const string UnknownInfo = "？？？？？？";

    /// <summary>The visits at which each favourite food is revealed.</summary>
    static readonly int[] FavouriteVisits = [1, 5, 15, 30, 60, 90, 120, 150, 200, 300];

    Showcase portrait = null!;
    Label nameText = null!, infoText = null!, visitsText = null!, collectedText = null!;
    Node favourites = null!, storyTrans = null!, storyNoneTrans = null!;

    /// <summary>
    /// Visits 0 to 2 give the question marks, and the third reveals the text.
    /// </summary>
    public static string ShowInfo(CustomerConfig customer) =>
        customer.Visits < VisitsForInfo ? UnknownInfo : LocalizationManager.GetString(customer.Person.info);

    protected override void OnShow(object? arg)
    {
        // The argument is required: another type fails at this cast, and null at the first use
        // below.
        var customer = (CustomerConfig)arg!;
        portrait.Show(customer.Skin.role, AtlasOverviewItem.GuestQuality);
        nameText.Text = LocalizationManager.GetString(customer.Person.name);
        infoText.Text = ShowInfo(customer);
        visitsText.Text = LocalizationManager.GetString(VisitsText, customer.Visits);
        // Zip pairs foods with thresholds by position and stops at the shorter list, so an
        // eleventh favourite would not appear without an eleventh threshold. At 7 visits the first
        // two foods, with thresholds 1 and 5, are revealed and the third waits for 15.
        UtilTool.FillClones(Favourite, favourites, [.. customer.favorite.Zip(FavouriteVisits)],
            (Showcase icon, (int Food, int Visits) entry) =>
                icon.ShowFind(GameDataHelp.Instance.GetFoodConfigById(entry.Food)!.icon, quality: 2, customer.Visits >= entry.Visits));
        ShowStories(customer);
    }

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Row(
                Kit.Showcase(out portrait, 16).Size(260, 320),
                Kit.Inset(Kit.Text(out visitsText, Lettering.Section.Left), Kit.Text(out infoText, Lettering.Body.Left)).Fill()),
            Extra(),
            Kit.Section(673071),
            Kit.Grid(5).Gap(12).As(out favourites),
            Kit.Row(Kit.Divider().Grow(), Kit.Text(out collectedText, Lettering.Section.OneLine), Kit.Divider().Grow()),
            Kit.Column().Gap(10).As(out storyTrans),
            Kit.Text(673072, Lettering.Note).As(out storyNoneTrans))
        .Titled(out nameText);

    /// <summary>A row that a richer page puts below the portrait.</summary>
    protected virtual Node? Extra() => null;

    /// <summary>
    /// The showcase is discarded here because FillClones hands it to the callback that fills it.
    /// </summary>
    static Node Favourite() => Kit.Showcase(out _, 10).Height(130);

    void ShowStories(CustomerConfig customer)
    {
        // The full list decides which rows exist, and the told list only how each one looks and
        // the count. A guest with no stories at all gets the note instead of the rows.
        var all = RoleManager.Instance.GetCustomerDefaultStoryIds(customer.id);
        var told = RoleManager.Instance.GetCustomerStoryIds(customer.id);
        (storyTrans.Active, storyNoneTrans.Active) = (all.Count > 0, all.Count == 0);
        collectedText.Text = LocalizationManager.GetString(StoriesText, told.Count, all.Count);
        // Numbers follow the place in the full list, starting from 1, so the third story is number
        // 3 even if the first two are untold.
        UtilTool.FillClones(PersonStoryItem.Build, storyTrans, [.. all.Index()],
            (PersonStoryItem item, (int Index, int Id) story) => item.UpdateData(story.Id, told.Contains(story.Id), story.Index + 1));
    }
}
