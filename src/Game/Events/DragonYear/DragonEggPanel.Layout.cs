/*
 * Builds the egg tab and, separately, the window that celebrates the hatching. Build creates the
 * panel, makes that window first and returns the tab with the panel attached; the caller has to
 * place both nodes. All views are created once and kept in fields, and RefreshUI later switches
 * between them and fills in the numbers.
 */
namespace LanternLane.Events;

partial class DragonEggPanel
{
    ProgressBar slider = null!;
    PriceTag resetCostText = null!;
    Label resetCountText = null!, fragmentsText = null!, outText = null!;
    ListView listView = null!;
    /// <summary>
    /// maxNode replaces normalNode once the dragon has hatched. Before that, taskView shows while
    /// the egg is growing and finishView once it is full, never both.
    /// </summary>
    Node maxNode = null!, normalNode = null!, taskView = null!, finishView = null!, showDragonView = null!, dailyView = null!;
    /// <summary>
    /// Filled by Stages in the order of stageConfigs, so a picture's position is its stage number,
    /// which RefreshUI relies on.
    /// </summary>
    readonly List<Node> stagePictures = [];

    /// <param name="hatched">The window that shows the dragon hatched, laid over the whole of the fair's page and dimming its Play,
    /// as its other windows are: over the egg's tab alone, it left the Play above it standing green beside its Collect.</param>
    public static Node Build(out DragonEggPanel panel, out Node hatched)
    {
        panel = new DragonEggPanel();
        hatched = panel.HatchedWindow();
        return panel.Assemble().With(panel);
    }

    Node Assemble() =>
        Kit.Column(
                Kit.Sheet(
                    Kit.Row(
                        Kit.Stack(Stages()).Size(230, 250),
                        Kit.Column(
                            Kit.Text(DragonYearTexts.EggInfo, Lettering.Note.Left),
                            Kit.Progress(out slider, Tone.Gold).Fill(),
                            Kit.Row(
                                Kit.Column(Kit.Counter("dragon-shard", out fragmentsText, null).Width(220),
                                    Kit.Text(DragonYearTexts.Fragments, Lettering.Fine.OneLine)).Gap(2),
                                Kit.Space(),
                                Kit.Button(DragonYearTexts.Feed, OnScoreConvertPoint, Tone.Gold).Named("Feed")).Gap(12).As(out taskView),
                            Kit.Row(Kit.Text(DragonYearTexts.EggFull, Lettering.Body.Left).Grow(),
                                Kit.Button(DragonYearTexts.Hatch, OnGetDragon, Tone.Gold).Named("Hatch")).Gap(16).As(out finishView).Hidden())
                            .Gap(14).Grow()).Gap(18).As(out normalNode),
                    Kit.Row(Kit.Figure(DragonRole.Figure(), 1.2f), Kit.Text(out outText, Lettering.Body.Left).Grow()).Gap(18)
                        .Named("Hatched").As(out maxNode).Hidden()),
                Kit.Column(
                        Kit.Row(Kit.Text(DragonYearTexts.DailyTasks, Lettering.Heading.Left).Grow(),
                            Kit.Text(out resetCountText, Lettering.Small.OneLine),
                            Kit.SmallButton(RefreshTasks, Tone.Blue, Kit.Text(DragonYearTexts.Redraw, Tone.Blue.Letters(Lettering.Body.OneLine)),
                                Kit.Price(out resetCostText, Tone.Blue.Letters(Lettering.Body))).Named("Redraw")).Gap(12),
                        Kit.List(out listView, DragonTaskCell.Build).Fill())
                    .Gap(10).Fill().As(out dailyView))
            .Gap(16).Fill();

    /// <summary>
    /// Not built hidden: OnShow hides it, and OnGetDragon shows it after a hatching. Closing and
    /// collecting do the same thing, since the dragon is already unlocked by then.
    /// </summary>
    Node HatchedWindow() =>
        Kit.Overlay(Kit.Window(DragonYearTexts.Hatched, OnCloseHatched,
                Kit.Stack(Kit.Sunburst(520), Kit.Figure(DragonRole.Figure(), 1.6f).On(Anchor.Center)).Size(460, 330),
                Kit.Text(DragonYearTexts.HatchedInfo, Lettering.Body),
                Kit.Row(Kit.Button(DragonYearTexts.Collect, OnCloseHatched).Named("Ok"))))
            .Named("HatchedView").As(out showDragonView);

    /// <summary>
    /// An iterator, so its body runs only as the stack reads it. It must be read once, because a
    /// second pass would add every picture to stagePictures again.
    /// </summary>
    IEnumerable<Node> Stages()
    {
        foreach (var stage in stageConfigs)
        {
            // Starts hidden until RefreshUI picks one. At 160 points the running totals are 150
            // and then 350, so stage 1 shows, the second picture.
            var picture = Kit.Picture(stage.ShowNode).Size(230, 250).Hidden();
            stagePictures.Add(picture);
            yield return picture;
        }
    }
}
