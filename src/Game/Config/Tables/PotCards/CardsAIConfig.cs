/*
 * Pairs single weights with two priority lists, one for scoring and one for disturbing. Both lists
 * default to empty, so a row without them yields no entries instead of null.
 */
namespace Tavik;

/// <summary>A play style of the opponent.</summary>
public sealed class CardsAIConfig : BaseConfig
{
    public int Choose_Weight { get; init; }
    public int Scoring_Weight { get; init; }
    public int Disturb_Weight { get; init; }
    public int Dish_Weight { get; init; }
    public int Random_Weight { get; init; }
    public int[] ScoringPriority { get; init; } = [];
    public int[] DisturbPriority { get; init; } = [];
    public int ScoringOperation1_Value { get; init; }
    public int DisturbOperation1_Value { get; init; }
}
