namespace LanternLane.Events;

/// <summary>The shopping festival's amusement park: its end, the way to the shop and the rides, each a gift pool to draw from.</summary>
public sealed partial class AmusementParkPanel : BaseUI
{
    public const string RedDotPath = "Home/Menu/AmusementPack";
    const int TimeText = 4621;

    protected override void OnShow(object? arg)
    {
        EndTimeText.Text = LocalizationManager.GetString(TimeText, TimeTool.EndsAt(DoubleElevenManager.Instance.EndTime));
        GameData.Instance.SetActivityAutoOpenFlag(nameof(AmusementParkPanel));
        ShowRides();
    }

    void OnJumpToShop() => UIManager.Instance.Show<ShopPanel>(param: ShopPanel.MarketPage);

    void OnJumpToPoolPanel(int poolId)
    {
        GameData.Instance.SetRedPointNum(RedDotPath, 0);
        Msg.Send(MsgType.MenuRefresh);
        UIManager.Instance.Show<AmusementParkDetailPanel>(param: poolId);
    }
}
