/*
 * Offers two chapters, guests and staff outfits, each with a group portrait and a progress bar.
 * Build binds the bars and portraits and links each chapter to its panel; OnShow then fills them
 * from the managers, so the counts are taken anew at each showing.
 */
namespace LanternLane.Progression;

/// <summary>The choice between the guests and the staff's outfits.</summary>
public sealed class CollectionPersonHomePanel : CollectionPanel
{
    ProgressBar customerBar = null!, staffBar = null!;
    GroupPortrait guests = null!, staff = null!;

    protected override void OnShow(object? arg)
    {
        var collected = CollectionPersonAndDishManager.Instance;
        customerBar.Show(collected.UnlockCustomerCount(), collected.ListDatas.Count);
        staffBar.Show(StaffManager.Instance.GetOwnStaffSkinsCount(), StaffManager.Instance.GetAllStaffSkinsCount());
        guests.ShowGuests();
        staff.ShowStaff();
    }

    /// <summary>
    /// Closing this panel brings the pictorial book's own panel back.
    /// </summary>
    protected override void OnHide() => PictorialBookManager.Instance.ShowPanel();

    protected override Node Build() => FullScreen(title: 673002,
        AlbumChapter.Build(GroupPortrait.Build(out guests, rows: 2), 673061, 673101, out customerBar, Open<CollectionPersonCustomerPanel>)
            .RedDot("Home/Collection/Person/Customer").RedDot(CollectionPersonAndDishManager.FavorRedPointPath).Named("Customers"),
        AlbumChapter.Build(GroupPortrait.Build(out staff, rows: 2), 673102, 673103, out staffBar, Open<CollectionPersonStaffPanel>)
            .RedDot("Home/Collection/Person/Staff").Named("Staff"));

    /// <summary>
    /// Takes no parameters, so that it can be handed to AlbumChapter.Build as the action of a
    /// chapter.
    /// </summary>
    static void Open<T>() where T : BaseUI => UIManager.Instance.Show<T>();
}
