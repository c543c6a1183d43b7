/*
 * Fills a four-column grid with the bag's items, followed by the board game currencies, which are
 * read separately and turned into item entries. The list is rebuilt from GameData on each showing
 * and on each RefreshBagPanel message, such as the one SelfSelectionPanel sends after its confirm
 * button.
 */
namespace LanternLane.Progression;

/// <summary>Lists what the player keeps in the bag.</summary>
public sealed class BagPanel : BaseUI
{
    ListView gridView = null!;
    Node emptyText = null!, hint = null!;

    public void RefreshList()
    {
        // ToList gives this method its own list, so adding the coins does not touch the stored
        // bag.
        var entries = GameData.Instance.GetAllBagData().ToList();
        entries.AddRange(MonopolyCoins());
        emptyText.Active = entries.Count == 0;
        hint.Active = !emptyText.Active;
        gridView.Show(entries, (BagItem cell, KeyValuePair<int, int> entry) => cell.SetItem(entry.Key, entry.Value));
    }

    /// <summary>The board game's currencies that the player holds, as the items that stand for them.</summary>
    static IEnumerable<KeyValuePair<int, int>> MonopolyCoins()
    {
        foreach (var item in ConfigMgr.Instance.Rows<ItemConfig>())
        {
            if ((ItemType)item.itemType != ItemType.MonopolyCoin) continue;
            // On a coin row, param names the currency to count, while the entry carries the row's
            // own id for BagItem to look up.
            int count = GameData.Instance.GetMonopolyCoin((MonopolyItem.ItemType)item.param);
            if (count > 0) yield return new(item.id, count);
        }
    }

    protected override Node Build() =>
        Kit.Window(title: 605021, onClose: Hide,
            Kit.List(out gridView, BagItem.Build, columns: 4).Height(660).With(
                Kit.Column(Kit.Icon("icon-bag", 240), Kit.Text(633001, Lettering.Note)).Width(640).On(Anchor.Center).As(out emptyText)),
            Kit.Text(633002, Lettering.Note).As(out hint));

    protected override void OnAwake() => this.Listen(MsgType.RefreshBagPanel, RefreshList);

    protected override void OnShow(object? arg) => RefreshList();
}
