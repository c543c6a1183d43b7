/*
 * Turns touch events into calls on the board view and the game controller. A press squeezes and
 * selects, a click asks for output and may start or finish a double-click, and a drag lifts a
 * piece and then merges or swaps it. Each handler finds its tile by climbing from the touched
 * node, and ignores the touch where there is none. The only state kept between events is the
 * lifted piece and the double-click's moment.
 */
namespace LanternLane.MiniGames;

/// <summary>Turns touches on the board into selections, outputs, uses, moves and merges.</summary>
public sealed class FusionDrag(FusionBoardView board) : Component, IPressHandler, IClickHandler, IDragHandler
{
    const float DoubleClickSeconds = 0.85f;

    FusionItem? dragged;
    float doubleClickEnd;

    /// <summary>The piece whose click opened the double-click's moment: only a second click on the same piece cashes it, so that a
    /// coin clicked just after the red envelope beside it is selected, not spent.</summary>
    FusionRuntimeItemData? firstClicked;

    static FusionGameController Game => FusionGameController.Instance;

    public void OnPress(Touch touch)
    {
        if (GridOf(touch.Target) is not { Item: not null } grid) return;
        board.WidgetAt(grid.Cell)?.Squeeze();
        Msg.FusionGridSelelcted.Send(grid);
    }

    public void OnRelease(Touch touch) { }

    public void OnClick(Touch touch)
    {
        if (GridOf(touch.Target) is not { Item: { IsBox: false } item } grid) return;
        board.OutputOrigin = grid.Node.WorldPosition;
        Game.Output(item);
        // A locked piece can still be asked for output, but it neither opens nor completes a
        // double-click.
        if (item.IsLock) return;

        // A click at 10.00 s opens the moment until 10.85. The same piece clicked at 10.50 reaches
        // the branch below, while a later click, or one on another piece, starts a new moment.
        // Clearing both values after a use makes a third quick click count as a first.
        if (Time.Now >= doubleClickEnd || firstClicked != item)
        {
            (doubleClickEnd, firstClicked) = (Time.Now + DoubleClickSeconds, item);
        }
        else if (item.Config.award.Length >= 2 && item.Reward != FusionRewardType.None)
        {
            board.Use(grid.Cell);
            (doubleClickEnd, firstClicked) = (0, null);
        }
    }

    public void OnDragStart(Touch touch)
    {
        if (GridOf(touch.Target) is not { Item: { IsFree: true } item } grid) return;
        dragged = board.WidgetAt(grid.Cell);
        dragged?.Lift();
        foreach (var other in board.Grids) other.Inviting = other.Item is { IsBox: false } twin && item.MergesWith(twin);
    }

    public void OnDrag(Touch touch) => dragged?.Node.WorldPosition = Screen.ToInterface(touch.Position);

    public void OnDragEnd(Touch touch)
    {
        // Taken before LetGo clears the field. LetGo must also come before the swap, because a
        // piece that is still lifted only records its new home and does not glide there.
        var item = dragged?.Data;
        LetGo();
        // The piece may have left the board during the drag, so its cell is looked up now and not
        // remembered from the start.
        if (item is null || Game.CellOf(item) is not { } from || GridOf(Input.NodeAt(touch.Position)) is not { } target) return;
        if (target.Cell == from || Game.Fusion(from, target.Cell)) return;

        Game.Swap(from, target.Cell);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Tap);
        // Tiles read their piece live from the controller, so this selects the target only if the
        // piece really arrived there.
        if (target.Item == item) Msg.FusionGridSelelcted.Send(target);
    }

    /// <summary>
    /// Covers a drag cut short by the board going away: the piece glides home and no tile stays
    /// lit.
    /// </summary>
    protected override void OnDisable() => LetGo();

    static FusionGrid? GridOf(Node? node) => node?.GetAbove<FusionGrid>();

    void LetGo()
    {
        dragged?.PutDown();
        dragged = null;
        foreach (var grid in board.Grids) grid.Inviting = false;
    }
}
