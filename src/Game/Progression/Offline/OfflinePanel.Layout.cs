/*
 * Lays out the offline gold window and wires its buttons. Build fills the fields that OnShow and
 * RefreshUI use later, so it has to run before them.
 */
namespace LanternLane.Progression;

partial class OfflinePanel
{
    const string AdPlacement = "video_offline_reward";
    const int DoublingDiamonds = 10;

    Label offlineDescText = null!, descText = null!, rewardText = null!;
    ProgressBar fullness = null!;
    /// <summary>
    /// Holds the doubling row, the card offer and the Collect button, so that RefreshUI hides them
    /// together when the pool is empty.
    /// </summary>
    Node getRewardTrans = null!;
    SpecialRewardBtn specBtn = null!;

    protected override Node Build()
    {
        var doubling = SpecialRewardBtn.Build(out specBtn, AdPlacement, DoublingDiamonds, OnGet2x, small: true);
        specBtn.WatchAd = OnRewardAd;
        return Kit.Window(title: 685000, Hide,
            Kit.Picture("banner-away").Width(800),
            Kit.Row(Kit.Icon("coin", 76), Kit.Text(out rewardText, Lettering.Title)).Gap(12),
            Kit.Inset(Kit.Text(out descText), Kit.Progress(out fullness, Tone.Gold), Kit.Text(out offlineDescText, Lettering.Note)),
            Kit.Column(
                Kit.Sheet(Kit.Fact(685001, doubling)),
                POPWindows.Build(GoPayCard),
                Kit.Row(Kit.Button(685002, OnReward).Named("Collect"))).As(out getRewardTrans));
    }
}
