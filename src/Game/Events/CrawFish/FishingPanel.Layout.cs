/*
 * Lays out the fishing game: counters on top, the pond with its angler in the middle, the cast and
 * hook buttons below, and a prize window over the whole page. Build only creates the nodes and
 * keeps the changing ones in fields; Init, OnCast, OnHook and OnUpdate then switch them by stage.
 * Init must therefore put every stage-dependent node added here back to its resting state.
 */
namespace LanternLane.Events;

partial class FishingPanel
{
    const int TitleText = 730049, BiteText = 730026, RunawayText = 730025, CastText = 730023, HookText = 730024;
    const int CatchText = 730050, OkText = 730051, HintText = 730052;

    Puppet skeletonGraphic = null!;
    Label crawFishCoinText = null!, baitText = null!, text1 = null!, text2 = null!;
    /// <summary>
    /// castBtn and hookBtn hold the rows around the buttons, not the buttons themselves, so
    /// switching them hides the row and its button together.
    /// </summary>
    Node castBtn = null!, hookBtn = null!, hookingTrans = null!, runawayTrans = null!, maskTrans = null!, rewardView = null!;
    Node coinTrans = null!;
    ProgressBar hookingSlider = null!;
    Image rewardIconImage = null!;

    /// <summary>
    /// The two button rows share one stack, so that hooking takes the place of casting. The prize
    /// window is not hidden here; OnShow does that through HideRewardView. Closing the page goes
    /// through OnClosePanel instead of a plain Hide, because the home music has to be resumed.
    /// </summary>
    protected override Node Build() => Kit.Stack(
            Kit.Page(TitleText, OnClosePanel,
                Kit.Row(
                    Kit.Counter("Ui/Icon/Item/Bait.png", out baitText, null).Width(260),
                    Kit.Counter(CrawFishManager.Coin.Icon, out crawFishCoinText, null).Width(260)).Gap(24),
                Kit.Stack(
                        Kit.Picture("crawfish-pond").Cover(),
                        Kit.Figure(skeletonGraphic = new Puppet(CrawFishTemplates.AnglerLook, "idle"), 2.4f).At(Anchor.BottomLeft, 200, 250),
                        Kit.Column(
                                Kit.Text(BiteText, Lettering.Banner.OneLine),
                                Kit.Progress(out hookingSlider, Tone.Gold).Width(520))
                            .Gap(12).At(Anchor.Top, 0, -90).As(out hookingTrans).Hidden(),
                        Kit.Pill(Kit.Text(RunawayText, Lettering.Light.OneLine)).Pad(30, 10).At(Anchor.Top, 0, -120)
                            .As(out runawayTrans).Hidden(),
                        Kit.Stack().Cover().Solid().As(out maskTrans).Hidden())
                    .Fill(),
                Kit.Text(HintText, Lettering.Note.OneLine),
                Kit.Stack(
                    Kit.Row(Kit.Button(CastText, OnCast).Named("Cast")).As(out castBtn),
                    Kit.Row(Kit.Button(HookText, OnHook, Tone.Red).Named("Hook")).As(out hookBtn).Hidden())),
            Kit.Overlay(Kit.Window(CatchText, OnHideRewardView,
                    Kit.Stack(Kit.Sunburst(360), Kit.Icon(out rewardIconImage, 200).On(Anchor.Center)).Height(300),
                    Kit.Text(out text1, Lettering.Large.OneLine),
                    Kit.Row(Kit.Icon(CrawFishManager.Coin.Icon, 56).As(out coinTrans), Kit.Text(out text2, Lettering.Golden.OneLine)).Gap(8),
                    Kit.Row(Kit.Button(OkText, OnHideRewardView).Named("Ok"))))
                .As(out rewardView))
        .Fill();
}
