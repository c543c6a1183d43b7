/*
 * Lays out the mining game's screen and converts the rules' units to its pixels. ToField is the
 * one bridge between the two, used here for buried items and by Draw for whatever moves. A tap
 * anywhere on the field goes straight to the rules, which heed it only while the hook swings.
 */
namespace LanternLane.MiniGames;

partial class MiningGamePanel
{
    /// <summary>Design pixels to a unit of the game; the field is the grid and the room above it for the swing.</summary>
    const float Scale = 3, FieldWidth = 300 * Scale, FieldHeight = 440 * Scale, PivotTop = 20;

    Label integralInfo = null!, m_time = null!;
    Node field = null!, itemLayer = null!, rope = null!, hook = null!, hook2 = null!, pivot = null!;

    /// <summary>
    /// Moves the origin from the pivot to the field's lower left corner, with y still up. The pivot
    /// (0, 0) lands at (450, 1260), and the grid's corner (-150, -410) at (0, 30), which is why the
    /// grid picture sits 30 up.
    /// </summary>
    static (float X, float Y) ToField(Vector2 at) => ((at.X + 150) * Scale, FieldHeight - (PivotTop - at.Y) * Scale);

    protected override Node Build() =>
        Kit.Stack(Kit.Backdrop(), Kit.Page(ArcadeText.MiningName, OnExit,
            Kit.Row(
                Kit.Countdown(out m_time),
                Kit.Counter("Ui/Icon/Item/ArcadePoint.png", out integralInfo, null).Width(260).Named("Points")).Gap(24),
            Kit.Stack(
                    Kit.Picture("arcade-mine").Cover(),
                    Kit.Picture("arcade-grid").Size(FieldWidth, 270 * Scale).At(Anchor.BottomLeft, 0, 30),
                    Kit.Stack().Cover().As(out itemLayer),
                    Kit.Picture("arcade-rope").Size(12, 100).On(Anchor.BottomLeft).As(out rope),
                    Kit.Icon("arcade-hook", 96).On(Anchor.BottomLeft).As(out hook).Named("Hook"),
                    Kit.Icon("arcade-hook-closed", 96).On(Anchor.BottomLeft).As(out hook2).Hidden(),
                    Kit.Icon("arcade-winch", 140).On(Anchor.BottomLeft).As(out pivot))
                .Size(FieldWidth, FieldHeight).As(out field).Named("Field").OnTap(() => m_miningGame.OnCapture()),
            Kit.Text(ArcadeText.MiningHint, Lettering.Note.OneLine))).Fill().With(new CameraJammer());

    static Node ItemTemplate(MiningGame.Item item)
    {
        var (x, y) = ToField(item.Position);
        // The icon is a little wider than the circle the hook tests: radius 20 gives 144 pixels
        // against a touch circle of 120.
        var node = Kit.Icon("arcade-ore-" + item.Config.showType, item.Radius * 2.4f * Scale).On(Anchor.BottomLeft, x, y)
            .Named("item0" + item.Config.showType);
        node.Rotation = item.Turn;
        return node;
    }
}
