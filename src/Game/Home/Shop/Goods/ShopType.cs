namespace LanternLane.Home;

/// <summary>The shops that rows of the shop table belong to.</summary>
public enum ShopType { MonthCardShop = 1 }
