namespace LanternLane.Progression;

/// <summary>How fond one customer is of the restaurant.</summary>
public sealed partial class CustomerFavorability
{
    public int CustomerId;
    public int CurrentFavorScore;
    public int LastShownRewardIndex;
    public int MaxReceivedReward;
    public int CurrentLevel;
}
