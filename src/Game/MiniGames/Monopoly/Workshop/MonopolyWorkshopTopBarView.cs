/*
 * Builds a pill with an icon and an amount label for each item type that IsCoinType accepts, then
 * shows just those a region's offers charge in. Build hands the labels back through coinTexts,
 * since the component keeps only the nodes, keyed by type, and writes no amounts itself.
 * UpdateWithRegionAndType then decides which pills are visible.
 */
namespace LanternLane.MiniGames;

/// <summary>The balances a region's workshop spends: the currencies of its offers, one display each.</summary>
public sealed class MonopolyWorkshopTopBarView(Node topbase, Dictionary<MonopolyItem.ItemType, Node> coinTrans) : Component
{
    public static Node Build(out (MonopolyItem.ItemType, Label)[] coinTexts)
    {
        Dictionary<MonopolyItem.ItemType, Node> displays = [];
        List<(MonopolyItem.ItemType, Label)> texts = [];
        foreach (var type in Enum.GetValues<MonopolyItem.ItemType>().Where(MonopolyItem.IsCoinType))
        {
            displays[type] = Kit.Pill(Kit.Icon(MonopolyManager.GetIcon(type), 52), Kit.Text(out var amount, Lettering.Light.OneLine))
                .Named(type.ToString());
            texts.Add((type, amount));
        }
        coinTexts = [.. texts];
        var row = Kit.Row(displays.Values).Gap(12).Justify(Align.Center).Height(80);
        return row.With(new MonopolyWorkshopTopBarView(row, displays));
    }

    /// <summary>Shows the currencies that the region's offers of this type ask for.</summary>
    public void UpdateWithRegionAndType(MonopolyMapConfig config, bool isFood)
    {
        // The loop below only switches displays on, so everything goes off first; otherwise a
        // currency from the previous region or offer type would stay.
        foreach (var child in topbase.Children) child.Active = false;
        foreach (var row in isFood ? config.food : config.facility)
        {
            if (coinTrans.TryGetValue((MonopolyItem.ItemType)row.mainCoinKey, out var main) && row.mainCoinCost > 0) main.Active = true;
            if (coinTrans.TryGetValue((MonopolyItem.ItemType)row.otherCoinKey, out var other) && row.otherCoinCost > 0) other.Active = true;
        }
    }
}
