namespace LanternLane.Management;

/// <summary>The texts that several parts of the delivery service share.</summary>
static class DeliveryText
{
    public const int RiderScoreText = 4952, FoodScoreText = 4953, GoodReviewsText = 5233;
    public const int DeliveredText = 665010, MenuText = 665011, RidersText = 665012, OrdersText = 665013, CommentsText = 665014;
    public const int MapText = 665015, DistrictsText = 665016, UnlockText = 665017, ProfitText = 665018;
}
