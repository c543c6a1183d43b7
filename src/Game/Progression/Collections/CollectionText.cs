namespace LanternLane.Progression;

/// <summary>The words that the album and the atlas share.</summary>
public static class CollectionText
{
    public const int Claim = 8292, Claimed = 3431, All = 620405;

    public const string Unknown = "？？？";

    /// <summary>Why an entry shows only an outline.</summary>
    public const int DishLocked = 8450, GuestLocked = 673011;
}
