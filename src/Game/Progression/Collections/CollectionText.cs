namespace LanternLane.Progression;

/// <summary>The words that the album and the atlas share.</summary>
public static class CollectionText
{
    public const int Claim = 8292, Claimed = 3431, All = 620405;

    /// <summary>The story of a dish, or the name of a guest, is left out of a list until it is found; this says why.</summary>
    public const int DishLocked = 8450, GuestLocked = 673011;
}
