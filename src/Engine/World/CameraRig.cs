namespace LanternLane.Engine;

/// <summary>Puts a camera where its live virtual camera is, with a cut or a blend. Its owner updates it once a frame.</summary>
public sealed class CameraRig(Camera camera)
{
    Vector2 fromPosition;
    float fromHalfHeight;
    float blendSeconds;
    float elapsed;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => elapsed < blendSeconds;

    /// <summary>Eases into a shot from wherever the camera is now; 0 seconds is a cut.</summary>
    public void Activate(VirtualCamera shot, float seconds = 0)
    {
        (fromPosition, fromHalfHeight) = (camera.Node.WorldPosition, camera.HalfHeight);
        (Live, blendSeconds, elapsed) = (shot, seconds, 0);
        shot.Track(snap: true);
        Show(shot);
    }

    public void Update()
    {
        if (!Live.IsAlive()) return;
        elapsed += Time.UnscaledDelta;
        Live.Track(snap: false);
        Show(Live);
    }

    void Show(VirtualCamera shot)
    {
        float t = IsBlending ? Ease.OutQuad.At(elapsed / blendSeconds) : 1;
        camera.Node.WorldPosition = Vector2.Lerp(fromPosition, shot.Node.WorldPosition, t);
        camera.HalfHeight = float.Lerp(fromHalfHeight, shot.HalfHeight, t);
    }
}
