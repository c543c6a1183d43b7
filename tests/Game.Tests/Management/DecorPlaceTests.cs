using SkiaSharp;

namespace LanternLane.Game.Tests;

/// <summary>Every decor piece of the house, in every look any of its rows brings at any star, stands clear of the tables, chairs and
/// stools of its region in every look of theirs, and of their sitters; and off the floor where guests and workers stand and pass,
/// with its drawing off the faces of those standing there behind it.</summary>
public sealed class DecorPlaceTests
{
    /// <summary>The pieces that stand about for their looks.</summary>
    static readonly FacilityType[] Decor = [FacilityType.阳伞, FacilityType.桌上摆件, FacilityType.地上摆件, FacilityType.场景设施];

    /// <summary>A sitter's figure and a stander's face, in world units from the seat or the feet.</summary>
    const float FigureHalfWidth = 0.4f, SeatedTop = 1.3f, StandingChin = 0.8f, StandingBrow = 1.75f;

    [Fact]
    public void NoDecorPieceStandsOnFurnitureOrInTheWay()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var faults = Faults(HouseLayout.Current.Slots);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        game.Step();
    }

    /// <summary>The hall's front tables stand apart from the cashier's counter and the railing behind it, in every look of each: table 3's
    /// front chairs once stood in the railing, over the cashier's head.</summary>
    [Fact]
    public void NoHallTableIsDrawnAgainstTheCounter()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var masks = new Dictionary<(string, Vector2, float), Mask>();
        var hall = HouseLayout.Current.Slots.Where(slot => slot.Region == RestaurantRegion.大堂).ToList();
        List<Placed> Of(params FacilityType[] categories) =>
            [.. hall.Where(slot => categories.Contains(slot.Category)).SelectMany(slot => Looks(slot, masks))];
        var counter = Of(FacilityType.收银台, FacilityType.中央围栏);
        var faults = (from table in Of(FacilityType.桌椅)
                      from piece in counter
                      where table.Drawings.Any(mine => piece.Drawings.Any(theirs => mine.Mask.Meets(theirs.Mask)))
                      select $"{table.What} is drawn against {piece.What}").Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        game.Step();
    }

    /// <summary>How much of a face may lie under a drawing before it is hidden, as the street's measure counts a waiting face.</summary>
    const float HiddenFace = 0.25f;

    /// <summary>Nothing on the street, in any look, is drawn over a quarter of the face of a guest waiting at a place of the queue: the
    /// snack stall's lantern, drawn with the stall as one picture, once hung over 30% of the face of the one waiting beside it.</summary>
    [Fact]
    public void NothingOnTheStreetIsDrawnOverAWaitingFace()
    {
        using var game = GameDriver.AtStar(15);
        var entrance = Restaurant.Current.Entrance.Node.WorldPosition;
        var places = Enumerable.Range(0, StreetQueue.Count).Select(index => StreetQueue.Place(entrance, index)).OfType<DestinationNode>()
            .Select(place => place.Position).ToList();
        var masks = new Dictionary<(string, Vector2, float), Mask>();
        var faults = new List<string>();
        foreach (var look in HouseLayout.Current.Slots.Where(slot => slot.Region == RestaurantRegion.门厅).SelectMany(slot => Looks(slot, masks)))
            foreach (var feet in places)
            {
                float share = Mask.Share([.. look.Drawings.Where(mine => mine.SortsAt < feet.Y).Select(mine => mine.Mask)], Faces.StandingAt(feet));
                if (share >= HiddenFace) faults.Add($"{look.What} is drawn over {share:P0} of the face of one waiting at {feet}");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The street lamps at the kerb are drawn over nobody standing or walking anywhere on the pavement, his figure from the
    /// feet to the top of the head: sorted two units up the street from its foot, short of the top of its picture, the left lamp was
    /// drawn over the legs and the lap of a guest coming round the stools behind it, its lantern in front of him.</summary>
    [Fact]
    public void NoStreetLampIsDrawnOverAnyoneOnThePavement()
    {
        using var game = GameDriver.AtStar(15);
        var street = Navigation.GraphAt(Restaurant.Current.Entrance.Node.WorldPosition);
        var lamps = Scenes.FindAll<SpriteView>().Where(view => view is { Sprite: not null, Node.ActiveInTree: true, Node.Name: "street-lamp" }).ToList();
        Assert.Equal(2, lamps.Count);
        var faults = new List<string>();
        foreach (var lamp in lamps)
        {
            var mask = new Mask(lamp.Sprite!, lamp.Node);
            float sortsAt = lamp.Node.WorldPosition.Y + DepthOf(lamp.Node)!.Value.PivotY;
            for (float x = mask.Box.X - FigureHalfWidth; x <= mask.Box.Right + FigureHalfWidth; x += 0.1f)
                for (float y = mask.Box.Y - StandingBrow; y <= mask.Box.Top; y += 0.1f)
                    if (y > sortsAt && Navigation.GraphAt(new(x, y)) == street
                        && mask.Covers(new(x - FigureHalfWidth, y, 2 * FigureHalfWidth, StandingBrow)))
                        faults.Add($"the lamp at {lamp.Node.WorldPosition} is drawn over one standing at {x:0.0},{y:0.0}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} places, " + string.Join("\n", faults.Take(5)));
    }

    /// <summary>The snack stall and the parasol, in every look, are drawn over a quarter of the face of nobody on the pavement, walking
    /// by beside or behind them: sorted at its foot, the stall's awning, wider than the floor it blocks, was drawn over the face of a
    /// guest walking by just beside it, behind its front, and the parasol's canopy, high over its pole, over the heads of the guests
    /// walking by behind the pole.</summary>
    [Theory]
    [InlineData(FacilityType.小吃台), InlineData(FacilityType.阳伞)]
    public void TheStreetPieceIsDrawnOverNoFaceOnThePavement(FacilityType piece)
    {
        using var game = GameDriver.AtStar(15);
        // The graphs leave out the floor the furniture stands on once they have been scanned.
        game.WaitUntil(() => !GraphsManager.Instance.isScanning);
        var street = Navigation.GraphAt(Restaurant.Current.Entrance.Node.WorldPosition)!;
        var masks = new Dictionary<(string, Vector2, float), Mask>();
        var looks = HouseLayout.Current.Slots.Where(slot => (slot.Region, slot.Category) == (RestaurantRegion.门厅, piece))
            .SelectMany(slot => Looks(slot, masks)).ToList();
        Assert.NotEmpty(looks);
        var faults = new List<string>();
        foreach (var look in looks)
            foreach (var (mask, sortsAt) in look.Drawings)
                for (float x = mask.Box.X - FigureHalfWidth; x <= mask.Box.Right + FigureHalfWidth; x += 0.1f)
                    for (float y = mask.Box.Y - StandingBrow; y <= mask.Box.Top; y += 0.1f)
                    {
                        var face = new Rect(x - FigureHalfWidth, y + StandingChin, 2 * FigureHalfWidth, StandingBrow - StandingChin);
                        if (y > sortsAt && street.IsWalkable(new(x, y)) && !look.Footprints.Exists(floor => floor.Contains(new Vector2(x, y)))
                            && mask.Covers(face) && Mask.Share([mask], face) is var share && share >= HiddenFace)
                            faults.Add($"{look.What} is drawn over {share:P0} of the face of one at {x:0.0},{y:0.0}");
                    }
        Assert.True(faults.Count == 0, $"{faults.Count} places: " + string.Join("\n", faults.Take(10)));
    }

    /// <summary>The street's parasol, in every look, is drawn over the arcade machine behind it wherever their drawings meet, in every
    /// look of the machine: its canopy spreads over the machine's front, and drawn behind it, the canopy read as stuck into the cabinet.</summary>
    [Fact]
    public void TheParasolIsDrawnOverTheArcadeMachineBehindIt()
    {
        using var game = new GameDriver(new() { LoadsMain = false });
        var masks = new Dictionary<(string, Vector2, float), Mask>();
        var street = HouseLayout.Current.Slots.Where(slot => slot.Region == RestaurantRegion.门厅).ToList();
        List<(string What, Node Root)> Of(FacilityType category) =>
            [.. street.Where(slot => slot.Category == category).SelectMany(slot => ConfigMgr.Instance.Rows<FacilityConfig>()
                .Where(row => (row.areaType, row.categoryType, row.tag) == ((int)slot.Region, (int)slot.Category, slot.Tag))
                .SelectMany(row => row.resId).Distinct().Select(id => GameDataHelp.Instance.GetFacilityInfoConfigById(id)!.res).Distinct()
                .Select(res =>
                {
                    var root = Assets.Get<Template>(res)!.Instantiate();
                    root.Position = new(slot.At.X, slot.At.Y);
                    return (res.Split('/')[^2], root);
                }))];
        IEnumerable<(SpriteView View, Mask Mask)> Drawings(Node root) => root.AllBelow<SpriteView>()
            .Where(view => view.Sprite is not null && DepthOf(view.Node) is { Layer: DepthLayer.Standing })
            .Select(view => (view, new Mask(view.Sprite!, view.Node)));
        var (parasols, machines) = (Of(FacilityType.阳伞), Of(FacilityType.游戏机));
        Assert.NotEmpty(parasols);
        Assert.NotEmpty(machines);
        int met = 0;
        var faults = new List<string>();
        foreach (var (parasol, over) in parasols)
            foreach (var (machine, under) in machines)
                foreach (var (mine, myMask) in Drawings(over))
                    foreach (var (theirs, theirMask) in Drawings(under).Where(drawing => drawing.Mask.Meets(myMask)))
                    {
                        met++;
                        if (DrawOrder.Compare(mine.Node, theirs.Node) <= 0) faults.Add($"the parasol ({parasol}) is drawn behind the arcade machine ({machine})");
                    }
        Assert.True(met > 0, "no look of the parasol meets the arcade machine");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        foreach (var (_, root) in parasols.Concat(machines)) root.Destroy();
        game.Step();
    }

    /// <summary>What a look of a slot stands for in the house: its drawings standing among the people, the floor it blocks, and the
    /// places where someone sits or stands at it.</summary>
    sealed record Placed(string What, List<(Mask Mask, float SortsAt)> Drawings, List<Rect> Footprints, List<Vector2> Seats, List<Vector2> Stands);

    static List<string> Faults(IEnumerable<SlotLayout> slots)
    {
        var layout = HouseLayout.Current;
        var masks = new Dictionary<(string, Vector2, float), Mask>();
        var faults = new List<string>();
        foreach (var region in slots.GroupBy(slot => slot.Region))
        {
            var zone = layout.ZoneOf(region.Key);
            var looks = region.ToDictionary(slot => slot, slot => Looks(slot, masks));
            var furniture = looks.Where(pair => !Decor.Contains(pair.Key.Category)).SelectMany(pair => pair.Value)
                .Where(look => look.Seats.Count > 0).ToList();
            // Where people stand and pass: every worker's post and rest, the ends of the portals, every work point and every sitter's
            // step off a seat.
            var portals = layout.Portals;
            Passage[] passages = [portals.OutsideTo1F, portals.OutsideTo2F, portals.OutsideTo3F, portals.OutsideToCourtyard, portals.From1F,
                portals.From2F, portals.From3F, portals.FromCourtyard, portals.Staff1FTo2F, portals.Staff2FTo1F, .. layout.Street.Passersby];
            var stands = layout.Posts.SelectMany(post => post.Stands).Concat(layout.Lounges.SelectMany(lounge => lounge.Rests.Append(lounge.Birth)))
                .Concat(passages.SelectMany(passage => (Spot[])[passage.At, passage.Target]))
                .Select(spot => new Vector2(spot.X, spot.Y)).Where(zone.Contains)
                .Concat(looks.Values.SelectMany(list => list).SelectMany(look => look.Stands)).Distinct().ToList();
            var doorways = layout.Doorways.Where(doorway => zone.Contains(doorway.Centre))
                .Select(doorway => Rect.Between(doorway.Min, doorway.Max)).ToList();
            foreach (var piece in looks.Where(pair => Decor.Contains(pair.Key.Category)).SelectMany(pair => pair.Value))
            {
                foreach (var other in furniture)
                {
                    if (piece.Footprints.Any(mine => other.Footprints.Any(mine.Overlaps))) faults.Add($"{piece.What} stands on {other.What}");
                    if (piece.Drawings.Any(mine => other.Drawings.Any(theirs => mine.Mask.Meets(theirs.Mask)))) faults.Add($"{piece.What} is drawn over {other.What}");
                    foreach (var seat in other.Seats)
                        if (piece.Drawings.Any(mine => mine.SortsAt < seat.Y && mine.Mask.Covers(new(seat.X - FigureHalfWidth, seat.Y, 2 * FigureHalfWidth, SeatedTop))))
                            faults.Add($"{piece.What} is drawn over the sitter at {seat} of {other.What}");
                }
                foreach (var feet in stands)
                {
                    if (piece.Footprints.Any(floor => floor.Contains(feet))) faults.Add($"{piece.What} stands where one stands at {feet}");
                    var face = new Rect(feet.X - FigureHalfWidth, feet.Y + StandingChin, 2 * FigureHalfWidth, StandingBrow - StandingChin);
                    if (piece.Drawings.Any(mine => mine.SortsAt < feet.Y && mine.Mask.Covers(face))) faults.Add($"{piece.What} is drawn over the face of one standing at {feet}");
                }
                foreach (var doorway in doorways)
                    if (piece.Footprints.Any(doorway.Overlaps)) faults.Add($"{piece.What} stands in the doorway {doorway}");
            }
        }
        return faults;
    }

    /// <summary>Every look that the slot's rows bring, built where the slot stands.</summary>
    static List<Placed> Looks(SlotLayout slot, Dictionary<(string, Vector2, float), Mask> masks)
    {
        var styles = ConfigMgr.Instance.Rows<FacilityConfig>()
            .Where(row => (row.areaType, row.categoryType, row.tag) == ((int)slot.Region, (int)slot.Category, slot.Tag))
            .SelectMany(row => row.resId).Distinct().Select(id => GameDataHelp.Instance.GetFacilityInfoConfigById(id)!.res).Distinct();
        var looks = new List<Placed>();
        foreach (string res in styles)
        {
            var root = Assets.Get<Template>(res)!.Instantiate();
            root.Position = new(slot.At.X, slot.At.Y);
            string what = $"{slot.Region} {slot.Category} {slot.Tag}".TrimEnd() + $" ({res.Split('/')[^2]})";
            var drawings = root.AllBelow<SpriteView>()
                .Where(view => view.Sprite is not null && DepthOf(view.Node) is { Layer: DepthLayer.Standing })
                .Select(view => (masks.TryGetValue((view.Sprite!.Name, view.Node.WorldPosition, view.Node.Scale.X), out var mask) ? mask
                    : masks[(view.Sprite.Name, view.Node.WorldPosition, view.Node.Scale.X)] = new Mask(view.Sprite, view.Node),
                    view.Node.WorldPosition.Y + DepthOf(view.Node)!.Value.PivotY))
                .ToList();
            var footprints = root.AllBelow<BoxCollider>().Where(box => box.IsObstacle)
                .Select(box => new Rect(box.Box.X + box.Node.WorldPosition.X, box.Box.Y + box.Node.WorldPosition.Y, box.Box.Width, box.Box.Height)).ToList();
            var seats = root.AllBelow<Seat>().ToList();
            var stands = root.AllBelow<Destination>().Select(point => point is Seat seat ? seat.WayFindPoint.WorldPosition : point.Node.WorldPosition).ToList();
            looks.Add(new(what, drawings, footprints, [.. seats.Select(seat => seat.Node.WorldPosition)], stands));
            root.Destroy();
        }
        return looks;
    }

    static Depth? DepthOf(Node? node) => node is null ? null : node.Depth ?? DepthOf(node.Parent);

    /// <summary>The solid pixels of a drawing where it stands in the world.</summary>
    sealed class Mask
    {
        readonly bool[,] solid;
        readonly SKRect bounds;
        readonly Node node;
        readonly Matrix3x2 toLocal;

        /// <summary>The world rectangle that holds the solid pixels.</summary>
        public Rect Box { get; }

        public Mask(Sprite sprite, Node node)
        {
            this.node = node;
            bounds = sprite.Bounds;
            using var bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(-bounds.Left, -bounds.Top);
                sprite.Paint(canvas);
            }
            solid = new bool[bitmap.Width, bitmap.Height];
            Rect? box = null;
            for (int y = 0; y < bitmap.Height; y++)
                for (int x = 0; x < bitmap.Width; x++)
                    if (bitmap.GetPixel(x, y).Alpha > 128)
                    {
                        solid[x, y] = true;
                        var pixel = node.ToWorld(new Vector2(x + bounds.Left + 0.5f, -(y + bounds.Top + 0.5f)) / Screen.PixelsPerUnit);
                        var dot = new Rect(pixel.X, pixel.Y, 0, 0);
                        box = box is { } some ? some.Union(dot) : dot;
                    }
            Matrix3x2.Invert(node.WorldMatrix, out toLocal);
            Box = box ?? default;
        }

        public bool IsSolidAt(Vector2 world)
        {
            var pixel = Vector2.Transform(world, toLocal) * new Vector2(Screen.PixelsPerUnit, -Screen.PixelsPerUnit);
            int x = (int)MathF.Floor(pixel.X - bounds.Left), y = (int)MathF.Floor(pixel.Y - bounds.Top);
            return x >= 0 && y >= 0 && x < solid.GetLength(0) && y < solid.GetLength(1) && solid[x, y];
        }

        /// <summary>Whether a solid pixel lies within a world rectangle.</summary>
        public bool Covers(Rect area) => Box.Overlaps(area) && Pixels(area).Any(IsSolidAt);

        /// <summary>The share of a world rectangle's pixels where any of the drawings is solid.</summary>
        public static float Share(List<Mask> drawings, Rect area)
        {
            int all = 0, solid = 0;
            foreach (var at in Pixels(area))
            {
                all++;
                if (drawings.Any(mask => mask.IsSolidAt(at))) solid++;
            }
            return all == 0 ? 0 : (float)solid / all;
        }

        /// <summary>Whether both drawings have a solid pixel at one place.</summary>
        public bool Meets(Mask other)
        {
            if (!Box.Overlaps(other.Box)) return false;
            var both = Rect.Between(Vector2.Max(Box.Min, other.Box.Min), Vector2.Min(Box.Max, other.Box.Max));
            return Pixels(both).Any(at => IsSolidAt(at) && other.IsSolidAt(at));
        }

        static IEnumerable<Vector2> Pixels(Rect area)
        {
            float step = 1 / Screen.PixelsPerUnit;
            for (float y = area.Y; y <= area.Top; y += step)
                for (float x = area.X; x <= area.Right; x += step)
                    yield return new(x, y);
        }

        public override string ToString() => node.Path;
    }
}
