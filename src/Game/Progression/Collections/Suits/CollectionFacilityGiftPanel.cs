namespace LanternLane.Progression;

/// <summary>The gifts of the suit that it is given: pieces that are earned by owning enough of the others.</summary>
public sealed class CollectionFacilityGiftPanel : BaseUI
{
    NewSuitConfig suit = null!;
    Label titleText = null!;
    Image icon = null!;
    ProgressBar slider = null!;
    Node grid = null!;

    protected override void OnShow(object? arg)
    {
        suit = (NewSuitConfig)arg!;
        Refresh();
    }

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Picture(out icon).Height(400),
            Kit.Text(673030, Lettering.Note),
            Kit.Progress(out slider, Tone.Gold),
            Kit.Well(Kit.Grid(3).As(out grid)))
        .Titled(out titleText);

    // A gift is itself a piece of the suit, so claiming one can bring the next within reach.
    void Refresh()
    {
        var rewards = PictorialBookManager.Instance.GetRewards(suit)!;
        titleText.Text = LocalizationManager.GetString(suit.name);
        icon.Show(rewards.icon);
        slider.Show(PictorialBookManager.Instance.GetOwnFacilityCount(suit, only12L: true), suit.facilitys.Length);
        UtilTool.FillClones(CollectionFacilityGiftItem.Build, grid, [.. Enumerable.Range(0, rewards.rewardsID.Length)],
            (CollectionFacilityGiftItem item, int tier) => item.SetItem(suit, rewards, tier, Refresh));
    }
}
