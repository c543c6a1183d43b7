namespace LanternLane.Progression;

/// <summary>The reward tiers of a person or dish collection.</summary>
public sealed class CollectionGiftPanel : BaseUI
{
    Label titleText = null!, descText = null!;
    ProgressBar slider = null!;
    ListView awardListView = null!;

    public sealed record Args(CollectionTag Tag, int TitleID, int DescID, int OwnCount, int AllCount);

    protected override void OnShow(object? arg)
    {
        var args = (Args)arg!;
        titleText.Text = LocalizationManager.GetString(args.TitleID);
        descText.Text = LocalizationManager.GetString(args.DescID);
        slider.Show(args.OwnCount, args.AllCount);
        var tiers = CollectionPersonAndDishManager.Instance.GetRwardsConfigs(args.Tag);
        awardListView.Show(tiers, (CollectionRewardsItem item, CollectionRewardsConfig tier) => item.SetItem(args.OwnCount, tier));
    }

    protected override Node Build() =>
        Kit.Page("", Hide,
            Kit.Row(Kit.Icon("icon-gift", 130), Kit.Column(Kit.Text(out descText), Kit.Progress(out slider, Tone.Gold)).Gap(12).Grow())
                .Pad(16, 0),
            Kit.List(out awardListView, CollectionRewardsItem.Build).Fill())
        .Titled(out titleText);
}
