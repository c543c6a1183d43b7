namespace LanternLane.Management;

/// <summary>
/// Keeps a sign of the town at its size in the usual view while the player zooms out, so that it stays legible and easy to tap;
/// and fades it as it slides under the top bar, where it would be half hidden.
/// </summary>
public sealed class ZoomedOutSign : Component
{
    /// <summary>The lowest screen line, in pixels from the bottom, of the top bar's counters.</summary>
    const float TopBarEdge = Screen.Height - 200;

    /// <summary>How far past that line the sign's middle goes while it fades out.</summary>
    const float FadeSpan = 60;

    protected override void OnLateUpdate()
    {
        var camera = CameraController.Instance.DeliveryMapCamera;
        Node.Scale = new(MathF.Max(1, camera.DefaultZoomRate / camera.ZoomRate));
        float height = camera.MapCamera.WorldToScreen(Node.WorldPosition).Y;
        Node.Alpha = Maths.Clamp01((TopBarEdge + FadeSpan - height) / FadeSpan);
    }
}
