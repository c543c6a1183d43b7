/*
 * Builds the catching field, its countdown and coin counter, and the reward window over them.
 * Build fills the fields that the panel's logic writes to, while MapBackgrounds looks the three
 * backgrounds up by name once the tree is awake. FireflyTemplate makes one tappable firefly
 * whenever the panel's pool is empty.
 */
namespace LanternLane.Events;

partial class FireflyGamePanel
{
    const int TitleText = 730083, RewardTitleText = 730084, OkText = 730051, HintText = 730095;

    Node[] mapBgTrans = [];
    Node fireflyLayer = null!, randomRangeRect = null!, rewardView = null!;
    Label timeText = null!, fireflyCoinText = null!, rewardNumText = null!;

    /// <summary>
    /// The range rectangle and the firefly layer have the same margins, so a point drawn inside the
    /// one can serve as an offset in the other; change both together.
    /// </summary>
    protected override Node Build() => Kit.Stack(
            Kit.Page(TitleText, OnClosePanel,
                Kit.Row(
                    Kit.Countdown(out timeText),
                    Kit.Counter(FireflyManager.Coin.Icon, out fireflyCoinText, null).Width(240)).Gap(24),
                Kit.Stack(
                        Kit.Picture("firefly-night-camp").Cover().Named("Camp"),
                        Kit.Picture("firefly-night-forest").Cover().Named("Forest"),
                        Kit.Picture("firefly-night-lake").Cover().Named("Lake"),
                        Kit.Stack().Cover().Margin(60, 80, 140, 160).As(out randomRangeRect),
                        Kit.Stack().Cover().Margin(60, 80, 140, 160).As(out fireflyLayer))
                    .Fill().Named("Field"),
                Kit.Text(HintText, Lettering.Note.OneLine)),
            Kit.Overlay(Kit.Window(RewardTitleText, OnHideRewardView,
                    Kit.Stack(Kit.Sunburst(360), Kit.Icon("firefly-jar", 220).On(Anchor.Center)).Height(300),
                    Kit.Row(Kit.Icon(FireflyManager.Coin.Icon, 72), Kit.Text(out rewardNumText, Lettering.Large.OneLine)).Gap(10),
                    Kit.Row(Kit.Button(OkText, OnHideRewardView).Named("Ok"))))
                .As(out rewardView))
        .Fill()
        .With(new MapBackgrounds(this));

    /// <summary>The three night backgrounds, one per meadow, in the order of the meadows.</summary>
    sealed class MapBackgrounds(FireflyGamePanel panel) : Component
    {
        protected override void OnAwake()
        {
            // These names must match the ones given in Build; index 0 is the camp, for map type 1.
            var field = Node.Find("Field")!;
            panel.mapBgTrans = [field.Find("Camp")!, field.Find("Forest")!, field.Find("Lake")!];
        }
    }

    static Node FireflyTemplate()
    {
        // The outer node carries position, alpha and stage size, and the inner glow its pulse, so
        // neither scale overwrites the other.
        var firefly = new Firefly();
        var glow = Kit.Icon("firefly-bug", 120);
        firefly.Glow = glow;
        return Kit.Stack(glow).Size(120).On(Anchor.BottomLeft).With(firefly).OnTap(firefly.OnCatch).Named("Firefly");
    }
}
