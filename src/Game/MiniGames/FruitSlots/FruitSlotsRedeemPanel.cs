namespace LanternLane.MiniGames;

/// <summary>The slot-score shop: one cell for each kind of goods in the group that the slots name.</summary>
public sealed partial class FruitSlotsRedeemPanel : BaseUI
{
    const string DuplicateTypeError = "配置表错误, FruitMachineConfig subId: ";

    int groupId = -1;
    readonly Dictionary<int, FruitMachineConfig> configMap = [];
    readonly List<FruitSlotsRedeemCell> cells = [];

    protected override void OnAwake() => this.Listen(MsgType.FruitSlotsScoreChange, RefreshUI);

    protected override void OnShow(object? arg)
    {
        int group = arg as int? ?? FruitSlotsSettings.Current.RedeemSubId;
        if (group != groupId)
        {
            groupId = group;
            InitCells();
        }
        RefreshUI();
        Msg.Send(MsgType.HideCurrentNativeAd);
    }

    protected override void OnHide() => Msg.Send(MsgType.RecoverNativeAd);

    /// <summary>One row for each kind; a second row of a kind is a fault of the table, and stops the reading.</summary>
    void InitCells()
    {
        configMap.Clear();
        foreach (var row in GameDataHelp.Instance.GetFruitMachineConfigsByGroupId(groupId))
        {
            if (!configMap.TryAdd(row.itemType, row))
            {
                Log.Error($"{DuplicateTypeError}{groupId} 存在同样 itemType: {row.itemType}");
                break;
            }
        }
        cellList.DestroyChildren();
        cells.Clear();
        foreach (var row in configMap.Values)
        {
            var node = FruitSlotsRedeemCell.Build(row, RefreshUI);
            cells.Add(node.Get<FruitSlotsRedeemCell>()!);
            cellList.AddChild(node);
        }
    }

    void RefreshUI()
    {
        scoreText.Text = PriceTag.Format(GameData.Instance.GetFruitSlotsScore());
        foreach (var cell in cells) cell.RefreshUI();
    }
}
