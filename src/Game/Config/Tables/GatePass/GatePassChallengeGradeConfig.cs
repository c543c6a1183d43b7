namespace Tavik;

/// <summary>How demanding a challenge customer is.</summary>
public sealed class GatePassChallengeGradeConfig : BaseConfig
{
    /// <summary>Least and most requirements.</summary>
    [Entries(2), Required] public int[] num { get; init; } = [];

    /// <summary>Least and most stars of each requirement.</summary>
    [Entries(2), Required] public int[] star { get; init; } = [];

    public int[] type { get; init; } = [];
    public int score { get; init; }
}
