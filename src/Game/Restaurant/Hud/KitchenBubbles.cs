namespace LanternLane.Simulation;

/// <summary>A bubble over what waits on the pass to be carried out. A worker may come to stand at the pass's end or walk along
/// behind it, a broth cook at her post beside it: while the bubble lies over anybody's face it is drawn faint, as the sink's is,
/// and whole again once clear; its click stays where it was. Where the pass stands cut by the screen's side edge, as the buffet's
/// counter at the left of its view, the bubble stands whole inside it, as a dial does (<see cref="Bubbles.KeepWhole"/>).
/// The pass's places stand closer than a bubble is wide, so the orders ready there of one kind share one bubble, over the place of
/// the first of them, with their count on its shoulder (four cloches stood in a row over the pass, each over half the next): a tap
/// serves the others first, so that the bubble stays where it was clicked while more are to go, and its own order last
/// (<see cref="StationSlot.ShowShared"/>).</summary>
public abstract class PassHudItem : CourseHudItem
{
    /// <summary>The round bubble as drawn, over the holder, which is only the point that it follows.</summary>
    Node? round;

    Label countText = null!;
    Node countDisc = null!;

    /// <summary>The places whose ready orders share the bubble, or null for one that stands alone.</summary>
    public StationSlot[]? SharedWith { get; set; }

    /// <summary>How many orders share the bubble, its own with them: the count is shown from two.</summary>
    public int Count
    {
        set
        {
            countDisc.Active = value > 1;
            if (value > 1) countText.Text = PriceTag.Format(value);
        }
    }

    /// <summary>Serves one of the orders that share the bubble, the others first, then its own.</summary>
    public void OnOrder() => Serve(StationSlot.FirstSharing(SharedWith) ?? Order);

    protected abstract void Serve(OrderForm order);

    protected Node Tappable(string picture)
    {
        var holder = Bubbles.Tappable(this, picture, OnOrder);
        round = holder.Children[0];
        round.With(countDisc = Bubbles.Count(out countText));
        countDisc.Active = false;
        return holder;
    }

    protected override void OnLateUpdate()
    {
        if (round is not { HasBox: true }) return;
        Bubbles.KeepWhole(Node, round);
        Node.Alpha = Faces.SeenThrough(Node.Alpha, Faces.AnyOnScreenUnder(round.Box.ScreenRect), Time.Delta);
    }
}

/// <summary>A pot is ready; a tap serves it.</summary>
public sealed class PotHudItem : PassHudItem
{
    protected override void Serve(OrderForm order) => ServePot(order);

    /// <summary>Serves an order's pot by hand, as a tap on its bubble or on the pot does.</summary>
    public static void ServePot(OrderForm order)
    {
        IKitchen.Of(order.Table.IsSelfService).RemovePotOrder(order);
        order.ServerPot();
        SoundManager.Instance.PlayEffectOneShot(Sfx.Serve);
        Msg.TaskEvent.Send(new(TaskType.ManualServerPot));
    }

    [Template("Prefabs/Hud/PotHudItem.prefab")]
    static Node Build() => new PotHudItem().Layout();

    Node Layout() => Tappable("bubble-pot");
}

/// <summary>An order's dishes, snacks and drinks are ready; a tap serves them.</summary>
public sealed class FoodHudItem : PassHudItem
{
    protected override void Serve(OrderForm order) => ServeFood(order);

    /// <summary>Serves an order's dishes, snacks and drinks by hand, as a tap on their bubble or on the dish does.</summary>
    public static void ServeFood(OrderForm order)
    {
        KitchenManager.Instance.RemoveFoodOrder(order);
        order.ServerFood();
        SoundManager.Instance.PlayEffectOneShot(Sfx.Serve);
        Msg.TaskEvent.Send(new(TaskType.ManualServerFood));
    }

    [Template("Prefabs/Hud/FoodHudItem.prefab")]
    static Node Build() => new FoodHudItem().Layout();

    Node Layout() => Tappable("bubble-dishes");
}

/// <summary>The kitchen is out of clean dishes; a tap washes up.</summary>
public sealed class WashHudItem : HudItem
{
    bool is3F;

    public void Init(bool isSelfService) => is3F = isSelfService;

    public void OnWashing() => IKitchen.Of(is3F).Washing(null);

    /// <summary>The bubble stands over the sink, where the dishwasher walks up behind it: while it lies over her face, or anybody's,
    /// it is drawn faint, as a sign over a head is, and whole again once clear; its click stays where it was. What counts is the
    /// round bubble as drawn, which stands over the point that it follows: that point, its tip, lies under her chin as she comes.
    /// Where the sink stands cut by the screen's side edge, the bubble stands whole inside it (<see cref="Bubbles.KeepWhole"/>).</summary>
    protected override void OnLateUpdate()
    {
        if (IKitchen.Of(is3F).IsWashing)
            Node.Active = false;
        else if (round.HasBox)
        {
            Bubbles.KeepWhole(Node, round);
            Node.Alpha = Faces.SeenThrough(Node.Alpha, Faces.AnyOnScreenUnder(round.Box.ScreenRect), Time.Delta);
        }
    }

    /// <summary>The round bubble as drawn, over the holder, which is only the point that it follows.</summary>
    Node round = null!;

    [Template("Prefabs/Hud/WashHudItem.prefab")]
    static Node Build() => new WashHudItem().Layout();

    Node Layout()
    {
        var holder = Bubbles.Tappable(this, "bubble-wash", OnWashing);
        round = holder.Children[0];
        return holder;
    }
}
