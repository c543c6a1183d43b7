namespace LanternLane.Simulation;

/// <summary>A bubble over what waits on the pass to be carried out. A worker may come to stand at the pass's end or walk along
/// behind it, a broth cook at her post beside it: while the bubble lies over anybody's face it is drawn faint, as the sink's is,
/// and whole again once clear; its click stays where it was. Where the pass stands cut by the screen's side edge, as the buffet's
/// counter at the left of its view, the bubble stands whole inside it, as a dial does (<see cref="Bubbles.KeepWhole"/>).</summary>
public abstract class PassHudItem : CourseHudItem
{
    /// <summary>The round bubble as drawn, over the holder, which is only the point that it follows.</summary>
    Node? round;

    protected Node Tappable(string picture, Action onTap)
    {
        var holder = Bubbles.Tappable(this, picture, onTap);
        round = holder.Children[0];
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
    public void OnOrder()
    {
        IKitchen.Of(Order.Table.IsSelfService).RemovePotOrder(Order);
        Order.ServerPot();
        SoundManager.Instance.PlayEffectOneShot(Sfx.Serve);
        Msg.TaskEvent.Send(new(TaskType.ManualServerPot));
    }

    [Template("Prefabs/Hud/PotHudItem.prefab")]
    static Node Build() => new PotHudItem().Layout();

    Node Layout() => Tappable("bubble-pot", OnOrder);
}

/// <summary>An order's dishes, snacks and drinks are ready; a tap serves them.</summary>
public sealed class FoodHudItem : PassHudItem
{
    public void OnOrder()
    {
        KitchenManager.Instance.RemoveFoodOrder(Order);
        Order.ServerFood();
        SoundManager.Instance.PlayEffectOneShot(Sfx.Serve);
        Msg.TaskEvent.Send(new(TaskType.ManualServerFood));
    }

    [Template("Prefabs/Hud/FoodHudItem.prefab")]
    static Node Build() => new FoodHudItem().Layout();

    Node Layout() => Tappable("bubble-dishes", OnOrder);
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
