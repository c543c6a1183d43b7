/*
 * Lists the reward tiers of one collection under its title, note and progress bar. The caller
 * passes the texts and counts in Args, and OnShow binds one card to each tier. After a claim the
 * cards send a message, and OnClaimed uses it to move the green button to the next tier that
 * waits.
 */
namespace LanternLane.Progression;

/// <summary>The reward tiers of a person or dish collection.</summary>
public sealed class CollectionGiftPanel : BaseUI
{
    Label titleText = null!, descText = null!;
    ProgressBar slider = null!;
    ListView awardListView = null!;
    Args shown = null!;
    /// <summary>
    /// Id of the tier with the green button, or 0 when none waits. With 12 owned and tiers at 5
    /// (claimed), 10 and 20, FirstReady picks the tier at 10.
    /// </summary>
    int lead;

    public sealed record Args(CollectionTag Tag, int TitleID, int DescID, int OwnCount, int AllCount);

    protected override void OnShow(object? arg)
    {
        // The shown field must be set before FirstReady runs, which takes the tag and the count
        // from it.
        var args = shown = (Args)arg!;
        lead = FirstReady();
        titleText.Text = LocalizationManager.GetString(args.TitleID);
        descText.Text = LocalizationManager.GetString(args.DescID);
        slider.Show(args.OwnCount, args.AllCount);
        var tiers = CollectionPersonAndDishManager.Instance.GetRwardsConfigs(args.Tag);
        awardListView.Show(tiers, (CollectionRewardsItem item, CollectionRewardsConfig tier) => item.SetItem(args.OwnCount, tier, tier.id == lead));
    }

    protected override void OnAwake() => this.Listen(MsgType.RefreshCollectionRedPoint, OnClaimed);

    /// <summary>The first tier reached and not yet claimed: its Claim is the green one, and passes on to the next once it is taken.
    /// </summary>
    int FirstReady() => CollectionPersonAndDishManager.Instance.GetRwardsConfigs(shown.Tag)
        .FirstOrDefault(tier => shown.OwnCount >= tier.requiredNum && GameData.Instance.CheckCount(tier.CountId, 1, true))?.id ?? 0;

    void OnClaimed()
    {
        // The message can come before the first opening or while the window is hidden. Cards also
        // send it whenever they are drawn, so this runs while the list is being filled and not
        // only after a claim.
        if (shown is null || !Node.ActiveInTree) return;
        lead = FirstReady();
        foreach (var item in Node.AllBelow<CollectionRewardsItem>()) item.Lead(item.TierId == lead);
    }

    protected override Node Build() =>
        Kit.Page("", Hide,
            Kit.Row(Kit.Icon("icon-gift", 130), Kit.Column(Kit.Text(out descText), Kit.Progress(out slider, Tone.Gold)).Gap(12).Grow())
                .Pad(16, 0),
            Kit.List(out awardListView, CollectionRewardsItem.Build).Fill())
        .Titled(out titleText);
}
