/*
 * Builds the puzzle tab's nodes and fills the fields that SelectGroup later writes to. The dimmed
 * whole picture lies at the bottom, the four pieces cover it in a two-by-two grid, and the frame
 * goes on top, so a missing piece lets the dark picture show through.
 */
namespace LanternLane.Events;

partial class FireflyPuzzlePanel
{
    const float PictureSize = 560;
    const int RedeemText = 730077, GotText = 730078;

    /// <summary>
    /// Indexed like config.debris; the array must exist before Layout runs, because Piece writes
    /// each image into its slot.
    /// </summary>
    readonly Image[] debrisImages = new Image[FireflyPuzzleGameData.debris_unit];
    Image wholeImage = null!;
    /// <summary>
    /// Both start hidden, and SelectGroup never shows them together, as CanGetReward is false once
    /// the reward is taken.
    /// </summary>
    Node rewardBtn = null!, gotMark = null!;
    Label dishText = null!;
    ListView groupListView = null!;

    public static Node Build(out FireflyPuzzlePanel panel)
    {
        panel = new FireflyPuzzlePanel();
        return panel.Layout();
    }

    Node Layout() => Kit.Column(
            Kit.Well(
                Kit.Row(
                    Kit.IconButton("sign-previous", OnPrev, 88).Named("Prev"),
                    Kit.Stack(
                        Kit.Picture(out wholeImage).Cover(),
                        Kit.Grid(2, Piece(0), Piece(1), Piece(2), Piece(3)).Gap(0).Cover(),
                        Kit.Picture("firefly-frame").Cover()).Size(PictureSize),
                    Kit.IconButton("sign-next", OnNext, 88).Named("Next")).Gap(16).Justify(Align.Center)),
            Kit.Row(
                Kit.Text(out dishText, Lettering.Body.Left).Grow(),
                Kit.Button(RedeemText, OnGetReward, Tone.Gold).Named("Redeem").As(out rewardBtn).Hidden(),
                Kit.Done(GotText).As(out gotMark).Hidden()).Height(108),
            Kit.Strip(out groupListView, FireflyPuzzleItem.Build).Height(190))
        .Gap(16).Fill().With(this);

    /// <summary>Each piece is a quarter of the picture, in reading order.</summary>
    Node Piece(int index) => Kit.Stack(Kit.Picture(out debrisImages[index]).Cover()).Size(PictureSize / 2);
}
