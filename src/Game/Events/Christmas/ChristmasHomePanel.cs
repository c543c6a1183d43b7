/*
 * Runs the day's play allowance from one saved count: the first freePlayLimit plays are free and
 * the next extraPlayLimit cost diamonds. OnShow and the two message listeners redraw the labels
 * and buttons from the save. The play handlers check the count again before they raise it and
 * start the mole game, and every button first asks the manager whether the fair has ended.
 */
namespace LanternLane.Events;

/// <summary>
/// The fair's poster: the day's games, free ones first and then a few for diamonds, the way to the tree and the recipes for coins.
/// </summary>
public sealed partial class ChristmasHomePanel : BaseUI
{
    public const int DefaultFreePlayLimit = 8, DefaultExtraPlayLimit = 8, DefaultCost = 10;

    public int freePlayLimit = DefaultFreePlayLimit, extraPlayLimit = DefaultExtraPlayLimit, cost = DefaultCost;

    static GameData Save => GameData.Instance;

    static ChristmasManager Manager => ChristmasManager.Instance;

    protected override void OnAwake()
    {
        this.Listen(MsgType.ScoreXmas23Change, RefreshCoins);
        this.Listen(MsgType.EverydayEvent, RefreshUI);
    }

    protected override void OnShow(object? arg)
    {
        endTimeText.Text = LocalizationManager.GetString(ChristmasText.EndTime, TimeTool.EndsAt(Manager.Edition.End));
        RefreshUI();
        RefreshCoins();
    }

    public void RefreshUI()
    {
        int count = Save.GetXmas23PlayCount();
        // With a limit of 8, a count of 7 keeps the free button and a count of 8 swaps it for the
        // diamond one, so exactly one of them is on.
        freePlayBtn.Active = freePlayLimit - count > 0;
        diamondPlayBtn.Active = !freePlayBtn.Active;
        costText.ShowCost(ItemId.Diamond, cost, "-" + PriceTag.Format(cost));
        // At a count of 10 with both limits at 8, this shows 6 and the free line shows 0; Math.Max
        // keeps a higher count from going negative.
        countText.Text = LocalizationManager.GetString(ChristmasText.GamesLeft, Math.Max(0, freePlayLimit + extraPlayLimit - count));
        freeText.Text = LocalizationManager.GetString(ChristmasText.FreeLeft, Math.Max(0, freePlayLimit - count));
        RedPointHandler.Instance.Handle(ChristmasManager.RedDotPath);
    }

    void RefreshCoins()
    {
        coinText.Text = PriceTag.Format(Save.GetScoreXmas23());
        diamondText.Text = PriceTag.Format(Save.GetDiamond());
    }

    public void OnPlayFree()
    {
        if (Manager.CheckFestivalEnd()) return;
        if (Save.GetXmas23PlayCount() >= freePlayLimit) return;
        Save.AddXmas23PlayCount();
        OnGame();
        RefreshUI();
    }

    public void OnPlayDiamond()
    {
        if (Manager.CheckFestivalEnd()) return;
        // Free and paid plays share one count, so the ceiling is the sum, 16 by default.
        if (Save.GetXmas23PlayCount() >= freePlayLimit + extraPlayLimit)
        {
            Toast.Refuse(ChristmasText.NoGamesLeft);
            return;
        }
        // A refusal must return here, before either the diamonds or the count change.
        if (!Wallet.RequireDiamonds(cost)) return;
        Save.AddDiamond(-cost, source: "");
        Save.AddXmas23PlayCount();
        OnGame();
        RefreshUI();
        RefreshCoins();
    }

    /// <summary>The first stage's rows, played in the mole game; the game costs nothing more.</summary>
    static void OnGame()
    {
        var rows = new List<ChristmasPungStageConfig>();
        GameDataHelp.Instance.GetChristmasPungStageConfig(1, rows);
        ChristmasPlay.Start(rows);
    }

    public void OnTree()
    {
        if (!Manager.CheckFestivalEnd()) UIManager.Instance.Show<ChristmasTreePanel>();
    }

    public void OnRedeem()
    {
        if (!Manager.CheckFestivalEnd()) UIManager.Instance.Show<ChristmasRedeemPanel>();
    }
}
