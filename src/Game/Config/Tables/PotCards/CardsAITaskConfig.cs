namespace Tavik;

/// <summary>A strategy of the opponent: 1 normal, 2 disturbing, 3 insect, 4 best, 5 honest.</summary>
public sealed class CardsAITaskConfig : BaseConfig
{
    public int Choose_Weight { get; init; }
    public int Mission_Value { get; init; }
}
