/*
 * Build lays a padlock, a cursor and an arrow over one slot and hands them to the component, and
 * Show then fills that cell for one level of a chain. Show sets every mark on or off, so nothing
 * from an earlier call lingers.
 */
namespace LanternLane.MiniGames;

/// <summary>One level in the view of a chain.</summary>
public sealed class FusionLinkedItem(Slot slot, Label nameText, Node lockTrans, Node cursor, Node arrowTrans) : Component
{
    public static Node Build() =>
        Kit.Column(
                Kit.Slot(out var slot, 180).With(
                    Kit.Icon("lock", 84).On(Anchor.Center).As(out Node padlock),
                    Kit.Icon("fusion-cursor", 204).On(Anchor.Center, 0, 3).As(out Node cursor),
                    Kit.Icon("sign-arrow", 52).On(Anchor.Right, 42).As(out Node arrow)),
                Kit.Text(out var name, Lettering.Small with { VerticalAlign = Align.Start }).Size(200, 80))
            .Gap(8).Cross(Align.Center).Margin(bottom: -44).With(new FusionLinkedItem(slot, name, padlock, cursor, arrow));

    public void Show(int itemId, int level, bool known, bool selected, bool hasArrow)
    {
        var item = GetEverythingItem.ItemData.Of(itemId, level);
        item.ShowIn(slot);
        // ShowIn has already filled the slot, so an unknown level only has its icon switched off
        // and the padlock put in its place.
        nameText.Text = known ? item.name : "?";
        (slot.Icon.Node.Active, lockTrans.Active, cursor.Active, arrowTrans.Active) = (known, !known, selected, hasArrow);
    }
}
