/*
 * Remembers the id last given to SetShowItem, so the tap wired up in Build opens the tip for the
 * item on show.
 */
namespace LanternLane.Progression;

/// <summary>A small item cell whose tap opens the <see cref="NewTipsPanel"/>.</summary>
public sealed class ItemTips(Slot slot) : Component
{
    int itemId;

    public static Node Build(float size = 120)
    {
        var node = Kit.Slot(out var slot, size);
        return node.OnTap(node.Add(new ItemTips(slot)).ShowTip);
    }

    public void SetShowItem(int id, int num) => GetEverythingItem.ItemData.Of(itemId = id, num).ShowIn(slot);

    void ShowTip()
    {
        // The id is 0 until SetShowItem runs, and such a tap does nothing.
        if (itemId != 0) UIManager.Instance.Show<NewTipsPanel>(param: itemId);
    }
}
