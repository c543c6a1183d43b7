namespace Tavik;

/// <summary>One day of the mid-autumn sign-in.</summary>
public sealed class SignInMidAutumnConfig : BaseConfig
{
    /// <summary>The free reward, then the one for an ad.</summary>
    [ItemPairs, Entries(4), Required] public int[] award { get; init; } = [];

    public int unlockDay { get; init; }
    public int diaCost { get; init; }

    /// <summary>Diamonds to take a missed day's rewards.</summary>
    public int reissuanceCost1 { get; init; }

    [Unused] public int reissuanceCost2 { get; init; }
}
