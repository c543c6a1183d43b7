namespace LanternLane.Engine;

/// <summary>Shows what a camera sees inside a box; the camera's height is fitted to the box's.</summary>
public sealed class CameraView(Camera? camera = null) : Graphic
{
    public Camera? Camera { get; set; } = camera;

    /// <summary>The point of the camera's world that is shown at a screen point.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var area = Node.Box.ScreenRect;
        return Camera!.Node.WorldPosition + (screen - area.Center) * (2 * Camera.HalfHeight / area.Height);
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var area = Node.Box.ScreenRect;
        return area.Center + (world - Camera!.Node.WorldPosition) * (area.Height / (2 * Camera.HalfHeight));
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Camera.IsAlive()) return;
        painter.PushClip(Node.Box.PaintRect);
        Renderer.Current.DrawWorld(painter, Camera, Node.Box.PaintRect);
        painter.PopClip();
    }
}
