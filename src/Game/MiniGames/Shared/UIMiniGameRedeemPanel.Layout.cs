namespace LanternLane.MiniGames;

partial class UIMiniGameRedeemPanel
{
    const int TitleText = 784020, InfoText = 784021;

    // The window is as high as its offers, up to three rows of them; more scroll.
    const int Columns = 3, MostRows = 3;
    const float ListPadding = 52;

    ListView listView = null!;
    Label scoreText = null!, endTimeText = null!;
    Node AddScoreBtn = null!, m_CloseBtn = null!, endTime = null!;

    /// <summary>The window over a dimmer, closed at first; put it last in the home panel's stack.</summary>
    public static Node Build(MiniGameShop shop, out UIMiniGameRedeemPanel panel)
    {
        panel = new UIMiniGameRedeemPanel { shop = shop };
        foreach (var row in shop.Rows) panel.listDatas.Add(MiniGameShop.Entry(row));
        return panel.Layout();
    }

    Node Layout()
    {
        string coin = ConfigMgr.Instance.GetConfig<ItemConfig>(shop.CoinItemID)?.res ?? "";
        int rows = Math.Clamp((listDatas.Count + Columns - 1) / Columns, 1, MostRows);
        var node = Kit.Overlay(Kit.Window(TitleText, Close,
                Kit.Row(Kit.Counter(coin, out scoreText, GotoShopBuy).Width(300).As(out AddScoreBtn)).Justify(Align.Center),
                Kit.Row(Kit.Countdown(out endTimeText)).Justify(Align.Center).As(out endTime).Hidden().Named("Ends"),
                Kit.Text(InfoText, Lettering.Note),
                Kit.List(out listView, UIMiniGameRedeemItem.Build, columns: Columns).Height(ListHeight(rows)))
            .Wide().Named("Redeem"));
        m_CloseBtn = node.Find("Close")!;
        return node.With(this);
    }

    static float ListHeight(int rows) => ListPadding + rows * UIMiniGameRedeemItem.Height + (rows - 1) * Kit.Spacing;
}
