namespace LanternLane.MiniGames;

/// <summary>
/// The dragon game's camera: it follows the dragon within the map, and widens as the dragon grows by each level's zoom rate. It keeps
/// its own centre and size, so the game can be played without a scene; on a node it moves that node and sizes the scene's camera.
/// </summary>
public sealed class DragonCamera : Component
{
    public static readonly Vector2 designResolution = new(1080, 1920);

    DragonCameraSettings settings = new();
    float designAspectRatio, sizeZoom, currentAspectRatio, currentZoomRate, orthographicSize;

    public Camera? theCamera { get; set; }
    public float targetZoomRate { get; private set; } = 1;
    public float targetOrthographicSize { get; private set; }

    /// <summary>The camera's centre in the map.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The view's width and height in world units.</summary>
    public Vector2 CameraSize { get; private set; }

    /// <summary>The box of allowed centres.</summary>
    public Rect scrollRange { get; private set; }

    Rect scrollArea;

    /// <summary>Width over height of what the camera is shown in.</summary>
    public float Aspect { get; set; } = designResolution.X / designResolution.Y;

    public float HalfHeight => orthographicSize;

    public void Setup(DragonCameraSettings cameraSettings, Rect area)
    {
        settings = cameraSettings;
        scrollArea = area;
        designAspectRatio = designResolution.X / designResolution.Y;
        sizeZoom = settings.DesignSize / designAspectRatio;
        if (InLimits(settings.DefaultZoomRate)) targetZoomRate = settings.DefaultZoomRate;
        SetupFor(Aspect);
        orthographicSize = targetOrthographicSize;
    }

    bool InLimits(float rate) => rate >= settings.MinZoomRate && rate <= settings.MaxZoomRate;

    void SetupFor(float aspect)
    {
        currentAspectRatio = aspect;
        currentZoomRate = targetZoomRate;
        targetOrthographicSize = aspect * sizeZoom / targetZoomRate;
        float h = 2 * targetOrthographicSize, w = h * aspect;
        CameraSize = new(w, h);
        var half = new Vector2(MathF.Max(0, scrollArea.Width - w) / 2, MathF.Max(0, scrollArea.Height - h) / 2);
        scrollRange = Rect.Around(scrollArea.Center, half * 2);
    }

    /// <summary>The zoom to move to, when it lies within the limits.</summary>
    public void SetupZoomRate(float zoomRate)
    {
        if (InLimits(zoomRate)) targetZoomRate = zoomRate;
    }

    /// <summary>Jumps onto the dragon at that zoom.</summary>
    public void ResetCamera(float zoomRate, Vector2 follow)
    {
        SetupZoomRate(zoomRate);
        SetupFor(Aspect);
        orthographicSize = targetOrthographicSize;
        Position = scrollRange.Clamp(follow);
    }

    public void Step(float dt, Vector2 follow)
    {
        if (currentAspectRatio != Aspect || currentZoomRate != targetZoomRate) SetupFor(Aspect);
        if (Position != follow)
        {
            float t = Math.Clamp(settings.FollowSpeed * dt, 0, 1);
            Position = scrollRange.Clamp(Vector2.Lerp(Position, follow, t));
        }
        if (orthographicSize != targetOrthographicSize)
        {
            orthographicSize += (targetOrthographicSize - orthographicSize) * Math.Clamp(settings.OSizeSpeed * dt, 0, 1);
            if (MathF.Abs(orthographicSize - targetOrthographicSize) < 0.01f) orthographicSize = targetOrthographicSize;
        }
    }

    protected override void OnLateUpdate()
    {
        Node.Position = Position;
        if (theCamera is not null) theCamera.HalfHeight = orthographicSize;
    }
}
