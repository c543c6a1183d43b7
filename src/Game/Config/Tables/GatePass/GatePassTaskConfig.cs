namespace Tavik;

/// <summary>A task of the pass. The last row is the login task.</summary>
public sealed class GatePassTaskConfig : BaseConfig
{
    public int type { get; init; }
    [TextId] public int desc { get; init; }
    public int num { get; init; }
    public int starLevel { get; init; }
    public int score { get; init; }
}
