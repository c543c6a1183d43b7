namespace Tavik;

/// <summary>A reward pack of the snake year.</summary>
public sealed class SnakeRewardPackConfig : BaseConfig
{
    public int packCostDiam { get; init; }
    public int packRecoverTime { get; init; }

    /// <summary>Triples of item, least count and excluded upper count.</summary>
    public int[] packItem { get; init; } = [];

    [RowOf<CountConfig>] public int packGetCountID { get; init; }
    public string packRedpointPath { get; init; } = "";
}
