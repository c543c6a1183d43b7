/*
 * Builds one House node under the given root, reading every position from HouseLayout.Current and
 * keeping no state of its own. Build adds the two managers first, then backdrops, name boards,
 * slots and region masks, each as children of the house. AddSlot turns a layout entry into a node
 * whose component type depends on the category, and gives it the region, category and tag by which
 * FacilityInstanceManager later finds it and its facility.
 */
namespace LanternLane.Management;

/// <summary>Puts the building into the scene: its backdrops, name boards, facility slots and the masks of locked regions.</summary>
public static class HouseBuilder
{
    static readonly TextStyle NameStyle = Lettering.Title with { Size = 44, MinSize = 26, Markup = false };

    public static void Build(Node root)
    {
        var layout = HouseLayout.Current;
        var house = root.AddChild("House");
        house.Add<FacilityInstanceManager>();
        house.Add<SuitManager>();
        AddBackdrops(house);
        foreach (var sign in layout.Signs) AddNameBoard(house, sign);
        // The medal hangs by the name board over the front door, the lowest of them.
        if (house.Children.Where(child => child.Name == "NameBoard").MinBy(board => board.Position.Y) is { } door)
            MedalWall.AddTo(door, new(-2.33f, -1.2f));
        foreach (var slot in layout.Slots) AddSlot(house, slot);
        // Open regions get a mask too; RegionMask.UpdateMask switches off the node of a region
        // already unlocked.
        foreach (var region in layout.Regions) house.AddChild(RegionMask.Build(region));
    }

    /// <summary>A backdrop's origin is the top left corner of its view.</summary>
    public static void AddBackdrops(Node parent)
    {
        foreach (var view in HouseLayout.Current.Views)
        {
            // Y grows upward, so half the screen's height is added: a view 12 units wide on a
            // screen 20 units high starts 6 left of its centre and 10 above it.
            var corner = view.Centre.Position + new Vector2(-view.Width, Screen.Height / Screen.PixelsPerUnit) / 2;
            parent.AddChild(view.Backdrop, corner).With(new SpriteView(Art.Get(view.Backdrop))).Depth = new(DepthLayer.Backdrop);
            if (view.Scenery is { } kind) parent.AddChild(kind, view.Centre.Position).AddChild(FacilityLook.Build(kind, "lantern"));
        }
    }

    static void AddNameBoard(Node house, Spot sign)
    {
        var board = house.AddChild("NameBoard", sign.Position).With(new SpriteView(Art.Get("name-board")));
        board.Depth = FacilityLook.DepthOf(PartLayer.NameBoard);
        board.Add(new RestaurantTitle { Title = WorldLabel.Add(board, NameStyle, Vector2.Zero, new(370, 64)) });
    }

    static void AddSlot(Node house, SlotLayout place)
    {
        var node = new Node($"{place.Region} {place.Category} {place.Tag}".TrimEnd()) { Position = place.At.Position };
        // The guarded arm must stand before the plain 桌椅 one, so that seats in the 门厅 become pews
        // and the others tables. A check point hangs from the house, not from the table, as its
        // position is in house units.
        FacilityInstance slot = place.Category switch
        {
            FacilityType.桌椅 when place.Region == RestaurantRegion.门厅 => new WaitPew(),
            FacilityType.桌椅 => new Table { CheckPoint = place.CheckPoint is { } belt ? house.AddChild("CheckPoint", belt.Position) : null },
            FacilityType.TeaTable => new TeaTable(),
            FacilityType.CardTable => new CardTable(),
            _ => new FacilityInstance(),
        };
        (slot.Region, slot.Category, slot.FacilityTag, slot.FacilityTagLangId) = (place.Region, place.Category, place.Tag, place.Name);
        // The region is set by now: RegisterSeating files a table under the region it has when
        // registered, and does not move it afterwards.
        node.Add(slot);
        if (place.Category == FacilityType.招财猫) LuckyCat.AddTo(node);
        if (place.Category == FacilityType.外卖店) TakeoutPlate.AddTo(node);
        if (place.Category == FacilityType.舞台) StagePlate.AddTo(node);
        if (place.Tap is { } tap)
        {
            var target = place.TapTag is null ? node : node.AddChild(new Node("Tap") { Tag = place.TapTag });
            // The tap area is given in house units and the collider in the node's: for a slot at x
            // 5, a tap from 4 to 7 becomes -1 to 2.
            target.Add(new BoxCollider(Rect.Between(tap.Min - node.Position, tap.Max - node.Position)));
            if (place.TapTag == DropEggMachine.Tag) target.Add(new DropEggMachine());
        }
        house.AddChild(node);
    }
}
