/*
 * Joins a collection's progress bar to a gift box that jumps while a tier can be claimed. SetItem
 * stores the counts and the tag, then sets bar and box; the red point message later refreshes the
 * box alone. A tap on the box opens the tier window with the stored counts.
 */
namespace LanternLane.Progression;

/// <summary>The progress bar of a person or dish collection, with the gift box that opens its reward tiers.</summary>
public sealed class CollectionSliderItem : Component
{
    const int DishTitleText = 8443, PersonTitleText = 8444, DishNoteText = 8442, SkinNoteText = 8447, CustomerNoteText = 8448;

    ProgressBar slider = null!;
    CollectionGiftButton gift = null!;
    /// <summary>
    /// Counts of the whole collection, kept apart from what the bar shows. After SetItem with 12 of
    /// 40, a SetSliderValue with 3 of 8 changes the bar, while the gift box and the tier window
    /// still go by 12.
    /// </summary>
    int ownCount, allCount;
    CollectionTag tag;

    public static Node Build(out CollectionSliderItem item)
    {
        item = new();
        return Kit.Row(Kit.Progress(out item.slider, Tone.Gold).Grow(), CollectionGiftButton.Build(out item.gift, item.OnGiftBtnClick))
            .Pad(12, 0).With(item);
    }

    public void SetItem(int own, int all, CollectionTag collection)
    {
        (ownCount, allCount, tag) = (own, all, collection);
        SetSliderValue(own, all);
        RefreshGift();
    }

    /// <summary>Changes only the bar: the tiers go on counting the whole collection.</summary>
    public void SetSliderValue(int own, int all) => slider.Show(own, all);

    protected override void OnAwake() => this.Listen(MsgType.RefreshCollectionRedPoint, RefreshGift);

    void RefreshGift() => gift.IsWaiting = CollectionPersonAndDishManager.Instance.CanReceiveReward(ownCount, tag);

    void OnGiftBtnClick()
    {
        // Customers and staff skins share a title and differ in their note; any other tag gets the
        // dish texts.
        var (title, note) = tag switch
        {
            CollectionTag.Customers => (PersonTitleText, CustomerNoteText),
            CollectionTag.StaffSkins => (PersonTitleText, SkinNoteText),
            _ => (DishTitleText, DishNoteText),
        };
        UIManager.Instance.Show<CollectionGiftPanel>(param: new CollectionGiftPanel.Args(tag, title, note, ownCount, allCount));
    }
}
