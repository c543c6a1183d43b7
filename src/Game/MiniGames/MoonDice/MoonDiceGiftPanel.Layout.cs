/*
 * Builds the prize page as a scrolling column with one sheet per rank, and keeps the parts that
 * Refresh later fills.
 */
namespace LanternLane.MiniGames;

partial class MoonDiceGiftPanel
{
    const int TitleText = 788043, HintText = 788044;

    readonly RankRow[] rows = new RankRow[MooncakeGamblingManager.Ranks];

    protected override Node Build() =>
        Kit.Page(TitleText, Hide,
            Kit.Text(HintText, Lettering.Note),
            Kit.Scroll(Kit.Column(Enumerable.Range(0, rows.Length).Select(Rank)).Gap(16)).Fill());

    Node Rank(int i)
    {
        var node = Kit.Sheet(
            Kit.Row(Kit.Icon("moon-dice-cake", 70), Kit.Text(out var name, Lettering.Section.OneLine), Kit.Space(),
                Kit.Row().Gap(2).As(out Node stock)).Gap(10).Cross(Align.Center),
            Kit.Column().Gap(6).As(out Node patterns),
            Kit.Row(Kit.Row().Gap(8).As(out Node awards), Kit.Text(out var note, Lettering.Fine)).Gap(16).Cross(Align.Center))
            .Named($"Rank{i + 1}");
        // Index i holds rank i + 1, the offset RefreshRank's caller relies on. The stock, patterns
        // and awards start as empty containers, and MoonDiceArt.Fill and Item.Fill put the cells
        // in.
        rows[i] = new(name, stock, patterns, awards, note);
        return node;
    }
}
