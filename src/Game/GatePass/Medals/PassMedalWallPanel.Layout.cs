/*
 * Builds the node tree of the medal wall and keeps references to the nodes the panel's logic
 * switches and fills. Below the wall surface two columns share one space: presentTrans with the
 * period's medal, its progress and its buttons, and beforeTrans with the grid of medals. The logic
 * keeps one of the two active at a time, and the save button below serves both.
 */
namespace LanternLane.Pass;

partial class PassMedalWallPanel
{
    /// <summary>
    /// Filled by Build through As and out, so nothing may touch these before the tree is built.
    /// getBtn, showBtn and showedBtn stand in one row because RefreshBtn picks among them by
    /// ownership and by what hangs.
    /// </summary>
    Node wall = null!, presentTrans = null!, beforeTrans = null!, beforeBtn = null!, getBtn = null!, showBtn = null!, showedBtn = null!;
    Showcase model = null!;
    ProgressBar slider = null!;
    Label info = null!, medalName = null!;
    ListView grid = null!;

    /// <summary>
    /// Clip cuts medals off at the wall's edge. The wall itself starts empty: Spawn adds the medal
    /// nodes to it later.
    /// </summary>
    protected override Node Build() =>
        Kit.Page(PassText.Medals, OnExitBtnClick,
            Kit.Surface("medal-wall").Size(WallSize.X, WallSize.Y).Named("Wall").As(out wall).Clip(),
            Kit.Text(PassText.Drag, Lettering.Fine),
            Kit.Column(
                Kit.Row(
                    Kit.Showcase(out model).Size(220).OnTap(OnMedalBtnClick).Named("Model"),
                    Kit.Column(
                        Kit.Text(out medalName, Lettering.Heading.Left),
                        Kit.Text(out info, Lettering.Note.Left),
                        Kit.Progress(out slider, Tone.Gold).Height(40),
                        Kit.Row(
                            Kit.SmallButton(PassText.Claim, OnGetBtnClick, Tone.Gold).Named("Claim").As(out getBtn),
                            Kit.SmallButton(PassText.Hang, OnShowBtnClick, Tone.Gold).Named("Hang").As(out showBtn),
                            Kit.Done(PassText.OnWall).As(out showedBtn)).Justify(Align.Start)).Gap(10).Grow()).Gap(24),
                Kit.Row(Kit.SmallButton(PassText.Earlier, OnBeforeBntnClick, Tone.Blue).Named("Before").As(out beforeBtn))).Gap(12)
                .As(out presentTrans).Grow(),
            Kit.Column(
                Kit.List(out grid, PassMedalItem.Build, columns: 4).Fill(),
                Kit.Row(Kit.SmallButton(PassText.ThisSeason, OnPresentBtnClick, Tone.Blue).Named("Present"))).As(out beforeTrans).Grow(),
            Kit.Row(Kit.Button(PassText.Save, OnSaveAllMedalBtnClick, Tone.Green).Named("Save")).Justify(Align.Center));
}
