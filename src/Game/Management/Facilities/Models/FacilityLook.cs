namespace LanternLane.Management;

/// <summary>One kind of facility in one theme: its drawings, chairs and footprint. A broken look has no seats or station.</summary>
public sealed partial class FacilityLook(FacilityModel model, string theme, int grade)
{
    public const string Folder = "Prefabs/Facilities/";

    /// <summary>The node that holds a look's drawings, beside its footprint, seats and station.</summary>
    public const string Body = "model";

    /// <summary>A chair stands this many pixels behind its sitter, or its back in front of one who faces away.</summary>
    const float ChairGap = 4;

    /// <summary>Only showpieces are drawn in a higher grade than this.</summary>
    const int TopCommonGrade = 3;

    public static string Address(string kind, string theme) => $"{Folder}{kind}/{theme}.prefab";

    public static Node Build(string kind, string theme) =>
        new FacilityLook(FacilityModels.Current.Models.First(model => model.Kind == kind), theme,
            FacilityModels.Current.Themes[theme]).Build();

    /// <summary>The drawings of a style alone, without its footprint, seats or station.</summary>
    public static Node BuildLikeness(FacilityInfoConfig style)
    {
        // Built outside any scene: the rest of it is the station, which a likeness does without, and which thus never wakes.
        var body = Assets.Get<Template>(style.res)!.Build().Find("model")!;
        body.SetParent(null);
        return body;
    }

    /// <summary>Whether a look stands pieces of its own in the room that its plainest look goes without, as a kitchen floor's
    /// dumpling table and sleeping cat.</summary>
    public static bool BringsPieces(FacilityInfoConfig style)
    {
        string[] path = style.res.Split('/');
        if (path.Length < 2) return false;
        string kind = path[^2], theme = Path.GetFileNameWithoutExtension(path[^1]);
        return FacilityModels.Current.Models.FirstOrDefault(model => model.Kind == kind) is { } model
            && FacilityModels.Current.Themes.TryGetValue(theme, out int grade)
            && model.Parts.Skip(1).Any(part => part is { FromGrade: > 0, Layer: PartLayer.Standing } && grade >= part.FromGrade);
    }

    public static Depth DepthOf(PartLayer layer, float sortY = 0) =>
        layer == PartLayer.Standing ? new(PivotY: Units(new(0, sortY)).Y) : new(DepthLayer.Floor, Order: (int)layer);

    [Templates(Folder)]
    static IEnumerable<Template> All() =>
        from model in FacilityModels.Current.Models
        from theme in FacilityModels.Current.Themes
        let look = new FacilityLook(model, theme.Key, theme.Value)
        where look.DrawingOf(model.Parts[0].Art) is not null
        select new Template(Address(model.Kind, theme.Key), look.Build);

    static Vector2 Units(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Screen.PixelsPerUnit;

    Node Build()
    {
        var root = new Node();
        bool isStanding = model.Parts[0].Layer == PartLayer.Standing;
        var body = root.AddChild(Body).With(new ClipPlayer(isStanding ? BuildEffect.Bounce() : BuildEffect.FadeIn()));
        if (isStanding) body.Add(new BuildEffect.Held());
        var chairs = model.Station == StationKind.WaitingStool ? [] : model.Seats.SelectMany(ChairParts);
        foreach (var part in model.Parts.Concat(chairs).Where(part => grade >= part.FromGrade))
        {
            var sprite = Art.Get(DrawingOf(part.Art) ?? part.Art, $"theme-{theme}");
            var node = body.AddChild(part.Art, Units(part.At)).With(new SpriteView(sprite));
            node.Depth = DepthOf(part.Layer, part.SortY);
            node.Scale = new(part.Flip ? -1 : 1, 1);
            part.Motion.Start(node);
            if (part.BackWall) node.Add(new BackWallPiece());
            if (grade == 0) node.Add(new BrokenPiece());
            Block(root, part.Footprint, part.At);
        }
        Block(root, model.Footprint, Vector2.Zero);
        Block(root, model.KeepOff, Vector2.Zero, "KeepOff");
        Block(root, model.Detour, Vector2.Zero, "Detour", detour: true);
        if (grade > 0) AddStation(root);
        return root;
    }

    static void Block(Node root, Rect? footprint, Vector2 at, string name = "Footprint", bool detour = false)
    {
        if (footprint is { } floor)
            root.AddChild(name, Units(at))
                .Add(new BoxCollider(Rect.Between(Units(floor.Min), Units(floor.Max))) { IsObstacle = true, IsDetour = detour });
    }

    /// <summary>A theme may have a drawing of its own; otherwise it recolours that of its grade, or the only one there is.</summary>
    string? DrawingOf(string art) =>
        Array.Find([$"{art}-{theme}", $"{art}-{grade}", $"{art}-{Math.Min(grade, TopCommonGrade)}"], Art.Has)
        ?? (grade > 0 && Art.Has(art) ? art : null);

    static ModelPart[] ChairParts(ModelSeat seat) => seat.Dir switch
    {
        DestinationDir.Front => [new("far-chair", seat.At, SortY: -ChairGap)],
        DestinationDir.Back =>
        [
            new("near-chair-seat", seat.At, SortY: -ChairGap, FromGrade: 1),
            new("near-chair-back", seat.At + new Vector2(0, ChairGap), FromGrade: 1),
        ],
        _ => [new("side-chair", seat.At, SortY: -ChairGap, FromGrade: 1, Flip: seat.Dir == DestinationDir.Left)],
    };
}
