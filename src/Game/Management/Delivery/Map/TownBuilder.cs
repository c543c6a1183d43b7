/*
 * Turns the layout's data into one tree of nodes: flat pictures, kerbs and roads at the bottom,
 * then paving, scenery, folk, districts and the restaurant. Build is registered as the template
 * for Address, which DeliveryMap loads. The District and DeliveryZivIdu components attached here
 * are what DeliveryMap then looks up in the finished tree, so both must stay somewhere below its
 * root.
 */
namespace LanternLane.Management;

/// <summary>Builds the town from its <see cref="TownLayout"/>.</summary>
static class TownBuilder
{
    public const string Address = "Prefabs/SceneItems/DeliveryMap.prefab";

    /// <summary>From a doorstep to the middle of its road.</summary>
    const float RoadBelow = 1.1f;

    const float RoadWidth = 1.5f, GateScale = 3, FolkScale = 0.66f, SwaySeconds = 1.8f;

    [Template(Address)]
    static Node Build()
    {
        var town = TownLayout.Current;
        // Kerbs and roads are separate layers over the same lines: with each kerb below each road,
        // no kerb cuts across a crossing.
        return new Node().With(
            Layer("Ground", new(DepthLayer.Backdrop), town.Ground.SelectMany(Props)),
            Layer("Kerbs", new(DepthLayer.Backdrop, 1), town.Roads.Select(road => Road(road, "town-kerb"))),
            Layer("Roads", new(DepthLayer.Backdrop, 2), town.Roads.Select(road => Road(road, "town-road"))),
            Layer("Paving", new(DepthLayer.Floor), town.Paving.SelectMany(Props)),
            Layer("Scenery", null, town.Scenery.SelectMany(Props)),
            Layer("Folk", null, town.Folk.Select(Bystander)),
            Layer("Districts", null, town.Districts.Select(District)),
            Restaurant(town.Restaurant));
    }

    static Node Layer(string name, Depth? depth, IEnumerable<Node> parts) => new Node(name) { Depth = depth }.With(parts);

    static Node Road(TownRoad road, string art)
    {
        // Half the width is added around the centre line, ends included, so roads that meet at a
        // corner fill it. A level road from (0, 0) to (4, 0) covers 5.5 by 1.5 units.
        var area = Rect.Between(road.From, road.To).Expand(RoadWidth / 2);
        // The image is sized in pixels, while the layout is in units.
        var pixels = area.Size * Screen.PixelsPerUnit;
        return new Node { Position = area.Center }.With(new Node().Size(pixels.X, pixels.Y).With(new Image(Art.Get(art))));
    }

    static IEnumerable<Node> Props(TownProps props) => props.At.Select((at, index) =>
    {
        var node = new Node(props.Art) { Position = at + new Vector2(0, props.Lift) }.With(new SpriteView(Art.Get(props.Art)));
        // Moves the pivot back down to the prop's place, as the node itself was raised by Lift.
        if (props.Lift != 0) node.Depth = new(PivotY: -props.Lift);
        if (props.Spin != 0) node.Add(new Spin(props.Spin));
        // Each copy swings a little slower than the one before, so they do not rock in step: the
        // first takes 3.6 seconds there and back, the second 4.2.
        if (props.Sway != 0) node.Add(new ClipPlayer(Swaying(props.Sway, SwaySeconds + index * 0.3f)) { AutoPlay = true });
        return node;
    });

    /// <summary>
    /// A negative x scale mirrors those right of the middle, which turns them towards it.
    /// </summary>
    static Node Bystander(TownFolk folk) =>
        new Node { Position = folk.At, Scale = new Vector2(folk.At.X > 0 ? -1 : 1, 1) * FolkScale }.With(new Puppet(folk.Look, "idle"));

    /// <summary>
    /// The last key equals the first, so the loop closes without a jump.
    /// </summary>
    static Clip Swaying(float degrees, float seconds) =>
        new Clip("sway", 2 * seconds, loop: true).Track("", Channel.Rotation, (0, -degrees), (seconds, degrees), (2 * seconds, -degrees));

    static Node District(TownDistrict place)
    {
        // Buildings are children of the district's node, which stands at the area's centre, so
        // that centre is taken off their places: (5, 3) in a district around (4, 1) becomes (1,
        // 2).
        Building[] buildings = [.. place.Buildings.Select(building => Building(building, place.Area.Center))];
        // Without a mask, District unlocks itself when it awakes.
        var mask = place.IsOpen ? null : DeliveryDistrictMask.Build(place.Area.Size);
        return new Node($"District {place.Id}") { Position = place.Area.Center }
            .With(new District(place.Id, mask?.Get<DeliveryDistrictMask>(), buildings))
            .With([.. buildings.Select(building => building.Node), mask]);
    }

    static Building Building(TownBuilding place, Vector2 districtCentre)
    {
        var picture = Art.Get(place.Art);
        var node = new Node(place.Art) { Position = place.At - districtCentre, Depth = new() }.With(new SpriteView(picture));
        var title = NamePlate(node, "town-name", -picture.Bounds.Top / Screen.PixelsPerUnit + 0.24f, Lettering.Heading);

        // Beside the door, so that the rider turns to it.
        return node.Add(new Building(place.Title, title, new(place.At.X > 0 ? -0.7f : 0.7f, -RoadBelow)));
    }

    static Node Restaurant(Vector2 at)
    {
        var node = new Node("Restaurant") { Position = at, Depth = new() }.With(new SpriteView(Art.Get("town-restaurant")));
        // The sprite starts empty; DeliveryZivIdu fills it in UpdateIcon.
        var gate = node.AddChild(new Node("Gate") { Position = new(0, 0.69f * GateScale), Scale = new(GateScale) }).Add(new SpriteView());
        var title = NamePlate(node, "town-name-own", 4.1f, Lettering.Banner with { Markup = false });
        // The label hangs below its board, so the search goes up to the board's node and raises
        // the whole plate.
        title.Node.GetAbove<SpriteView>()!.Node.Depth = new(DepthLayer.Effects);
        return node.With(new DeliveryZivIdu(gate, title, new(0, -RoadBelow)));
    }

    static Label NamePlate(Node building, string art, float height, TextStyle style)
    {
        var board = Art.Get(art);
        var plate = building.AddChild(new Node("Name") { Position = new(0, height), Depth = new(Order: 1) })
            .With(new SpriteView(board)).With(new ZoomedOutSign());
        // The text is 36 pixels narrower than the board, which leaves 18 free at either side.
        return WorldLabel.Add(plate, style.OneLine, Vector2.Zero, board.Size - new Vector2(36, 0));
    }
}
