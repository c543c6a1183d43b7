namespace LanternLane.Simulation;

partial class InputController
{
    /// <summary>Taps everything that lies under a screen point, as a camera sees it.</summary>
    public void SendPoint2Scene(Camera camera, Vector2 screenPoint)
    {
        foreach (var collider in Colliders.At(camera.ScreenToWorld(screenPoint))) Tap(collider.Node);
    }

    /// <summary>A figure's collider is on a child of the node that carries its role.</summary>
    static void Tap(Node node)
    {
        if (node.Tag == "Staff") node.Parent?.Get<Staff>()?.TapStaff();
    }
}
