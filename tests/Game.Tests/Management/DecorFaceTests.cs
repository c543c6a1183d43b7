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

    /// <summary>A worker's head with its hat, in world units from the feet; wide enough for the lean of one who faces the side.</summary>
    const float HeadHalfWidth = 0.6f, HatTop = 2.5f;

    /// <summary>The floor's props by the stove stand clear of the head and hat of every worker at his post in the kitchen, with each
    /// floor and stove of the first stars: the floor is drawn under him, but a stack standing behind his hat looks as if it sat on it.</summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void NoStovePropStandsBehindAWorkersHead(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.Step(5);
        var kitchen = FacilityInstanceManager.Instance.GetAllFacility().Where(slot => slot.Region == RestaurantRegion.厨房).ToList();
        var heads = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房).SelectMany(post => post.Stands)
            .Select(stand => new Rect(stand.X - HeadHalfWidth, stand.Y + StandingChin, 2 * HeadHalfWidth, HatTop - StandingChin)).ToList();

        var floor = kitchen.Single(slot => slot.Category == FacilityType.地砖).Node.AllBelow<SpriteView>()
            .Single(view => view.Node.ActiveInTree && view.Sprite?.Name.StartsWith("kitchen-floor-") == true);
        var picture = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "content", "art", "house", "floors.svg")).Descendants()
            .Single(element => (string?)element.Attribute("id") == floor.Sprite!.Name);
        var props = picture.Descendants().Where(element => element.Name.LocalName == "use" && StoveProps.ContainsKey(element.Attribute("href")!.Value.TrimStart('#'))).ToList();
        Assert.NotEmpty(props);
        foreach (var use in props)
        {
            var at = use.Attribute("transform")!.Value.Split(['(', ' ', ')'], StringSplitOptions.RemoveEmptyEntries)[1..3].Select(number => float.Parse(number, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            var box = StoveProps[use.Attribute("href")!.Value.TrimStart('#')];
            var bounds = floor.Sprite!.Bounds;
            Vector2 World(float x, float y) => floor.Node.ToWorld(new((at[0] + x + bounds.Left) / Screen.PixelsPerUnit, -(at[1] + y + bounds.Top) / Screen.PixelsPerUnit));
            var drawn = Rect.Between(World(box.Min.X, box.Min.Y), World(box.Max.X, box.Max.Y));
            Assert.True(heads.All(head => !drawn.Overlaps(head)), $"the {use.Attribute("href")!.Value.TrimStart('#')} of {floor.Sprite.Name} at {drawn} stands behind a worker's head");
        }
    }

    static Rect Face(Vector2 feet, float chin, float brow) => new(feet.X - FaceHalfWidth, feet.Y + chin, 2 * FaceHalfWidth, brow - chin);

    /// <summary>The depth that a node sorts by: its own or that of the nearest node above it that has one.</summary>
    static Depth? DepthOf(Node? node) => node is null ? null : node.Depth ?? DepthOf(node.Parent);

    /// <summary>Whether a drawing has a solid pixel within a world rectangle.</summary>
    static bool Covers(Sprite sprite, Node node, Rect face)
    {
        var corners = new[] { face.Min, face.Max, new(face.Min.X, face.Max.Y), new(face.Max.X, face.Min.Y) }
            .Select(corner => node.ToLocal(corner) * new Vector2(Screen.PixelsPerUnit, -Screen.PixelsPerUnit)).ToArray();
        var bounds = sprite.Bounds;
        int left = (int)MathF.Max(corners.Min(c => c.X), bounds.Left), right = (int)MathF.Min(corners.Max(c => c.X), bounds.Right);
        int top = (int)MathF.Max(corners.Min(c => c.Y), bounds.Top), bottom = (int)MathF.Min(corners.Max(c => c.Y), bounds.Bottom);
        if (left >= right || top >= bottom) return false;

        using var bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            sprite.Paint(canvas);
        }
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
                if (bitmap.GetPixel(x - (int)bounds.Left, y - (int)bounds.Top).Alpha > 128) return true;
        return false;
    }

    /// <summary>The pieces that stand against the kitchen's back wall, behind the workers at the stove and the cutting table.</summary>
    static readonly FacilityType[] BackWallPieces = [FacilityType.场景设施, FacilityType.冷藏柜];

    /// <summary>The cupboards and fridges by the kitchen's back wall stand clear of the head and hat of every worker at his post, in
    /// every look they take at the first stars and in a furnished house: drawn behind him, a cupboard whose foot came down to his
    /// hat looked as if it sat on it.</summary>
    [Theory]
    [InlineData(3, ""), InlineData(4, ""), InlineData(5, "")]
    [InlineData(18, "bamboo"), InlineData(18, "lantern"), InlineData(18, "porcelain"), InlineData(18, "blossom"), InlineData(18, "imperial")]
    public void NoBackWallPieceStandsOverAWorkersHat(int star, string theme)
    {
        using var game = GameDriver.AtStar(star);
        if (theme != "") HouseShots.Furnish(theme);
        game.Step(5);
        var heads = HouseLayout.Current.Posts.Where(post => post.Area == (int)RestaurantRegion.厨房).SelectMany(post => post.Stands)
            .Select(stand => new Rect(stand.X - HeadHalfWidth, stand.Y + StandingChin, 2 * HeadHalfWidth, HatTop - StandingChin)).ToList();
        var pieces = FacilityInstanceManager.Instance.GetAllFacility()
            .Where(slot => slot.Region == RestaurantRegion.厨房 && BackWallPieces.Contains(slot.Category))
            .SelectMany(slot => slot.Node.AllBelow<SpriteView>()).Where(view => view is { Sprite: not null, Node.ActiveInTree: true }).ToList();
        Assert.NotEmpty(pieces);
        var covered = pieces.SelectMany(view => heads.Where(head => Covers(view.Sprite!, view.Node, head)).Select(head => $"{view.Node.Path} over the hat at {head}")).ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
}
