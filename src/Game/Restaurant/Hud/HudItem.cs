namespace LanternLane.Simulation;

/// <summary>A bubble that floats over something in the scene. Whoever shows one also dismisses it.</summary>
public abstract class HudItem : Component
{
    /// <summary>Null until the interface is up.</summary>
    public static T? Show<T>(Node over) where T : HudItem, new() => HudManager.Instance.AddHud<T>(over);

    public static void Dismiss<T>(ref T? item) where T : HudItem
    {
        if (item is not null)
        {
            item.Going();
            HudManager.Existing?.Remove(item);
        }
        item = null;
    }

    /// <summary>Said as the bubble goes, while it is still where the player saw it.</summary>
    protected virtual void Going() { }
}

/// <summary>A bubble over a table. It stands aside along the table, or lower on it, where something else that floats over it or a
/// face lies on its place (see <see cref="TableBubbleRoom"/>), and slides back once the place is clear. While the face of somebody
/// on foot lies under it, as a worker walking by behind the table, it is drawn faint, as the pass's bubbles are, and whole again
/// once clear; its click stays where it was.</summary>
public abstract class TableHudItem : HudItem
{
    /// <summary>How often the bubble looks whether its place is clear, in seconds; how fast it slides, in pixels a second.</summary>
    const float LookEvery = 0.25f, Slide = 600;

    float untilLook;
    Vector2 place, toward;

    /// <summary>Half the width of the table's top, in world units: the bubble's tip keeps over it where it can.</summary>
    float halfTop;

    /// <summary>Half the width of the floor the table stands on, either side of its middle, in world units; without one, no end.</summary>
    public static float HalfTopOf(Table table)
    {
        float half = 0;
        foreach (var floor in table.Node.AllBelow<BoxCollider>())
            if (floor.IsObstacle) half = MathF.Max(half, MathF.Max(table.Node.WorldPosition.X - floor.Bounds.X, floor.Bounds.Right - table.Node.WorldPosition.X));
        return half > 0 ? half : float.PositiveInfinity;
    }

    public Table Table { get; private set; } = null!;

    /// <summary>A worker has come to do the bubble's job, and the bubble goes. A click on its way to it, pressed on it or coming
    /// after it went as late as a player who saw it there aims at it (<see cref="Input.MovedGrace"/>), is answered as given, that
    /// the worker has it, and reaches nothing that lay under it.</summary>
    protected void Taken(Action answer)
    {
        if (Node.Find("Button") is { ActiveInTree: true, HasBox: true } bubble && bubble.Scale.X > 0 && !UIManager.Instance.IsDimmed(bubble))
            Input.Vacated(bubble.Box.ScreenRect, answer, grace: Input.MovedGrace);
    }

    /// <summary>A worker's name as the player reads it.</summary>
    protected static Words Name(Staff worker) =>
        StaffManager.Instance.GetStaff(worker.Id) is { } member ? (Words)member.Person.name : (Words)"";

    public void Init(Table table)
    {
        (Table, untilLook, place, toward, halfTop) = (table, 0, Vector2.Zero, Vector2.Zero, HalfTopOf(table));
        Node.Alpha = 1;
        Stand();
    }

    /// <summary>The round bubble as drawn, over the holder, which is only the point that it follows.</summary>
    Node? round;

    protected override void OnLateUpdate()
    {
        if ((round ??= Node.Find("Button")) is { HasBox: true } bubble)
            Node.Alpha = Faces.SeenThrough(Node.Alpha, TableBubbleRoom.OverAFaceOnFoot(bubble.Box.ScreenRect), Time.Delta);
    }

    protected override void OnUpdate()
    {
        if (Table is null || Camera.Main is not { } camera) return;
        if ((untilLook -= Time.UnscaledDelta) <= 0)
        {
            untilLook = LookEvery;
            toward = TableBubbleRoom.PlaceFor(Table, halfTop, camera);
        }
        if (place == toward) return;
        var way = toward - place;
        float step = Slide * Time.UnscaledDelta;
        place = way.Length() <= step ? toward : place + way / way.Length() * step;
        Stand();
    }

    void Stand()
    {
        if (Node.Get<NameFollowObject>() is { } follow) follow.Offset = place;
    }
}

/// <summary>A bubble over a kitchen station, about one course of an order.</summary>
public abstract class CourseHudItem : HudItem
{
    Course course;

    public OrderForm Order { get; private set; } = null!;

    protected OrderForm.CookingData Cooking => Order[course];

    public virtual void Init(OrderForm order, Course course) => (Order, this.course) = (order, course);
}
