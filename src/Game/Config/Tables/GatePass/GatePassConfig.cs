namespace Tavik;

/// <summary>One score level of a pass period. A period's last row repeats for ever.</summary>
public sealed class GatePassConfig : BaseConfig
{
    public int period { get; init; }
    public int level { get; init; }
    public int score { get; init; }

    /// <summary>1: the base reward needs no ad.</summary>
    public int isAD { get; init; }

    [ItemPairs, Required] public int[] baseRewards { get; init; } = [];
    [ItemPairs, Required] public int[] premiumRewards { get; init; } = [];
}
