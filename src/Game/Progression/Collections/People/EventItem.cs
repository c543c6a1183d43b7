/*
 * Shows a guest or an outfit as a tappable picture. SetItem stores the customer id and the tap
 * action, and RefreshFavor uses that id again whenever a favour message arrives, so the cell
 * updates without being refilled.
 */
namespace LanternLane.Progression;

/// <summary>A guest or an outfit in a collection's grid. A guest shows a favour level, and shines while a reward waits.</summary>
public sealed class EventItem : Component
{
    Showcase icon = null!;
    Label favorLevel = null!;
    Node favorTrans = null!, redPoint = null!;
    Action action = null!;
    int customerId;

    public static Node Build() => new EventItem().Assemble();

    /// <param name="customer">0 for an outfit.</param>
    public void SetItem(bool isUnlock, SkinConfig skin, Action onTap, int customer = 0)
    {
        (action, customerId) = (onTap, customer);
        Node.Name = customer == 0 ? $"Skin{skin.id}" : $"Customer{customer}";
        icon.ShowFind(customer == 0 ? skin.role : skin.icon, customer == 0 ? skin.quality : AtlasOverviewItem.GuestQuality, isUnlock);
        favorTrans.Active = customer != 0 && isUnlock;
        RefreshFavor();
    }

    protected override void OnAwake() => this.Listen([MsgType.RefreshFavorRedPoint, MsgType.AddCustomerFavor], RefreshFavor);

    void RefreshFavor()
    {
        // For an outfit, id 0 stops the && before CheckRedPoint, so level needs this starting
        // value. The resulting Lv0 is not seen, because SetItem has hidden its node.
        int level = 0;
        icon.Shining = redPoint.Active = customerId != 0 && FavorabilityManager.Instance.CheckRedPoint(customerId, out level);
        favorLevel.Text = $"Lv{level}";
    }

    /// <summary>
    /// The tap goes through a lambda that reads action when pressed, as the field is still unset
    /// while the cell is assembled.
    /// </summary>
    Node Assemble() =>
        Kit.Stack(
            Kit.Showcase(out icon, 16).Fill(),
            Kit.Stat("heart", out favorLevel, Lettering.Caption).At(Anchor.BottomLeft, 8, 6).As(out favorTrans),
            Kit.Dot().As(out redPoint)).Height(220).OnTap(() => action()).With(this);
}
