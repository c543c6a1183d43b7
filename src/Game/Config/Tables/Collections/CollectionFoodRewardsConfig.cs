/*
 * Parses like CollectionRewardsConfig without its tag column, but no attribute here ties
 * rewardsNum to rewardsID.
 */
namespace Tavik;

/// <summary>Milestones that no feature reads.</summary>
public sealed class CollectionFoodRewardsConfig : BaseConfig
{
    public int[] rewardsID { get; init; } = [];
    public int[] rewardsNum { get; init; } = [];
    public int requiredNum { get; init; }
    public int CountId { get; init; }
}
