namespace Tavik;

/// <summary>Numbers of the pot-card game by id.</summary>
public sealed class PotCardsGlobalConfig : BaseConfig
{
    public int Param { get; init; }
    public int[] Params { get; init; } = [];
}
