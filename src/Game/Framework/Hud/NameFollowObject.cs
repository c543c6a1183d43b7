namespace Tavik;

/// <summary>Keeps an interface element over a node of the world.</summary>
public sealed class NameFollowObject : Component
{
    public Node? followTarget
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>Screen pixels by which the element stands off the point of the node it follows.</summary>
    public Vector2 Offset { get; set; }

    // After the cameras have moved, or the element would trail by a frame.
    protected override void OnEndOfFrame() => Place();

    void Place()
    {
        if (followTarget.IsAlive() && Camera.Main is { } camera)
            Node.WorldPosition = Screen.ToInterface(camera.WorldToScreen(followTarget.WorldPosition) + Offset);
    }
}
