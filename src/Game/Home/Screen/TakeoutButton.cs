namespace LanternLane.Home;

/// <summary>The way to the delivery service. It shakes at each new order, and has a dot while the service could be opened.</summary>
public sealed class TakeoutButton(Node icon, Node dot) : Component
{
    /// <summary>It is shown a few stars early, as something to look forward to.</summary>
    public const int FirstStar = 12;

    public static Node Build()
    {
        var button = HomePanel.Round("Takeout", "icon-takeaway", 605014, OnDelivery, Tone.Gold);
        return button.With(new TakeoutButton(button.Find("Icon")!, button.AddChild(Kit.Dot().On(Anchor.TopRight, -28, -22).Named("Dot"))));
    }

    protected override void OnAwake()
    {
        this.Listen([MsgType.GoldChange, MsgType.DeliveryScoreChange, MsgType.DeliveryStarLevelChange], RefreshDot);
        this.Listen(MsgType.DeliveryNewOrder, () =>
        {
            if (!icon.IsTweening()) icon.ShakeRotation(16, 0.7f);
        });
    }

    protected override void OnEnable() => RefreshDot();

    static void OnDelivery() => DeliveryManager.Instance.Jump2DeliveryHomePanel();

    /// <summary>Also asked by the home screen while the button waits in the shut tray, where it hears no news.</summary>
    public void RefreshDot() => dot.Active = GameData.Instance.GetDeliveryLevel() == 0 && DeliveryRequirements.Current.AreMet;
}
