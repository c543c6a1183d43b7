namespace Tavik;

/// <summary>Takes both the clicks and the drags on its node, for code that sets and clears the callbacks as it goes.</summary>
public sealed class EventListen : Component, IClickHandler, IDragHandler
{
    Action? onClick, onDrag;

    public void SetButtonClick(Action callback) => onClick = callback;

    public void RemoveButtonClick() => onClick = null;

    public void SetDrag(Action callback) => onDrag = callback;

    public void RemoveDrag() => onDrag = null;

    public void OnClick(Touch touch) => onClick?.Invoke();

    public void OnDrag(Touch touch) => onDrag?.Invoke();

    protected override void OnAttach() => Node.Box.Solid = true;
}
