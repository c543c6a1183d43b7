/*
 * Draws one board at a time and keeps the character in step with the controller. Show rebuilds the
 * cells for a new map and fills the lookups that CellNode and Follow read; Follow then moves the
 * character and hides taken items without rebuilding anything. Board points are scaled to fit a
 * fixed area, centred in it, and have their y negated when they become node positions. ShowBox
 * plays a short box animation on a node of its own.
 */
namespace LanternLane.MiniGames;

/// <summary>Draws the current board: its picture, its cells and their items, and the character hopping over it.</summary>
public sealed class MonopolyBoardView(Node content, Node walkerNode, Puppet walker, Node boxNode) : Component
{
    public const float Width = 1000, Height = 1150, HopHeight = 46;
    const float BoxSeconds = MonopolyGameController.BoxSeconds;

    /// <summary>
    /// Only cells that hold an item when Show runs get an entry, so an item put on another cell
    /// later has no icon until the next Show.
    /// </summary>
    readonly List<(MonopolyGrid Grid, Node Icon)> itemIcons = [];
    readonly Dictionary<MonopolyGrid, Node> cellNodes = [];
    MonopolyMap? shown;
    /// <summary>
    /// The clip last started. Follow compares against it so that a running clip is not started
    /// again on each frame.
    /// </summary>
    string clip = "";

    public MonopolyMap? Shown => shown;

    public Node? CellNode(MonopolyGrid grid) => cellNodes.GetValueOrDefault(grid);

    public static Node Build()
    {
        var walker = new Puppet("Role/MonopolyWalker", "idle");
        var walkerNode = new Node { Scale = new(1.5f) }.With(walker).Named("Walker");
        var content = new Node().Size(Width, Height).Named("Cells");
        var box = Kit.Icon("monopoly-box-1", 220).On(Anchor.Center).Hidden().Named("Box");
        // The character stands in a layer beside the cells, not among them, because Show destroys
        // all children of the cell layer.
        return Kit.Stack(content, new Node().Size(Width, Height).With(walkerNode.On(Anchor.TopLeft, 0, 0)), box)
            .Size(Width, Height).With(new MonopolyBoardView(content, walkerNode, walker, box));
    }

    /// <summary>Lays out a board that has just become current.</summary>
    public void Show(MonopolyMap? map, MonopolyGameController controller)
    {
        shown = map;
        // Nodes and lookups are cleared together, before the null check, so that no entry points
        // to a destroyed node even when there is no new board.
        content.DestroyChildren();
        itemIcons.Clear();
        cellNodes.Clear();
        if (map is null) return;
        var board = map.Board;
        // The smaller ratio keeps the whole board inside the area without distorting it: a board
        // of 2000 by 1150 gives min(0.5, 1) = 0.5 and is drawn 1000 by 575.
        float scale = Math.Min(Width / board.Size.X, Height / board.Size.Y);
        content.AddChild(Kit.Picture(board.Art).Size(board.Size.X * scale, board.Size.Y * scale).On(Anchor.Center));
        foreach (var grid in map.Grids)
        {
            var at = Place(grid.Position, board, scale);
            var cell = Kit.Stack(Kit.Icon(CellArt(grid), 104).On(Anchor.Center)).Size(104).On(Anchor.TopLeft, at.X, -at.Y).Named(grid.Name);
            content.AddChild(cell);
            cellNodes[grid] = cell;
            if (grid.Item is { } item)
            {
                var icon = Kit.Icon(ItemArt(item), 70).On(Anchor.Center, 0, 18);
                cell.AddChild(icon);
                itemIcons.Add((grid, icon));
            }
        }
        // Places the character at once, so it is not seen at its old spot until the next frame.
        Follow(controller);
    }

    /// <summary>
    /// Turns a board point into a point of the area by adding the margin left by centring. For a
    /// 2000 by 1150 board at scale 0.5, the point (400, 200) becomes (0 + 200, 287.5 + 100) = (200,
    /// 387.5).
    /// </summary>
    static Vector2 Place(Vector2 at, MonopolyBoards.BoardMap board, float scale) =>
        new((Width - board.Size.X * scale) / 2 + at.X * scale, (Height - board.Size.Y * scale) / 2 + at.Y * scale);

    /// <summary>
    /// The key is tested before the portal type, so a keyed portal looks keyed even when it is of
    /// type Pop.
    /// </summary>
    static string CellArt(MonopolyGrid grid) => grid.Type switch
    {
        MonopolyGrid.GridType.传送门 => grid.NeedKey ? "monopoly-cell-portal-keyed" : grid.ThePortalType == MonopolyGrid.PortalType.Pop
            ? "monopoly-cell-portal-back" : "monopoly-cell-portal",
        MonopolyGrid.GridType.岔口 => "monopoly-cell-fork",
        MonopolyGrid.GridType.移动N步 => "monopoly-cell-move",
        MonopolyGrid.GridType.商店 => "monopoly-cell-shop",
        MonopolyGrid.GridType.事件 => "monopoly-cell-event",
        MonopolyGrid.GridType.宝箱翻牌 => "monopoly-cell-chest",
        _ => "monopoly-cell-item",
    };

    /// <summary>
    /// An item that is no box shows its IconPath, or its Icon when the path is empty; a box takes
    /// the picture numbered by its enum value.
    /// </summary>
    static string ItemArt(MonopolyItem item) => item.IsBox switch
    {
        MonopolyItem.BoxType.None => item.Data.IconPath == "" ? item.Data.Icon : item.Data.IconPath,
        var box => $"monopoly-box-{(int)box}",
    };

    /// <summary>Each frame: the character where the controller has it, and the items of the board as they lie.</summary>
    public void Follow(MonopolyGameController controller)
    {
        var player = controller.Player;
        // The controller may already have moved the player to another map. Its position would mean
        // nothing on this board, so the character is hidden until Show brings the right one.
        if (shown is null || player.CurrentMap != shown)
        {
            walkerNode.Active = false;
            return;
        }
        walkerNode.Active = true;
        var board = shown.Board;
        float scale = Math.Min(Width / board.Size.X, Height / board.Size.Y);
        var at = Place(player.Position, board, scale);
        // Half a sine wave: no lift at progress 0 and 1, the full 46 at 0.5. The 30 added below
        // raises the character above the cell's centre at all times.
        float lift = MathF.Sin(player.HopProgress * MathF.PI) * HopHeight;
        walkerNode.On(Anchor.TopLeft, at.X, -at.Y + lift + 30);
        // Facing scales the width only, so a negative value mirrors the character.
        walkerNode.Scale = new(1.5f * player.Facing, 1.5f);
        string want = player.Clip;
        if (want != clip)
        {
            clip = want;
            walker.Play(want, player.ClipLoops, mix: 0.15f);
        }
        // The item is read from the grid again each frame, so a cell whose item is gone or
        // inactive loses its icon without a message.
        foreach (var (grid, icon) in itemIcons) icon.Active = grid.Item is { Active: true };
    }

    public void ShowBox(MonopolyItem.BoxType box)
    {
        boxNode.Get<Image>()!.Sprite = Art.Get($"monopoly-box-{(int)box}");
        boxNode.Active = true;
        boxNode.StopTweens();
        boxNode.Scale = new(0.3f);
        // Growing takes 60% of BoxSeconds; the box then stands still for the rest before HideBox
        // removes it.
        boxNode.TweenScale(1.2f, BoxSeconds * 0.6f).Ease(Ease.OutBack);
        Run(HideBox());
    }

    IEnumerable<Wait> HideBox()
    {
        yield return Wait.Seconds(BoxSeconds);
        boxNode.Active = false;
    }
}
