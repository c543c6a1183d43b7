namespace LanternLane.Progression;

/// <summary>The show room of the facility collection: a second house, built from the same layout, in which nobody works.</summary>
static class PictorialBookScene
{
    public const string Name = "PictorialBook";
    const float VacantOpacity = 0.3f;

    /// <summary>Well apart from the restaurant, where its own camera alone looks.</summary>
    static Vector2 Origin => new(-400, 0);

    [Scene(Name)]
    static void Build(Node root)
    {
        var layout = HouseLayout.Current;
        var house = root.AddChild("House", Origin).With(new PictorialBookController());
        HouseBuilder.AddBackdrops(house);
        foreach (var slot in layout.Slots.Where(slot => IsShown(slot.Region))) AddPlace(house, slot);

        var rig = root.AddChild("Cameras", Origin);
        var layers = ViewBuilder.AddViews(rig, layout.Views.Where(view => IsShown(view.Region)));
        rig.Add(new PictorialBookCamera
        {
            Main = rig.AddChild("Camera").Add(new Camera { Root = house, Background = Palette.Ink }),
            VcamLayers = layers,
            CurrentVcam = layers.SelectMany(layer => layer.Vcams).First(vcam => vcam.Region == RestaurantRegion.大堂),
        });
    }

    static bool IsShown(RestaurantRegion region) => region != RestaurantRegion.Courtyard;

    /// <summary>
    /// A place that the suit leaves vacant shows the first look of the catalogue: walls and floors as they are, the rest faded.
    /// </summary>
    static void AddPlace(Node house, SlotLayout slot)
    {
        var plain = ConfigMgr.Instance.Rows<AreaConfig>().Select(area => area.facilityConfig[0])
            .FirstOrDefault(row => (row.Region, row.Category, row.tag) == (slot.Region, slot.Category, slot.Tag));
        var vacant = plain is null ? new Node() : FacilityLook.BuildLikeness(plain.Style(0));
        if (vacant.Children.FirstOrDefault()?.Depth is not { Layer: DepthLayer.Floor, Order: <= (int)PartLayer.Wall })
            vacant.Alpha = VacantOpacity;
        house.AddChild("Place", slot.At.Position).With(vacant).Add(new PictorialBookFacilityInstance(slot, vacant));
    }
}
