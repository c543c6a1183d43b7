/*
 * Pairs a purchase item row with an amount, and splits arrays of such pairs into the parallel id
 * and number arrays that ProductLook.Cells takes.
 */
namespace LanternLane.Home;

/// <summary>An amount of a <see cref="PurchaseItemConfig"/> row.</summary>
public readonly record struct RewardData(int ItemId, int ItemNum)
{
    public static (int[] Ids, int[] Nums) Split(RewardData[] rewards) =>
        (Array.ConvertAll(rewards, reward => reward.ItemId), Array.ConvertAll(rewards, reward => reward.ItemNum));

    public static List<GetEverythingItem.ItemData> Cells(RewardData[] rewards)
    {
        var (ids, nums) = Split(rewards);
        return ProductLook.Cells(ids, nums);
    }
}
