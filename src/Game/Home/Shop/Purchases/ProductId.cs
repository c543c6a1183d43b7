/*
 * Gives product row ids names as constants and gathers related rows into ordered spans, which
 * other code walks or tests for membership.
 */
namespace LanternLane.Home;

/// <summary>The rows of <see cref="PurchaseConfig"/> that code and layouts name.</summary>
public static class ProductId
{
    public const int SuperDiamondPack = 7;
    public const int GreenCard = 10, GoldCard = 11, TeaClub = 12;
    public const int FreeSnack = 20, WelcomePack = 21, CarPack = 22, ChoicePack = 23;
    public const int GoldPack = 24, BookPack = 25, BottlePack = 26;
    public const int GrowthFund = 52;

    public static ReadOnlySpan<int> Diamonds => [1, 2, 3, 4, 5, 6];
    public static ReadOnlySpan<int> People => [15, 16, 17];
    public static ReadOnlySpan<int> Recipes => [27, 28, BottlePack];
    public static ReadOnlySpan<int> SuperPacks => [30, 31, 32];
    public static ReadOnlySpan<int> StarPacks => [33, 34, 35, 36, 37];
    /// <summary>
    /// The three-day panel takes its tabs in this order and treats the first, 39, apart, so
    /// reordering changes which tab stays hidden until bought.
    /// </summary>
    public static ReadOnlySpan<int> ThreeDayPacks => [39, 40, 41];
}
