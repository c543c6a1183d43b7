namespace Tavik;

/// <summary>The challenge restaurant at the star level that equals the id. Times are seconds.</summary>
public sealed class GatePassChallengeConfig : BaseConfig
{
    public int tableCount { get; init; }
    [RowOf<GatePassChallengeGradeConfig>] public int[] grades { get; init; } = [];
    [ParallelTo(nameof(grades))] public int[] weight { get; init; } = [];
    public int waitCustomerTime { get; init; }
    public int waitFoodTime { get; init; }
    public int diningTime { get; init; }
}
