/*
 * Forwards the router's drag and wheel calls to optional callbacks, so a node can respond without
 * its own component class.
 */
namespace LanternLane.Engine;

/// <summary>Takes the drags that start on a node, and its wheel.</summary>
public sealed class DragListener : Component, IDragHandler, IWheelHandler
{
    public Action<Touch>? Started { get; set; }
    public Action<Touch>? Moved { get; set; }
    public Action<Touch>? Ended { get; set; }
    public Action<Vector2>? Wheeled { get; set; }

    public void OnDragStart(Touch touch) => Started?.Invoke(touch);

    public void OnDrag(Touch touch) => Moved?.Invoke(touch);

    public void OnDragEnd(Touch touch) => Ended?.Invoke(touch);

    public bool OnWheel(Vector2 notches)
    {
        Wheeled?.Invoke(notches);
        // With no callback the answer is false, so the router offers the wheel to the parent node
        // next.
        return Wheeled is not null;
    }

    protected internal override void OnAttach() => Node.Box.Solid = true;
}
