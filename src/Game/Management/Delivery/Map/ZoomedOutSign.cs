namespace LanternLane.Management;

/// <summary>Keeps a sign of the town at its size in the usual view while the player zooms out, so that it stays legible and easy to tap.</summary>
public sealed class ZoomedOutSign : Component
{
    protected override void OnLateUpdate()
    {
        var camera = CameraController.Instance.DeliveryMapCamera;
        Node.Scale = new(MathF.Max(1, camera.DefaultZoomRate / camera.ZoomRate));
    }
}
