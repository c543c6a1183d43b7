namespace LanternLane.Management;

/// <summary>The delivery town, in units from its middle with y up.</summary>
/// <param name="Origin">Where that middle lies in the restaurant's scene.</param>
/// <param name="Roads">Their centre lines, each level or upright.</param>
/// <param name="Ground">Pictures that lie flat, under the roads.</param>
/// <param name="Paving">Pictures that lie flat, on the roads.</param>
public sealed record TownLayout(
    Vector2 Origin, Rect Bounds, Color Grass, TownView View, Vector2 Restaurant, TownRoad[] Roads, TownDistrict[] Districts,
    TownProps[] Ground, TownProps[] Paving, TownProps[] Scenery, TownFolk[] Folk)
{
    /// <summary>Riders keep to the middle of the road.</summary>
    const float HalfLane = 0.25f;

    public static TownLayout Current => Settings.Read<TownLayout>("delivery-town");

    /// <summary>Where riders may go, in the scene.</summary>
    public IEnumerable<Rect> Lanes => Roads.Select(road => Rect.Between(Origin + road.From, Origin + road.To).Expand(HalfLane));
}

/// <param name="HalfHeight">Of the view at zoom 1.</param>
public sealed record TownView(Vector2 Home, float HalfHeight, float MinZoom, float HomeZoom, float MaxZoom, float FollowSpeed);

public sealed record TownRoad(Vector2 From, Vector2 To);

/// <param name="Id">Its row of <see cref="DeliveryStrictConfig"/>.</param>
/// <param name="IsOpen">Open from the start, and so without a mask.</param>
public sealed record TownDistrict(int Id, Rect Area, TownBuilding[] Buildings, bool IsOpen = false);

/// <param name="At">The middle of its doorstep, just above a level road.</param>
public sealed record TownBuilding(int Title, string Art, Vector2 At);

/// <summary>Somebody who stands about, facing the middle of the town.</summary>
public sealed record TownFolk(string Look, Vector2 At);

/// <summary>One drawing and the places where it stands.</summary>
/// <param name="Sway">Degrees that it rocks to either side.</param>
/// <param name="Spin">Degrees a second that it turns.</param>
/// <param name="Lift">How far above its place it is drawn.</param>
public sealed record TownProps(string Art, Vector2[] At, float Sway = 0, float Spin = 0, float Lift = 0);
