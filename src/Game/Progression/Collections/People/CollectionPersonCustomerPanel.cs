namespace LanternLane.Progression;

/// <summary>Every kind of guest, as an outline until served.</summary>
public sealed class CollectionPersonCustomerPanel : CollectionPanel
{
    ListView grid = null!;
    CollectionSliderItem sliderItem = null!;

    static CollectionPersonAndDishManager Collected => CollectionPersonAndDishManager.Instance;

    protected override void OnAwake() => this.Listen(MsgType.MoveFavorToIndex, MoveToFavor);

    protected override void OnShow(object? arg)
    {
        grid.Show(Collected.ListDatas, (EventItem cell, CustomerConfig guest) =>
            cell.SetItem(guest.IsMet, guest.Skin, () => Open(guest), guest.id));
        MoveToFavor();
        sliderItem.SetItem(Collected.UnlockCustomerCount(), Collected.ListDatas.Count, CollectionTag.Customers);
    }

    protected override Node Build() =>
        FullScreen(title: 673061, CollectionSliderItem.Build(out sliderItem), Kit.List(out grid, EventItem.Build, columns: 4).Fill());

    // Favour can be won at the card table before the first bill, and its rewards are claimed on the page.
    static void Open(CustomerConfig guest)
    {
        if (guest.IsMet || FavorabilityManager.RecordOf(guest.id).CurrentFavorScore > 0)
            UIManager.Instance.Show<CollectionPersonDetailPanel>(param: guest);
        else Toast.Refuse(CollectionText.GuestLocked);
    }

    void MoveToFavor()
    {
        if (Collected.FavorIndex >= 0) grid.MoveTo(Collected.FavorIndex);
    }
}
