namespace LanternLane.Engine;

// A touch goes to the first node, from the one under the finger upwards, that has a handler of its kind.

public interface IPressHandler
{
    void OnPress(Touch touch);

    /// <summary>The finger was lifted, or a drag took it away.</summary>
    void OnRelease(Touch touch);
}

/// <summary>A node that moves by itself, as a list coasting after a flick: a press on it or on what it holds stops the motion and is
/// not a click on what lies under the finger, which was not there a moment before and will not be a moment after.</summary>
public interface IHaltHandler
{
    /// <summary>Stops the motion, if any; true when there was one, and the press is then only that.</summary>
    bool Halt(Touch touch);
}

public interface IClickHandler
{
    void OnClick(Touch touch);
}

public interface IDragHandler
{
    /// <summary>False passes the drag on to the nodes above, as a list does with a drag across its axis.</summary>
    bool TakesDrag(Touch touch) => true;

    void OnDragStart(Touch touch) { }

    void OnDrag(Touch touch);

    void OnDragEnd(Touch touch) { }
}

public interface IWheelHandler
{
    /// <summary>Notches, positive for up and right. False passes them on to the nodes above.</summary>
    bool OnWheel(Vector2 notches);
}
