/*
 * Builds the map window: three meadow views stacked in one place, a walking button for each, and
 * one confirm window with a column for walking and a column for playing. Build also fills
 * mapItemDatas, which ShowMap needs to switch the views and to find the current stages. Taps on
 * signs and walking buttons only open the confirm window; energy is spent from its buttons.
 */
namespace LanternLane.Events;

partial class FireflyMapPanel
{
    const int TitleText = 730080, ConfirmTitleText = 730081, JumpCostText = 730090, StageText = 730091, CancelText = 730047;
    const int GoText = 730092, PlayText = 730093, WalkText = 730094;

    /// <summary>
    /// The order follows MapType from 1, and StageSpots and Stages are indexed alike, so a new
    /// meadow needs an entry in all three.
    /// </summary>
    static readonly string[] MapPictures = ["firefly-map-camp", "firefly-map-forest", "firefly-map-lake"];

    /// <summary>Where the stage signs stand on each meadow, from its bottom left corner.</summary>
    static readonly Vector2[][] StageSpots = [[new(260, 330), new(650, 640)], [new(700, 300), new(300, 700)], [new(280, 420), new(680, 760)]];

    Label fireflyApText = null!, fireflyCoinText = null!, confirmText = null!, jumpText = null!;
    Node anim = null!, confirmPanel = null!, jumpMapTrans = null!, playGameTrans = null!;

    protected override Node Build()
    {
        var maps = new List<Node>();
        var jumps = new List<Node>();
        for (int index = 0; index < MapPictures.Length; index++)
        {
            var type = (MapType)(index + 1);
            // The tap handler captures typeIdx, a fresh local on each turn; index itself would
            // have reached 3 by the time of a tap.
            int typeIdx = index + 1;
            var map = Kit.Stack([
                    Kit.Picture(MapPictures[index]).Cover(),
                    Kit.Pill(Kit.Text(MapNameText(type), Lettering.Light.OneLine)).Pad(28, 8).At(Anchor.TopLeft, 28, -96),
                    .. StageButtons(index)])
                .Cover().Named(type.ToString());
            var jump = Kit.SmallButton(MapNameText(type), () => OnJumpMap(typeIdx), Tone.Blue).Named($"To{typeIdx}");
            maps.Add(map);
            jumps.Add(jump);
            mapItemDatas.Add(new(type, map, jump, Stages[index]));
        }

        // The walking and playing columns share the window, and ShowConfirmPanel leaves just one
        // of them active, so a third kind of question needs its own column and a case there.
        return Kit.Stack(
                Kit.Page(TitleText, OnClosePanel,
                    Kit.Row(
                        Kit.Counter("firefly-energy", out fireflyApText, null).Width(240),
                        Kit.Counter(FireflyManager.Coin.Icon, out fireflyCoinText, null).Width(240)).Gap(24),
                    Kit.Stack(maps).Fill().As(out anim),
                    Kit.Row([Kit.Text(WalkText, Lettering.Small.OneLine), .. jumps]).Gap(16)),
                Kit.Overlay(Kit.Window(ConfirmTitleText, HideConfirmPanel,
                        Kit.Column(
                            Kit.Text(out jumpText, Lettering.Body),
                            Kit.Row(Kit.Button(CancelText, HideConfirmPanel, Tone.Gold), Kit.Button(GoText, OnJumpToMap).Named("ConfirmJump")).Gap(24))
                            .Gap(24).As(out jumpMapTrans),
                        Kit.Column(
                            Kit.Row(Kit.Icon("firefly-energy", 72), Kit.Text(out confirmText, Lettering.Large.OneLine)).Gap(10),
                            Kit.Row(Kit.Button(CancelText, HideConfirmPanel, Tone.Gold), Kit.Button(PlayText, OnPlayGame).Named("ConfirmPlay")).Gap(24))
                            .Gap(24).As(out playGameTrans)))
                    .As(out confirmPanel))
            .Fill();
    }

    IEnumerable<Node> StageButtons(int map)
    {
        for (int stage = 0; stage < Stages[map].Length; stage++)
        {
            // Copied for the handler, since stage goes on counting: with two stages, both signs
            // would otherwise pass 2, past the end of StageDatas.
            int idx = stage;
            // Stages[map] sets the number of signs, so StageSpots[map] must hold at least as many
            // points, or the index throws.
            var spot = StageSpots[map][stage];
            yield return Kit.Surface("kit-sheet",
                    Kit.Icon("firefly-jar", 96),
                    Kit.Text(LocalizationManager.GetString(StageText, stage + 1), Lettering.Small.OneLine),
                    Kit.Row(Kit.Icon("firefly-energy", 40), Kit.Text(Stages[map][stage].PlayCost.ToString(), Lettering.Small.OneLine)).Gap(4))
                .Pad(16, 10).Gap(2).OnTap(() => OnFireflyGamePanel(idx)).Named($"Stage{stage + 1}").On(Anchor.BottomLeft, spot.X, spot.Y);
        }
    }
}
