namespace LanternLane.Simulation;

/// <summary>Builds what the house is seen, touched and walked through: the cameras, the input and the navigation graphs.</summary>
public static class ViewBuilder
{
    /// <summary>A view wider than this pans.</summary>
    const float FixedViewWidth = 11;

    /// <summary>The clearance is half a cell's diagonal, so that no corner of a walkable cell reaches into furniture.</summary>
    const float CellSize = 0.25f, Clearance = 0.18f;

    public static void Build(Node root)
    {
        var layout = HouseLayout.Current;
        root.AddChild(Cameras(layout.Views));
        root.AddChild(nameof(InputController)).Add<InputController>();
        root.AddChild(nameof(GraphsManager)).Add<GraphsManager>();
        foreach (var graph in layout.Walkable.GroupBy(floor => floor.Graph))
        {
            var floors = graph.Select(floor => Rect.Between(floor.Zone.Min, floor.Zone.Max));
            Navigation.Add(new NavGraph(graph.Key, floors, CellSize, Clearance));
        }
    }

    /// <summary>Adds the views of a house that stands where <paramref name="parent"/> does.</summary>
    public static VcamLayer[] AddViews(Node parent, IEnumerable<ViewLayout> views) =>
        [.. views.GroupBy(view => view.Layer).Select(layer => Layer([.. layer.Select(view => View(parent, view))]))];

    static Node Cameras(ViewLayout[] views)
    {
        var node = new Node(nameof(CameraController));
        var layers = AddViews(node, views);
        return node.With(new CameraController
        {
            Main = node.AddChild("Main Camera").Add<Camera>(),
            UI = node.AddChild("UI Camera", Screen.InterfaceOrigin)
                .Add(new Camera { HalfHeight = Screen.Height / 2 / Screen.InterfacePixelsPerUnit }),
            VcamLayers = layers,
            CurrentVcam = layers.SelectMany(layer => layer.Vcams).First(vcam => vcam.Region == RestaurantRegion.门厅),
        });
    }

    static VcamLayer Layer(RestaurantVcam[] vcams) => new(vcams, DefaultActiveIndex: vcams.Length / 2);

    static RestaurantVcam View(Node parent, ViewLayout view)
    {
        var centre = view.Centre.Position;
        var shot = parent.AddChild($"View {view.Region:D}", centre).Add<VirtualCamera>();
        if (view.Width > FixedViewWidth * view.Zoom)
        {
            shot.Follow = parent.AddChild($"Follow {view.Region:D}", centre);
            shot.Bounds = Rect.Around(shot.Node.WorldPosition, new(view.Width, 2 * Camera.DefaultHalfHeight * view.Zoom));
        }
        return shot.Node.Add(new RestaurantVcam(view.Region, shot)
        {
            DefaultPos = view.Rest?.Position ?? shot.Node.WorldPosition,
            Zoom = view.Zoom,
        });
    }
}
