namespace Tavik;

/// <summary>The older layout of a gift pool. Only its id is read.</summary>
[ConfigInfo(Grouped = true, IdOf = typeof(NewDroppingConfig))]
public sealed class DroppingConfig : BaseConfig
{
    public int droppingType { get; init; }
    public int itemType { get; init; }
    public int[] primaryID { get; init; } = [];
    public int[] primaryNum { get; init; } = [];
    public int[] primaryProbability { get; init; } = [];
    public int[] resID { get; init; } = [];
    public int[] subsidizedID { get; init; } = [];
    public int[] subsidizedNum { get; init; } = [];
    public int[] subsidizedProbability { get; init; } = [];
}
