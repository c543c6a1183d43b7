namespace TKF.UI.Component;

/// <summary>The base of the framework's display pieces.</summary>
public abstract class UIComponent : LanternLane.Engine.Component
{
    protected override void OnAwake() => OnCreate();

    /// <summary>Runs when the component is created.</summary>
    protected virtual void OnCreate() { }

    public virtual void SetData(object? data) { }

    public void SetVisible(bool visible) => Node.Active = visible;

    public bool IsVisible => Node.ActiveInTree;

    public static void SetVisible(Node? element, bool visible)
    {
        if (element is not null) element.Active = visible;
    }

    public static bool GetVisible(Node? element) => element?.ActiveInTree ?? false;
}

/// <summary>One item view of a <see cref="UIList"/>; it shows the data element it is given.</summary>
public class UIListItem : UIComponent
{
    public virtual void UpdateItem(int index, object? data) { }
}
