/*
 * Shows the fund's tiers as a scrolling list under a banner that sells the fund and totals its
 * paid rewards. Build lays out the page and sets List, which UpdateUI needs. OnShow then runs
 * UpdateUI, so rewards claimed since the last showing move the row the list starts at.
 */
namespace LanternLane.Home;

/// <summary>The growth fund: a ladder of star levels, each with a free reward and one for the fund's buyers.</summary>
public sealed class GrowthFundPanel : OfferPanel
{
    public const int fundType = 1;
    public const string RedPointPath = "Home/Menu/GrowthFund";

    ListView List = null!;

    /// <summary>
    /// Looks the configs up again on each read, and a fund without ids gives an empty array.
    /// </summary>
    static GrowthFundConfig[] Tiers =>
        [.. (GameData.Instance.GetGrowthFundIds(fundType) ?? []).Select(id => ConfigMgr.Instance.GetConfig<GrowthFundConfig>(id)!)];

    /// <summary>Lists the tiers, from the first that still has something to give.</summary>
    public void UpdateUI()
    {
        var (save, tiers) = (GameData.Instance, Tiers);
        List.Show(tiers, (GrowthFundListItem row, GrowthFundConfig tier) => row.SetFundId(tier.id));
        // FindIndex gives -1 when no tier has a claim left, which Max turns into the first row.
        List.MoveTo(Math.Max(0, Array.FindIndex(tiers, tier =>
            save.CheckCount(tier.FreeCountId, 1, true) || (save.GrowthFundIsUnlock(fundType) && save.CheckCount(tier.CountId, 1, true)))));
    }

    protected override Node Build() =>
        Page(651104,
            ShopOffers.Entry(ProductId.GrowthFund).Banner(Total()),
            Kit.Row(Kit.Section(650060).Grow(), Kit.Stack().Width(170), Kit.Section(650061).Grow()),
            Kit.List(out List, GrowthFundListItem.Build).Fill());

    protected override void OnShow(object? arg) => UpdateUI();

    static Node Total()
    {
        // PayAward is a flat run of item id and amount, so tiers of [5, 10, 7, 1] and [5, 20]
        // total 30 of item 5 and 1 of item 7.
        var paid = Tiers.SelectMany(tier => tier.PayAward.Chunk(2)).AggregateBy(pair => pair[0], 0, (sum, pair) => sum + pair[1]);
        return Kit.Row(Kit.Text(650067, Lettering.Body.OneLine)).Justify(Align.Start).With(paid.Select(item =>
        {
            var amount = Kit.Price(out var tag, Lettering.Large);
            tag.Show(item.Key, item.Value);
            return amount;
        }));
    }
}
