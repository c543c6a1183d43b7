/*
 * Sorts the redeem config into a featured offer and two shelves, once, when the panel is created.
 * InitShopDatas splits the rows and Fill turns each shelf's entries into cells. Every cell, the
 * featured one included, also goes into one list, which RefeshUI walks on each show and on each
 * OnSnakeRefreshUI while the panel is open.
 */
namespace LanternLane.Events;

/// <summary>The snake year's redeem shop: a featured offer and two shelves, looks and staff on one, goods on the other, for snake coins.</summary>
public sealed partial class UISnakeYearRedeemPanel : BaseUI
{
    public sealed record SnakeRedeemItemData(int ItemID, int id);

    readonly List<SnakeRedeemItemData> LeftDatas = [], RightDatas = [];
    readonly List<UISnakeRedemItem> cells = [];
    bool isInited;

    protected override void OnCreate(object? arg)
    {
        InitShopDatas();
        Fill(m_LoopListLEft, LeftDatas);
        Fill(m_LoopListRight, RightDatas);
    }

    void InitShopDatas()
    {
        if (isInited) return;
        var rows = ConfigMgr.Instance.Rows<SnakeRedeemItemConfig>();
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // The first row is the featured offer whatever its type, so the order of the config
            // matters. After it, type 0 goes left and any other type right: types 1, 0, 2 give a
            // featured offer, one on the left and one on the right.
            if (i == 0) m_RedeemItem.InitItem(row.name, row.id, null);
            else (row.ItemType != 0 ? RightDatas : LeftDatas).Add(new(row.name, row.id));
        }
        // With an empty config the featured cell was never given an offer, so it is hidden.
        m_RedeemItem.Node.Active = rows.Length > 0;
        cells.Add(m_RedeemItem);
        isInited = true;
    }

    void Fill(Node grid, List<SnakeRedeemItemData> data)
    {
        foreach (var entry in data)
        {
            var node = UISnakeRedemItem.Build(out var cell);
            grid.With(node);
            cell.InitItem(entry.ItemID, entry.id, null);
            cells.Add(cell);
        }
    }

    protected override void OnShow(object? arg)
    {
        Msg.Add(MsgType.OnSnakeRefreshUI, RefeshUI);
        RefeshUI();
    }

    protected override void OnHide() => Msg.Remove(MsgType.OnSnakeRefreshUI, RefeshUI);

    public IReadOnlyList<UISnakeRedemItem> Cells => cells;

    public void RefeshUI()
    {
        m_SnakeCointCount.Text = PriceTag.Format(SnakeYearFesManager.Instance.GetCoinNum());
        // All cells are redrawn, not just the one bought from, because whether an offer shows as
        // bought depends on what the bag holds now.
        foreach (var cell in cells) cell.Refresh();
    }

    public static void GoShopBuy() => UIManager.Instance.Show<ShopPanel>(param: 112);

    public static void GoShopBuySkin() => UIManager.Instance.Show<ShopPanel>(param: 0);
}
