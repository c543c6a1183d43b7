namespace LanternLane.Management;

// The components through which the simulation uses a model.
public partial class FacilityLook
{
    /// <summary>Pixels between a pot or dish on a bench and its bubble.</summary>
    const float BubbleLift = 70;

    /// <summary>How far below a cutting board's middle, in pixels, the bits fly off it: on its front half, so that their hop keeps
    /// under the chin of the one who chops behind it.</summary>
    static readonly Vector2 BitsDrop = new(0, 12);

    void AddStation(Node root)
    {
        // What is put down on the model sorts as one piece, just in front of it, in the order of these nodes.
        var top = root.AddChild(new Node("Top") { Depth = DepthOf(PartLayer.Standing, sortY: 1) });
        Component? station = model.Station switch
        {
            StationKind.DiningTable => new TableConfiguration
            {
                ChairList = Chairs(),
                CashPoint = Point("cash"),
                OrderPoint = Point("order"),
                CleanPoint = Point("clean"),
                ServePot = Point("pot"),
                ServeFood = Point("food"),
                BowlNodes = Places(model.Seats.Select(seat => seat.Bowl)),
                FoodNodes = Places(model.Dishes),
                PotNodes = Places(model.Pots, model.PotScale),
            },
            StationKind.CardTable => new CardTableConfiguration
            {
                ChairList = Chairs(),
                CardNodes = Places(model.Seats.Select(seat => seat.Bowl)),
                HudNodes = Places(model.Bubbles),
            },
            StationKind.Stove => new Cooktop { Slots = [.. Places(model.Bubbles).Select(bubble => new StationSlot(bubble))] },
            StationKind.DrinkCabinet => new WineCabinet { Slots = [.. Places(model.Bubbles).Select(bubble => new StationSlot(bubble))] },
            StationKind.CuttingTable => new CuttingTable
            {
                Slots = [.. Places(model.Bubbles).Select(bubble => new StationSlot(bubble))],
                Boards = [.. model.Dishes.Select((board, i) => Chopped(Place(board + BitsDrop), seed: i + 1))],
            },
            StationKind.Bench => new CookingBench
            {
                TakePotPoint = Point("pot"),
                TakeFoodPoint = Point("food"),
                CookPotPoint = Point("cook"),
                PotNodes = BenchSlots(model.Pots, model.PotScale),
                FoodNodes = BenchSlots(model.Dishes, 1),
            },
            StationKind.PotBench => new CookingBench2 { TakePotPoint = Point("pot"), PotNodes = BenchSlots(model.Pots, model.PotScale) },
            StationKind.Sink or StationKind.UpstairsSink => new WashSink
            {
                HudFollow = Place(model.Bubbles[0]),
                EffectTrans = Place(model.Dishes[0]),
                Is3F = model.Station == StationKind.UpstairsSink,
            },
            StationKind.Conveyor => new CuttingTable2(
                [Carver("Role/CarverA", model.Points["left"]), Carver("Role/CarverB", model.Points["right"])],
                [.. Places(model.Dishes).Select(Chopping)]),
            StationKind.Car => Car.Motorise(root),
            StationKind.ChristmasTree => Picture(),
            _ => null,
        };
        if (station is not null) root.Add(station);
        if (model.Station == StationKind.WaitingStool) Chairs();

        Node Place(Vector2 at, float scale = 1) => top.AddChild(new Node("Place") { Position = Units(at), Scale = new(scale) });

        Node[] Places(IEnumerable<Vector2> points, float scale = 1) => [.. points.Select(at => Place(at, scale))];

        StationSlot[] BenchSlots(Vector2[] points, float scale) =>
            [.. points.Select(at => new StationSlot(Place(at with { Y = at.Y - BubbleLift })) { Nodes = [Place(at, scale)] })];

        Destination Point(string job) => root.AddChild(job, Units(model.Points[job]))
            .Add(new Destination { RoleDir = model.Points[job].X > 0 ? DestinationDir.Left : DestinationDir.Right });

        Puppet Carver(string look, Vector2 at) =>
            root.AddChild(new Node("Carver") { Position = Units(at), Scale = new(at.X > 0 ? -1 : 1, 1), Depth = new(DepthLayer.Standing) })
                .Add(new Puppet(look));

        // On the drawing itself, so that a likeness of the model in a list shows the picture too.
        Component? Picture()
        {
            var drawing = root.Find("model")!.Children[0];
            drawing.Add(new ChristmasTree { spriteRenderer = drawing.Get<SpriteView>()! });
            return null;
        }

        ChairList Chairs() => root.Add(new ChairList { Chairs = [.. model.Seats.Select(seat => AddChair(root, seat))] });
    }

    Chair AddChair(Node root, ModelSeat place)
    {
        var node = root.AddChild("Seat", Units(place.At));
        node.AddChild("WayFind Point", Units(place.StepOff - place.At));
        var seat = node.Add(new Seat { RoleDir = place.Dir, IsPlayFreeAnim = model.Station != StationKind.WaitingStool });
        return node.Add(new Chair { Seats = [seat] });
    }

    /// <summary>The bits that fly off a board of the belt while the carvers work it.</summary>
    static Node Chopping(Node board) => Bits(board, new Emitter(Art.Get("scallion"), Art.Get("chilli"), Art.Get("lettuce"))
    {
        Count = 2,
        Interval = 0.22f,
        Life = 0.6f,
        Spread = 100,
        Distance = 90,
        Fall = 70,
        Spin = 300,
        Size = (0.6f, 0.45f),
    });

    /// <summary>The bits that fly off a cutting board while a chopper works at it: a low hop and small, so that they keep under his
    /// chin and his neighbours' (<see cref="Emitter.Reach"/>), with chances of their own, drawn as each dish is begun at the block
    /// (<see cref="CuttingTable"/>) rather than as they come and go with who works there.</summary>
    static Node Chopped(Node board, int seed) => Bits(board, new Emitter(Art.Get("scallion"), Art.Get("chilli"), Art.Get("lettuce"))
    {
        Count = 2,
        Interval = 0.22f,
        Life = 0.6f,
        Spread = 100,
        Distance = 45,
        Fall = 75,
        Spin = 300,
        Size = (0.45f, 0.3f),
        Seed = seed,
    });

    static Node Bits(Node board, Emitter bits)
    {
        board.Active = false;
        return board.With(bits);
    }
}
