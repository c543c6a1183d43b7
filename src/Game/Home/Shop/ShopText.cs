namespace LanternLane.Home;

/// <summary>The ids of the words that several parts of the shop use.</summary>
public static class ShopText
{
    public const int Claim = 7395;
    public const int Claimed = 7396;
    public const int NextIn = 3493;
    public const int Owned = 650004;
    public const int BoughtToday = 650005;
    public const int SoldOut = 650006;
}
