namespace LanternLane.MiniGames;

/// <summary>The arcade's counter, where arcade points buy the three elements of the fusion board and staff training points.</summary>
public sealed class GameRedeemPanel : BaseUI
{
    /// <summary>The offers, in the order shown: five of each element a day, and ten lots of training points a day.</summary>
    public static GameRedeemCell[] Offers() =>
    [
        new(GameRedeemType.员工培训笔记, 0, cost: 20, redeemLimit: 10, reward: 5),
        new(GameRedeemType.道具, ItemId.Element1, cost: 30, redeemLimit: 5),
        new(GameRedeemType.道具, ItemId.Element2, cost: 30, redeemLimit: 5),
        new(GameRedeemType.道具, ItemId.Element3, cost: 30, redeemLimit: 5),
    ];

    GameRedeemCell[] cells = [];
    Label integralText = null!;

    public IReadOnlyList<GameRedeemCell> Cells => cells;

    protected override Node Build()
    {
        cells = Offers();
        return Kit.Page(ArcadeText.RedeemTitle, Hide,
            Kit.Inset(Kit.Row(
                Kit.Picture("arcade-machine").Size(150, 180),
                Kit.Column(
                    Kit.Text(ArcadeText.Points, Lettering.Small.Left),
                    Kit.Counter("Ui/Icon/Item/ArcadePoint.png", out integralText, null).Width(300).Named("Points")).Gap(6).Grow())),
            Kit.Well(Kit.Scroll(cells.Select(cell => cell.Build())).Fill()).Pad(8).Fill());
    }

    protected override void OnAwake() =>
        this.Listen([MsgType.ArcadeIntegralChange, MsgType.StaffTrainPointChange, MsgType.EverydayEvent], RefreshUI);

    protected override void OnShow(object? arg) => RefreshUI();

    void RefreshUI()
    {
        integralText.Text = PriceTag.Format(GameData.Instance.GetArcadeIntegral());
        foreach (var cell in cells) cell.RefreshUI();
    }
}
