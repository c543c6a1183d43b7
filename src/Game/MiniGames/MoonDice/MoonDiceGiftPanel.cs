/*
 * Fills the prize sheets from the gift configuration and the saved count of prizes paid out.
 * Refresh walks the ranks on show and again whenever MoonDiceGetReward arrives, so an open page
 * follows the game. Cells are reused between refreshes, and their parts are found again by node
 * name.
 */
namespace LanternLane.MiniGames;

/// <summary>The prizes of the six ranks: each rank's name, the stock left in this game, its patterns and what it pays.</summary>
public sealed partial class MoonDiceGiftPanel : BaseUI
{
    const int StockText = 788040, PaysOneText = 788041, ConsolationText = 788042;

    protected override void OnAwake() => this.Listen(Msg.MoonDiceGetReward, (bool? _) => Refresh());

    protected override void OnShow(object? arg) => Refresh();

    void Refresh()
    {
        for (int rank = 1; rank <= MooncakeGamblingManager.Ranks; rank++) RefreshRank(rank, rows[rank - 1]);
    }

    /// <summary>The name with "(left/stock)"; one marked stock picture per prize already won.</summary>
    static void RefreshRank(int rank, RankRow row)
    {
        var configs = MooncakeGamblingManager.Instance.GetConfigByBigType(rank);
        // A rank without configuration keeps whatever its sheet showed before.
        if (configs.Count == 0) return;
        var first = configs[0];
        int paid = GameData.Instance.GetMoonDiceRewardFlag(rank);
        row.Name.Text = LocalizationManager.GetString(StockText, LocalizationManager.GetString(first.bigType),
            Math.Max(0, first.inventory - paid), first.inventory);
        // With a stock of 3 and 1 paid, the name shows 2 of 3 and only cell 0 gets its mask. The
        // lookup needs the name that StockCell gives the mask.
        MoonDiceArt.Fill(row.Stock, first.inventory, StockCell, (cell, k) => cell.Find("mask")!.Active = k < paid);
        MoonDiceArt.Fill(row.Patterns, configs.Count, PatternRow, (cell, k) =>
        {
            var config = configs[k];
            cell.Find("Name")!.Get<Label>()!.Text = LocalizationManager.GetString(config.type);
            // PatternRow discards its image array, so the dice are collected by the names Die1
            // onwards that MoonDiceArt.Row gives them.
            var dice = new Image[MooncakeGamblingManager.Seats];
            for (int i = 0; i < dice.Length; i++) dice[i] = cell.Find($"Die{i + 1}")!.Get<Image>()!;
            MoonDiceArt.Show(dice, config.number);
        });
        Item.Fill(row.Awards, first.awards, 96);
        row.Note.Text = first.awardFlag != 0 ? LocalizationManager.GetString(PaysOneText) : "";
        row.Note.Node.Active = first.awardFlag != 0;
    }

    static Node StockCell() => Kit.Stack(Kit.Icon("moon-dice-cake", 56), Kit.Icon("moon-dice-taken", 56).Named("mask")).Size(56);

    static Node PatternRow() =>
        Kit.Row(Kit.Text("", Lettering.Small.OneLine).Width(200).Named("Name"), MoonDiceArt.Row(out _, 52)).Gap(10).Cross(Align.Center);

    sealed record RankRow(Label Name, Node Stock, Node Patterns, Node Awards, Label Note);
}
