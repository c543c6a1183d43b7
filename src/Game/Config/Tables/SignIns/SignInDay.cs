namespace Tavik;

/// <summary>One day of a seven-day sign-in calendar.</summary>
public abstract class SignInDay : BaseConfig
{
    /// <summary>The free reward, then the extra one for an ad or diamonds.</summary>
    [ItemPairs, Entries(4), Required] public int[] award { get; init; } = [];

    [TextId] public int desc { get; init; }

    /// <summary>From 0.</summary>
    public int unlockDay { get; init; }

    /// <summary>Diamonds for the extra reward.</summary>
    public int diaCost { get; init; }
}

/// <summary>The new player's calendar.</summary>
public sealed class SignInSevenConfig : SignInDay;

/// <summary>The first festival calendar.</summary>
public sealed class CommonSignInConfig : SignInDay;

/// <summary>The second festival calendar.</summary>
public sealed class CommonSignInConfig2 : SignInDay;

/// <summary>A calendar that no feature shows.</summary>
public sealed class SignInChristmasParConfig : SignInDay;
