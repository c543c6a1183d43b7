namespace LanternLane.Management;

/// <summary>The view of the town: it glides after the finger, zooms, and never shows what lies beyond the map.</summary>
public sealed class DeliveryMapCamera(Camera mapCamera, TownView view, Rect scrollRange) : Component
{
    /// <summary>World units for each pixel dragged.</summary>
    const float ScrollRate = 0.01f;

    // The town's own units, as the camera is a child of its root.
    Vector2 follow = view.Home, followScrollBeginPos;
    Vector2 startPosition;
    float currentZoomRate;

    public Camera MapCamera => mapCamera;
    public float MinZoomRate => view.MinZoom;
    public float MaxZoomRate => view.MaxZoom;
    public float DefaultZoomRate => view.HomeZoom;
    public float ZoomRate { get; private set; } = view.HomeZoom;

    Node Town => mapCamera.Root!;

    public static DeliveryMapCamera Build(Node town, TownLayout layout)
    {
        var camera = new Camera { Root = town, Background = layout.Grass };
        var mapCamera = new DeliveryMapCamera(camera, layout.View, layout.Bounds);
        town.AddChild(new Node("Camera") { Active = false }.With(camera).With(mapCamera));
        mapCamera.SetCameraActive(false);
        return mapCamera;
    }

    public void SetCameraActive(bool value)
    {
        Node.Active = value;

        // A clear town goes on working, and the restaurant's camera does not walk through it on every frame.
        Town.Alpha = value ? 1 : 0;
    }

    public void ResetCamera()
    {
        follow = Clamped(view.Home);
        SetupZoomRate(DefaultZoomRate);
    }

    /// <summary>A zoom outside the limits is ignored.</summary>
    public void SetupZoomRate(float zr)
    {
        if (zr >= MinZoomRate && zr <= MaxZoomRate) ZoomRate = zr;
    }

    public void OnScrollStart(Vector2 position) => (startPosition, followScrollBeginPos) = (position, follow);

    public void OnScroll(Vector2 position) => follow = Clamped(followScrollBeginPos - (position - startPosition) * ScrollRate);

    public void SetupCamera()
    {
        mapCamera.HalfHeight = view.HalfHeight / ZoomRate;
        currentZoomRate = ZoomRate;
        FixFollowPos();
    }

    public void FixFollowPos() => Node.Position = follow = Clamped(follow);

    protected override void OnAwake() =>
        this.Listen(Msg.DeliveryUnlockDistrict, district => follow = Clamped(Town.ToLocal(district.Node.WorldPosition)));

    protected override void OnLateUpdate()
    {
        if (ZoomRate != currentZoomRate) SetupCamera();
        Node.Position = Vector2.Lerp(Node.Position, follow, Maths.Clamp01(view.FollowSpeed * Time.Delta));
    }

    Vector2 Clamped(Vector2 centre) => Rect.Around(scrollRange.Center, scrollRange.Size - mapCamera.View.Size).Clamp(centre);
}
