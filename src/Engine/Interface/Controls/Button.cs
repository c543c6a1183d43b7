namespace LanternLane.Engine;

/// <summary>A control that acts on a click.</summary>
public sealed class Button(Action? onClick = null) : Control, IClickHandler
{
    public event Action? Clicked = onClick;

    public void OnClick(Touch touch)
    {
        if (Interactable) Clicked?.Invoke();
    }
}

/// <summary>Hears the clicks on a node, after the node's own control if it has one.</summary>
public sealed class ClickListener : Component, IClickHandler
{
    public Action? Callback { get; set; }

    /// <summary>Hears the click with where it was made.</summary>
    public Action<Touch>? OnTouch { get; set; }

    public void OnClick(Touch touch)
    {
        Callback?.Invoke();
        OnTouch?.Invoke(touch);
    }

    protected internal override void OnAttach() => Node.Box.Solid = true;
}
