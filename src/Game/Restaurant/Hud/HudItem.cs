namespace LanternLane.Simulation;

/// <summary>A bubble that floats over something in the scene. Whoever shows one also dismisses it.</summary>
public abstract class HudItem : Component
{
    /// <summary>Null until the interface is up.</summary>
    public static T? Show<T>(Node over) where T : HudItem, new() => HudManager.Instance.AddHud<T>(over);

    public static void Dismiss<T>(ref T? item) where T : HudItem
    {
        if (item is not null)
            HudManager.Existing?.Remove(item);
        item = null;
    }
}

/// <summary>A bubble over a table.</summary>
public abstract class TableHudItem : HudItem
{
    public Table Table { get; private set; } = null!;

    public void Init(Table table) => Table = table;
}

/// <summary>A bubble over a kitchen station, about one course of an order.</summary>
public abstract class CourseHudItem : HudItem
{
    Course course;

    public OrderForm Order { get; private set; } = null!;

    protected OrderForm.CookingData Cooking => Order[course];

    public virtual void Init(OrderForm order, Course course) => (Order, this.course) = (order, course);
}
