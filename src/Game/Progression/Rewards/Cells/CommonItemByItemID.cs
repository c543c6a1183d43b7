namespace LanternLane.Progression;

/// <summary>An entry of a prize list, ticked off once the selected gift pool has given it and will not again.</summary>
public sealed class CommonItemByItemID(Item cell) : Component
{
    /// <summary><c>IsLimitProb</c>: the entry can be drawn only once.</summary>
    public readonly record struct Entry(int ItemID, int ItemCount, bool IsLimitProb);

    public static Node Build() => Item.Build(named: true).As(out Item cell).With(new CommonItemByItemID(cell));

    public void UpdateData(Entry entry) =>
        cell.SetItem(entry.ItemID, entry.ItemCount, entry.IsLimitProb && GiftPoolManager.Instance.GiftIsDrewn(entry.ItemID));
}
