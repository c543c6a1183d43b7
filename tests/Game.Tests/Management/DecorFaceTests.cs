using System.Xml.Linq;
using SkiaSharp;

namespace LanternLane.Game.Tests;

/// <summary>No decor piece of the hall or the kitchen, in any look, is drawn over the face of a guest seated facing the room or of a worker
/// at his post.</summary>
public sealed class DecorFaceTests
{
    /// <summary>A face, in world units from the feet or the seat: half its width, its chin and its brow.</summary>
    const float FaceHalfWidth = 0.4f, StandingChin = 0.8f, StandingBrow = 1.75f, SeatedChin = 0.5f, SeatedBrow = 1.3f;

    static readonly RestaurantRegion[] Rooms = [RestaurantRegion.大堂, RestaurantRegion.厨房];

    /// <summary>The pieces that stand about for their looks: the ornaments, the counter with its register, and the props that come
    /// with a wall or a floor.</summary>
    static readonly FacilityType[] Decor = [FacilityType.地上摆件, FacilityType.桌上摆件, FacilityType.收银台, FacilityType.墙, FacilityType.地砖];

    [Theory]
    [InlineData("bamboo"), InlineData("lantern"), InlineData("porcelain"), InlineData("blossom"), InlineData("imperial")]
    public void NoPieceIsDrawnOverAFace(string theme)
    {
        using var game = GameDriver.AtStar(18);
        HouseShots.Furnish(theme);
        game.Step(5);

        var rooms = FacilityInstanceManager.Instance.GetAllFacility().Where(slot => Rooms.Contains(slot.Region)).ToList();
        var faces = rooms.SelectMany(slot => slot.Node.AllBelow<Seat>()).Where(seat => seat.RoleDir != DestinationDir.Back)
            .Select(seat => (Who: seat.Node.Path, Feet: seat.Node.WorldPosition, Face: Face(seat.Node.WorldPosition, SeatedChin, SeatedBrow)))
            .Concat(HouseLayout.Current.Posts.Where(post => Rooms.Contains((RestaurantRegion)post.Area))
                .SelectMany(post => post.Stands)
                .Select(stand => (Who: $"the post at {stand.X}, {stand.Y}", Feet: new Vector2(stand.X, stand.Y),
                    Face: Face(new(stand.X, stand.Y), StandingChin, StandingBrow))))
            .ToList();
        Assert.NotEmpty(faces);

        var covered = new List<string>();
        foreach (var piece in rooms.Where(slot => Decor.Contains(slot.Category)).SelectMany(slot => slot.Node.AllBelow<SpriteView>()))
        {
            if (piece is not { Sprite: { } sprite, Node: { ActiveInTree: true } node }) continue;
            if (DepthOf(node) is not { Layer: DepthLayer.Standing } depth) continue;
            float sortsAt = node.WorldPosition.Y + depth.PivotY;
            foreach (var (who, feet, face) in faces)
                if (sortsAt < feet.Y && Covers(sprite, node, face)) covered.Add($"{node.Path} over {who}");
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>The props that a kitchen floor stands by the stove, by their box in design pixels about their foot.</summary>
    static readonly Dictionary<string, Rect> StoveProps = new() { ["firewood"] = new(-40, -67, 80, 76), ["steamer-stack"] = new(-40, -110, 80, 110) };

    /// <summary>The parts that a kitchen floor stands by the back wall: a stack of firewood, drawn under everybody, and a rack.</summary>
    static readonly string[] FloorPartsByTheWall = ["firewood", "noodle-rack"];

    /// <summary>A worker's head with its hat, in world units from the feet; wide enough for the lean of one who faces the side.</summary>
    const float HeadHalfWidth = 0.6f, HatTop = 2.5f;

    /// <summary>How long the kitchen is watched for where its workers stand still, and how long one stands at a spot before he counts.</summary>
    const float WatchedSeconds = 600, StillSeconds = 2;

    static Rect Head(Vector2 feet) => new(feet.X - HeadHalfWidth, feet.Y + StandingChin, 2 * HeadHalfWidth, HatTop - StandingChin);

    /// <summary>The head and hat of a worker at every stand of every post in the kitchen.</summary>
    static List<(string Who, Rect Head)> PostHeads() => HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房)
        .SelectMany(post => post.Stands).Select(stand => ($"the post at {stand.X}, {stand.Y}", Head(new(stand.X, stand.Y)))).ToList();

    /// <summary>The head and hat of every worker standing still in the kitchen: at every stand of every post, and wherever one stands
    /// idle, at his post or stepped aside from it, with the kitchen in view over some minutes of play.</summary>
    static List<(string Who, Rect Head)> StillHeads(GameDriver game)
    {
        var heads = PostHeads();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
        var stillFor = new Dictionary<Staff, float>();
        var counted = new HashSet<(Staff, Vector2)>();
        for (float watched = 0; watched < WatchedSeconds; watched += 0.5f)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                var feet = worker.Node.WorldPosition;
                bool still = worker.IsShown && worker.Node.ActiveInTree && worker.ReachedEndOfPath && worker.CurrentState == StaffState.StaffStateIdle
                    && Restaurant.Current.Configuration.GetRegion(feet) == RestaurantRegion.厨房;
                stillFor[worker] = still ? stillFor.GetValueOrDefault(worker) + 0.5f : 0;
                if (stillFor[worker] >= StillSeconds && counted.Add((worker, feet)))
                    heads.Add(($"{worker.Node.Name} {worker.CurrentState} at {feet.X:0.00}, {feet.Y:0.00}", Head(feet)));
            }
        }
        return heads;
    }

    /// <summary>The floor's props by the back wall stand clear of the head and hat of every worker standing still in the kitchen, at
    /// his post or idle beside it, with each floor and stove of the first stars and of a later one: the floor is drawn under him,
    /// but a stack standing behind his hat looks as if it sat on it. So does the noodle rack that the floor stands there.</summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(15)]
    public void NoStovePropStandsBehindAWorkersHead(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Step(5);
        var heads = StillHeads(game);
        var kitchen = FacilityInstanceManager.Instance.GetAllFacility().Where(slot => slot.Region == RestaurantRegion.厨房).ToList();
        var floorSlot = kitchen.Single(slot => slot.Category == FacilityType.地砖);
        var floor = floorSlot.Node.AllBelow<SpriteView>()
            .Single(view => view.Node.ActiveInTree && view.Sprite?.Name.StartsWith("kitchen-floor-") == true);
        var picture = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "content", "art", "house", "floors.svg")).Descendants()
            .Single(element => (string?)element.Attribute("id") == floor.Sprite!.Name);
        var drawnIn = picture.Descendants().Where(element => element.Name.LocalName == "use" && StoveProps.ContainsKey(element.Attribute("href")!.Value.TrimStart('#'))).ToList();
        var parts = floorSlot.Node.AllBelow<SpriteView>().Where(view => view is { Sprite: not null, Node.ActiveInTree: true } && FloorPartsByTheWall.Contains(view.Node.Name)).ToList();
        Assert.True(drawnIn.Count + parts.Count > 0);
        var behind = new List<string>();
        // A prop drawn in the floor picture, or one that the floor stands as a drawing of its own, counts by its box with its shadow.
        void Check(string prop, string where, Func<Vector2, Vector2> world)
        {
            var box = StoveProps[prop];
            var drawn = Rect.Between(world(box.Min), world(box.Max));
            behind.AddRange(heads.Where(head => drawn.Overlaps(head.Head)).Select(head => $"the {prop} of {where} at {drawn} behind {head.Who}"));
        }
        foreach (var use in drawnIn)
        {
            var at = use.Attribute("transform")!.Value.Split(['(', ' ', ')'], StringSplitOptions.RemoveEmptyEntries)[1..3].Select(number => float.Parse(number, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            var bounds = floor.Sprite!.Bounds;
            Check(use.Attribute("href")!.Value.TrimStart('#'), floor.Sprite.Name,
                pixel => floor.Node.ToWorld(new((at[0] + pixel.X + bounds.Left) / Screen.PixelsPerUnit, -(at[1] + pixel.Y + bounds.Top) / Screen.PixelsPerUnit)));
        }
        foreach (var part in parts)
        {
            if (StoveProps.ContainsKey(part.Node.Name))
            {
                Check(part.Node.Name, floor.Sprite!.Name, pixel => part.Node.ToWorld(new(pixel.X / Screen.PixelsPerUnit, -pixel.Y / Screen.PixelsPerUnit)));
                continue;
            }
            var covers = Coverage(part.Sprite!, part.Node);
            behind.AddRange(heads.Where(head => covers(head.Head)).Select(head => $"the {part.Node.Name} at {part.Node.WorldPosition} behind {head.Who}"));
        }
        Assert.True(behind.Count == 0, string.Join("\n", behind));
    }

    static Rect Face(Vector2 feet, float chin, float brow) => new(feet.X - FaceHalfWidth, feet.Y + chin, 2 * FaceHalfWidth, brow - chin);

    /// <summary>The depth that a node sorts by: its own or that of the nearest node above it that has one.</summary>
    static Depth? DepthOf(Node? node) => node is null ? null : node.Depth ?? DepthOf(node.Parent);

    /// <summary>Whether a drawing has a solid pixel within a world rectangle.</summary>
    static bool Covers(Sprite sprite, Node node, Rect face) => Coverage(sprite, node)(face);

    /// <summary>Whether a drawing has a solid pixel within a world rectangle, for many rectangles: it is painted once.</summary>
    static Func<Rect, bool> Coverage(Sprite sprite, Node node)
    {
        var bounds = sprite.Bounds;
        var bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            sprite.Paint(canvas);
        }
        return face =>
        {
            var corners = new[] { face.Min, face.Max, new(face.Min.X, face.Max.Y), new(face.Max.X, face.Min.Y) }
                .Select(corner => node.ToLocal(corner) * new Vector2(Screen.PixelsPerUnit, -Screen.PixelsPerUnit)).ToArray();
            int left = (int)MathF.Max(corners.Min(c => c.X), bounds.Left), right = (int)MathF.Min(corners.Max(c => c.X), bounds.Right);
            int top = (int)MathF.Max(corners.Min(c => c.Y), bounds.Top), bottom = (int)MathF.Min(corners.Max(c => c.Y), bounds.Bottom);
            for (int y = top; y < bottom; y++)
                for (int x = left; x < right; x++)
                    if (bitmap.GetPixel(x - (int)bounds.Left, y - (int)bounds.Top).Alpha > 128) return true;
            return false;
        };
    }

    /// <summary>The hall's railing stands beside the counter, not behind it: in each of its looks it draws nothing within the figure of
    /// the cashier at either stand of her post, nor within the lucky cat on the counter. It once ran across the hall at the height
    /// of her chest, as if she stood inside the fence, and behind the cat.</summary>
    [Theory]
    [InlineData("bamboo"), InlineData("lantern"), InlineData("imperial")]
    public void TheRailingRunsClearOfTheCashierAndTheLuckyCat(string theme)
    {
        const int CashierJob = 3;
        using var game = GameDriver.AtStar(18);
        HouseShots.Furnish(theme);
        game.Step(5);
        var hall = FacilityInstanceManager.Instance.GetAllFacility().Where(slot => slot.Region == RestaurantRegion.大堂).ToList();
        var railing = hall.Single(slot => slot.Category == FacilityType.中央围栏).Node.AllBelow<SpriteView>()
            .Single(view => view is { Sprite: not null, Node.ActiveInTree: true });
        var cat = hall.Single(slot => slot.Category == FacilityType.招财猫).Node.AllBelow<SpriteView>()
            .Single(view => view is { Sprite: not null, Node.ActiveInTree: true });
        var shapes = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.大堂 && post.Jobs.Contains(CashierJob))
            .SelectMany(post => post.Stands)
            .Select(stand => ($"the cashier at {stand.X}, {stand.Y}", new Rect(stand.X - HeadHalfWidth, stand.Y, 2 * HeadHalfWidth, HatTop)))
            .Append(("the lucky cat", WorldBox(cat.Sprite!, cat.Node))).ToList();
        Assert.Equal(3, shapes.Count);
        var covers = Coverage(railing.Sprite!, railing.Node);
        var covered = shapes.Where(shape => covers(shape.Item2)).Select(shape => shape.Item1).ToList();
        Assert.True(covered.Count == 0, $"the railing is drawn within {string.Join(", ", covered)}");
    }

    /// <summary>The world box of a drawing as its node places it.</summary>
    static Rect WorldBox(Sprite sprite, Node node)
    {
        var b = sprite.Bounds;
        var corners = new Vector2[] { new(b.Left, b.Top), new(b.Right, b.Bottom), new(b.Left, b.Bottom), new(b.Right, b.Top) }
            .Select(pixel => node.ToWorld(pixel / new Vector2(Screen.PixelsPerUnit, -Screen.PixelsPerUnit))).ToArray();
        var min = new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y));
        return new(min.X, min.Y, corners.Max(c => c.X) - min.X, corners.Max(c => c.Y) - min.Y);
    }

    /// <summary>How far above his feet the chest of a worker standing behind the cutting table begins, in world units: the worktop's
    /// back edge comes some 0.4 up his figure.</summary>
    const float ChestFromFeet = 0.5f;

    /// <summary>What lies on the cutting table's boards lies on them, before the chest of one working at the table behind it, and
    /// stands up into no part of his figure, in every look of the table: the head of lettuce standing on the middle board was
    /// drawn over the chopper's chest as he worked there.</summary>
    [Fact]
    public void NothingOnTheCuttingTableStandsUpOverTheChestOfAWorkerBehindIt()
    {
        using var game = GameDriver.AtStar(4);
        game.Step(5);
        var table = FacilityInstanceManager.Instance.GetAllFacility().Single(slot => slot.Region == RestaurantRegion.厨房 && slot.Category == FacilityType.墩子台)
            .Node.AllBelow<SpriteView>().Single(view => view is { Sprite: not null, Node.ActiveInTree: true }).Node;
        var foot = table.WorldPosition;
        var chests = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房).SelectMany(post => post.Stands)
            .Where(stand => Math.Abs(stand.X - foot.X) < 1.8f && stand.Y > foot.Y && stand.Y < foot.Y + 1.5f)
            .Select(stand => ($"the worker at {stand.X}, {stand.Y}", new Rect(stand.X - FaceHalfWidth, stand.Y + ChestFromFeet, 2 * FaceHalfWidth, HatTop - ChestFromFeet)))
            .ToList();
        Assert.Equal(3, chests.Count);
        var covered = new List<string>();
        for (int look = 1; look <= 3; look++)
        {
            var covers = Coverage(Art.Get($"cutting-table-{look}"), table);
            covered.AddRange(chests.Where(chest => covers(chest.Item2)).Select(chest => $"cutting-table-{look} over the chest of {chest.Item1}"));
        }
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>The pieces that stand against the kitchen's back wall, behind the workers at the stove and the cutting table.</summary>
    static readonly FacilityType[] BackWallPieces = [FacilityType.场景设施, FacilityType.冷藏柜];

    /// <summary>The cupboards and fridges by the kitchen's back wall stand clear of the head and hat of every worker at his post, in
    /// every look they take at the first stars and in a furnished house: drawn behind him, a cupboard whose foot came down to his
    /// hat looked as if it sat on it. One idle beside his post may stand before one: its top stands well above any hat, and it
    /// reads as furniture behind him.</summary>
    [Theory]
    [InlineData(3, ""), InlineData(4, ""), InlineData(5, "")]
    [InlineData(18, "bamboo"), InlineData(18, "lantern"), InlineData(18, "porcelain"), InlineData(18, "blossom"), InlineData(18, "imperial")]
    public void NoBackWallPieceStandsOverAWorkersHat(int star, string theme)
    {
        using var game = GameDriver.AtStar(star);
        if (theme != "") HouseShots.Furnish(theme);
        game.Step(5);
        var heads = PostHeads();
        var pieces = FacilityInstanceManager.Instance.GetAllFacility()
            .Where(slot => slot.Region == RestaurantRegion.厨房 && BackWallPieces.Contains(slot.Category))
            .SelectMany(slot => slot.Node.AllBelow<SpriteView>()).Where(view => view is { Sprite: not null, Node.ActiveInTree: true }).ToList();
        Assert.NotEmpty(pieces);
        var covered = pieces.SelectMany(view => Coverage(view.Sprite!, view.Node) is var covers ? heads.Where(head => covers(head.Head)).Select(head => $"{view.Node.Path} over the hat of {head.Who}") : []).ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
    /// <summary>No broken piece of the first stars' hall, as the tables not yet bought, comes down behind the face, as his figure
    /// draws it, of a worker standing still in the hall, at his post or stepped aside from it, without reaching on down behind his
    /// figure: the stool lying in front of a broken table came down onto the cashier's head, as if she wore it, and table 4's left leg
    /// onto the hall manager's at his post by the stairs. A table whose end stands behind a face and a figure alike reads as behind
    /// him.</summary>
    [Theory]
    [InlineData(1), InlineData(2)]
    public void NoBrokenPieceInTheHallSitsOnAWorkersHead(int star)
    {
        using var game = GameDriver.AtStar(star);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Step(5);
        var broken = FacilityInstanceManager.Instance.GetAllFacility().Where(slot => slot.Region == RestaurantRegion.大堂)
            .SelectMany(slot => slot.Node.AllBelow<SpriteView>())
            .Where(view => view is { Sprite: not null, Node.ActiveInTree: true } && view.Sprite.Name.EndsWith("-0") && DepthOf(view.Node) is { Layer: DepthLayer.Standing })
            .Select(view => (View: view, Covers: Coverage(view.Sprite!, view.Node))).ToList();
        Assert.NotEmpty(broken);
        var onHeads = new HashSet<string>();
        for (float watched = 0; watched < 300; watched += 0.5f)
        {
            game.Wait(0.5f, frameSeconds: 0.1f);
            foreach (var worker in Scenes.FindAll<Staff>())
            {
                var feet = worker.Node.WorldPosition;
                if (!worker.IsShown || !worker.Node.ActiveInTree || !worker.ReachedEndOfPath || Restaurant.Current.Configuration.GetRegion(feet) != RestaurantRegion.大堂
                    || worker.SkeletonAnim.DrawnBox(ClearStand.FaceLayer) is not { } face) continue;
                foreach (var (view, covers) in broken)
                    if (DrawOrder.Compare(view.Node, worker.Node) < 0 && covers(face) && !covers(face with { Y = feet.Y, Height = face.Y - feet.Y }))
                        onHeads.Add($"{view.Node.Path} on the head of {worker.Type} {worker.CurrentState} at {feet.X:0.00}, {feet.Y:0.00}");
            }
        }
        Assert.True(onHeads.Count == 0, string.Join("\n", onHeads));
    }
}
